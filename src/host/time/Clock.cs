namespace SlimeToy.Host;

/// <summary>Game time and the wall clock. Durations are in seconds.</summary>
public static class Clock
{
    /// <summary>Much of the game moves by the frame and is tuned for this rate, so it never runs faster.</summary>
    public const int HighestRate = 60;

    /// <summary>The scaled length of this frame, or of the step during a physics step.</summary>
    public static float Delta => Frames.Delta;

    public static float RealDelta => Frames.RealDelta;

    public static float Total => (float)Frames.Total;

    /// <summary>Unscaled time since the start: above zero, and constant within a frame.</summary>
    public static float RealTotal => (float)Frames.RealTotal;

    public static int Frame => Frames.Frame;

    /// <summary>How fast game time runs; 0 freezes it.</summary>
    public static float Scale { get => Frames.Scale; set => Frames.Scale = value; }

    public static float PhysicsStep { get => Frames.PhysicsStep; set => Frames.PhysicsStep = value; }

    /// <summary>How far this frame lies past the last physics step, from 0 to 1 of a step.</summary>
    public static float PhysicsBlend => Frames.PhysicsBlend;

    /// <summary>The most game time that one frame may take, however slow it was.</summary>
    public static float LongestFrame { get => Frames.LongestFrame; set => Frames.LongestFrame = value; }

    public static int RequestedRate { get => Frames.RequestedRate; set => Frames.RequestedRate = value; }

    /// <summary>The frames a second that the window keeps to.</summary>
    public static int Rate => RequestedRate > 0 ? Math.Min(RequestedRate, HighestRate) : HighestRate;

    public static DateTime UtcNow => Wall.GetUtcNow().UtcDateTime;

    public static DateTime Now => ToLocal(UtcNow);

    private static FrameClock Frames => Engine.Current.Clock;

    private static TimeProvider Wall => Engine.Current.Platform.WallClock;

    public static DateTime ToLocal(DateTime time) =>
        time.Kind == DateTimeKind.Utc
            ? Shift(time, Wall.LocalTimeZone.GetUtcOffset(time), DateTimeKind.Local)
            : DateTime.SpecifyKind(time, DateTimeKind.Local);

    public static DateTime ToUtc(DateTime time)
    {
        if (time.Kind == DateTimeKind.Utc)
        {
            return time;
        }

        // In the machine's own zone a local time remembers which side of a clock change it lies on.
        var zone = Wall.LocalTimeZone;
        var reading = zone == TimeZoneInfo.Local ? time : DateTime.SpecifyKind(time, DateTimeKind.Unspecified);
        return Shift(time, -zone.GetUtcOffset(reading), DateTimeKind.Utc);
    }

    private static DateTime Shift(DateTime time, TimeSpan offset, DateTimeKind kind) =>
        new(Math.Clamp(time.Ticks + offset.Ticks, 0, DateTime.MaxValue.Ticks), kind);
}
