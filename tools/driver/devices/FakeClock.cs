namespace SlimeToy.Driver;

/// <summary>A wall clock that moves with the game's frames, and wherever a test puts it.</summary>
public sealed class FakeClock : TimeProvider
{
    public DateTime UtcNow { get; set; } = new(2030, 3, 12, 10, 0, 0, DateTimeKind.Utc);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public void Advance(TimeSpan span) => UtcNow += span;

    public override DateTimeOffset GetUtcNow() => new(UtcNow.Ticks, TimeSpan.Zero);
}
