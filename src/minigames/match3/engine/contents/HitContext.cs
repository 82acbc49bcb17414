namespace SlimeToy.Match3;

/// <summary>Why a content was hit, and the slots hit together with it.</summary>
public sealed class HitContext
{
    /// <summary>A context over a group of slots announces itself, so that dirt can see the whole group.</summary>
    public HitContext(IEnumerable<Slot> group, HitReason reason)
    {
        this.reason = reason;
        this.group = [.. group];
        if (this.group.Length > 0)
        {
            Project.HitSolution(this);
        }
    }

    public HitContext(HitReason reason)
        : this([], reason)
    {
    }

    /// <summary>What a hit with no context counts as: anything but a match.</summary>
    public static HitContext None { get; } = new(HitReason.Unknown);

    public HitReason reason { get; }

    public Slot[] group { get; }
}
