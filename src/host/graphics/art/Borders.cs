namespace SlimeToy.Host;

/// <summary>
/// The margins of a nine-slice picture, in its own units: they keep their size while the middle stretches.
/// </summary>
public readonly record struct Borders(float Left, float Top, float Right, float Bottom)
{
    public Borders(float all)
        : this(all, all, all, all)
    {
    }

    public Borders(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public bool IsEmpty => this == default;
}
