namespace SlimeToy.Match3;

/// <summary>Why a content was hit, and the slots hit together with it.</summary>
public sealed class HitContext(IEnumerable<Slot> group, HitReason reason)
{
    public HitContext(HitReason reason)
        : this([], reason)
    {
    }

    /// <summary>What a hit with no context counts as: anything but a match.</summary>
    public static HitContext None { get; } = new(HitReason.Unknown);

    public HitReason reason { get; } = reason;

    public Slot[] group { get; } = [.. group];
}
