namespace SlimeMaker_Ksv;

/// <summary>
/// A mould's shape, about ten units across: which part, if any, a point of its plane belongs to. The parts share
/// one frame, with y pointing away from the customer.
/// </summary>
/// <param name="PartAt">The part at a point, or -1 outside the mould.</param>
public sealed record FormDesign(string Name, Func<Vector2, int> PartAt)
{
    public const int Parts = 3;

    /// <summary>Whether a point lies in the shape at all.</summary>
    public bool Contains(Vector2 point) => PartAt(point) >= 0;
}
