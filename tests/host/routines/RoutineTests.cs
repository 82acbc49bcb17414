/*
 * Checks on which frame a routine resumes after each kind of wait, and what ends a routine early.
 * Frames take 1/60 s, so half a second is 30 frames and a tenth is 6.
 */
namespace SlimeToy.Host.Tests;

public sealed class RoutineTests : BareEngineTest
{
    private readonly SceneObject node = new("node");

    public RoutineTests() => Scenes.Place(node);

    [Fact]
    public void EachWaitResumesOnItsFrame()
    {
        var frames = new List<int>();
        node.Run(Steps());
        Frames(100);
        Assert.Equal([0, 1, 1, 2, 32, 38, 44], frames);

        IEnumerator<Wait> Steps()
        {
            // Frozen is an iterator, so its body does not run while this array is built. Otherwise
            // the clock would stop at once and the half second could not pass.
            Wait[] waits = [Wait.Frame, Wait.EndOfFrame, Wait.EndOfFrame, Wait.Seconds(0.5f), Wait.For(Frozen())];
            foreach (var wait in waits)
            {
                frames.Add(Clock.Frame);
                yield return wait;
            }

            frames.Add(Clock.Frame);
            yield return Wait.For(node.Run(Frozen()));
            // The routine started with Run lets its waiter go on one frame later, in frame 45,
            // hence the 1 taken off.
            frames.Add(Clock.Frame - 1);
            yield return Wait.Seconds(0.01f);
            // The clock's scale is still 0, so the scaled wait before this line does not end and
            // -1 must not appear.
            frames.Add(-1);
        }

        static IEnumerator<Wait> Frozen()
        {
            Clock.Scale = 0;
            yield return Wait.RealSeconds(0.1f);
        }
    }

    [Fact]
    public void RoutinesStopByNameAndDieWithAHiddenObject()
    {
        var done = new List<string>();
        var child = node.Add(new SceneObject("child"));
        node.After(0.1f, () => done.Add("lamp"), "lamp");
        node.After(0.1f, () => done.Add("other"));
        child.After(0.1f, () => done.Add("child"));

        node.StopRoutines("lamp");
        // Hiding the child ends its routine, and showing it again does not bring it back.
        child.Active = false;
        child.Active = true;
        Frames(10);

        Assert.Equal(["other"], done);
    }
}
