/*
 * Measures the tracing game by sending the left button to the first unpassed point of the current
 * shape, and releasing it when none is left.
 */
using SlimeToy.Core;

namespace SlimeToy.Driver;

/// <summary>The tracing game, under a finger that follows shape after shape.</summary>
internal sealed class TracingBenchmark : SceneBenchmark
{
    public override string Subject => "tracing";

    protected override void Enter(GameDriver game) => game.Run("launch tracing\nwait 1");

    protected override void Play(GameDriver game, int frame)
    {
        var shape = YekoController.Instance!.elements[0];
        int next = Array.IndexOf(shape.pointsIsPassed, false);
        var point = Gestures.ToScreen(TracingPlayer.OnScreen(shape.points[Math.Max(next, 0)]));
        // IndexOf gives -1 once all points are passed; the release then goes out at once, without
        // waiting for an eighth frame.
        if (frame % 8 == 0 || next < 0)
        {
            game.Engine.Input.MouseButtonChanged(MouseButton.Left, held: next >= 0, point);
        }
    }
}
