namespace SlimeToy.Host;

/// <summary>A tint: one colour, or a gradient from top to bottom.</summary>
public readonly record struct Shade(Color Top, Color Bottom)
{
    public static implicit operator Shade(Color color) => new(color, color);

    /// <summary>The colour at a height, from 0 at the bottom to 1 at the top.</summary>
    public Color At(float height) => Color.Lerp(Bottom, Top, height);
}
