/*
 * Moves an object at 6 units a second in physics steps of 0.01 s and compares its drawn position
 * from frame to frame, with and without interpolation.
 */
namespace SlimeToy.Host.Tests;

public sealed class StepInterpolationTests : BareEngineTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARunnerMovedInShortStepsIsDrawnMovingEvenlyWhenInterpolated(bool interpolated)
    {
        Clock.PhysicsStep = 0.01f;
        var runner = Scenes.Place(new SceneObject("runner", new Runner(), interpolated ? new StepInterpolation() : null));
        // These frames let the motion settle before it is measured.
        Frames(10);

        var steps = new List<float>();
        for (var i = 0; i < 30; i++)
        {
            var before = runner.Position.Z;
            Frames(1);
            steps.Add(runner.Position.Z - before);
        }

        // At 60 frames a second a frame holds one step or two; drawn between them, each frame moves a sixtieth.
        var spread = steps.Max() - steps.Min();
        // One step moves 0.06, so raw frames move 0.06 or 0.12 and spread by about 0.06;
        // interpolated ones move about 0.1 each.
        Assert.Equal(interpolated, spread < 0.002f);
        Assert.Equal(6f / 60 * 30, steps.Sum(), 0.11f);
    }

    private sealed class Runner : Component
    {
        protected override void OnPhysicsStep() => Owner.LocalPosition += new Vector3(0, 0, 6 * Clock.Delta);
    }
}
