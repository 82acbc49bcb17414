/*
 * Plays single tweens on a placed node and reads the node's transform after a counted number of
 * frames. Sixty frames make a second, and the expected values come from the share of the duration
 * that has passed. The tests also cover the finish handler, the choice between real and scaled
 * time, and a tween used as a step of a sequence.
 */
namespace SlimeToy.Host.Tests;

public sealed class TweenTests : BareEngineTest
{
    private readonly SceneObject node = new("node");

    public TweenTests() => Scenes.Place(node);

    [Fact]
    public void ATweenWaitsOutItsDelayRunsReversesAndKeepsItsHandler()
    {
        var finishes = 0;
        var tween = node.Add(new PositionTween { To = new Vector3(60, 0, 0), Delay = 0.5f });
        tween.Finished += () => finishes++;
        // With scaled time stopped, the tween can advance on real time alone.
        Clock.Scale = 0;

        tween.Play();
        Frames(45);
        // 45 frames are 0.75 seconds; less the delay of 0.5, a quarter of the one-second run is
        // done, and a quarter of 60 is 15.
        Assert.Equal(15, node.LocalPosition.X, 0.01f);
        Frames(45);
        Assert.Equal((60, 1, false), (node.LocalPosition.X, finishes, tween.Running));

        tween.PlayBack();
        Frames(90);
        Assert.Equal((0, 2), (node.LocalPosition.X, finishes));

        tween.Seek(1);
        tween.Rewind();
        Frames(1);
        // Neither the jump to the end nor the rewind counts as a finish, so the total stays at 2.
        Assert.Equal((0, 2), (node.LocalPosition.X, finishes));
    }

    [Fact]
    public void AHandlerFiresAtDurationZeroAndMayRestartItsTween()
    {
        var tween = node.Add(new PositionTween { Duration = 0, Running = true });
        tween.Finished += () => tween.Restart(node.LocalPosition, node.LocalPosition + Vector3.UnitX, 0.1f);
        // One frame finishes the zero-length run, then three restarts of 6 frames each move the
        // node by 1: 1 + 3 × 6 = 19.
        Frames(19);
        Assert.Equal(3, node.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void RotationsGoBeyondAFullTurnAndPingPongFollowsScaledTime()
    {
        node.Add(new RotationTween { To = new Vector3(0, 0, 720), Repeat = Repeat.PingPong, RealTime = false }).Play();
        Clock.Scale = 0.5f;
        Frames(15);
        Assert.Equal(90, node.LocalEuler.Z, 0.1f);
        Frames(120);
        // At half speed 135 frames are 1.125 seconds, so the tween is an eighth of the way back:
        // 720 − 90 = 630, which reads as 270.
        Assert.Equal(270, node.LocalEuler.Z, 0.1f);
    }

    [Fact]
    public void ASequenceJoinsTweensWaitsAndCallbacks()
    {
        var grow = node.Add(new ScaleTween { To = new Vector3(2), Duration = 0.5f });
        var seen = (Frame: 0, Scale: 0f);
        new Sequence().Play(grow).Pause(0.5f).Call(() => seen = (Clock.Frame, node.LocalScale.X)).RunOn(node);
        Frames(90);
        Assert.InRange(seen.Frame, 60, 61);
        Assert.Equal(2, seen.Scale);
    }
}
