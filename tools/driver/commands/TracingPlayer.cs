using SlimeToy.Core;

namespace SlimeToy.Driver;

/// <summary>Plays the tracing game with the mouse.</summary>
public static class TracingPlayer
{
    /// <summary>About the pace of a practised hand.</summary>
    private const float SecondsPerPoint = 4 * GameDriver.FrameSeconds;

    private static YekoController Tracing =>
        YekoController.Instance is { isStarted: true } game ? game : throw new DriverException("tracing is not open");

    [Command("trace COUNT", "traces that many shapes of the tracing game")]
    public static void Trace(GameDriver game, ScriptLine line) => game.TraceShapes(line.Int(0));

    [Command("trace-part PERCENT", "traces a part of the next shape, and keeps the left button down")]
    public static void TracePart(GameDriver game, ScriptLine line) => game.HoldTrace(line.Int(0) / 100f);

    public static void TraceShapes(this GameDriver game, int count)
    {
        for (int traced = 0; traced < count; traced++)
        {
            game.HoldTrace(1);
            game.Up(Finger.MouseId);
        }
    }

    /// <summary>Waits for a shape that is not fading, and follows a share of it.</summary>
    public static void HoldTrace(this GameDriver game, float share)
    {
        game.WaitUntil(() => Tracing.elements is [{ state: not YekoElementState.S3_Destroy }], "a shape");
        var shape = Tracing.elements[0];
        var start = OnScreen(shape.points[0]);
        game.Down(Finger.MouseId, start.X, start.Y);

        // Where the line passes near itself the shape may be done early, and then the hand stops.
        var points = shape.points[1..(int)(shape.points.Length * share)];
        foreach (var point in points.Select(OnScreen).TakeWhile(_ => !shape.CheckIsAllPointsPassed()))
        {
            game.Move(Finger.MouseId, point.X, point.Y, SecondsPerPoint);
        }
    }

    /// <summary>Where the camera shows a pixel of the overlay, which is where a player would aim.</summary>
    public static Vector2 OnScreen(Vector3 pixel)
    {
        var onSlime = (pixel.XY() / Tracing.yekoTex.Size - new Vector2(0.5f)) * SlimeRig.Side;
        return Gestures.ToFraction(Camera.Main!.WorldToScreen(Tracing.slime.ToWorld(onSlime.WithZ())).XY());
    }
}
