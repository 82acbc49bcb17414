namespace SlimeToy.Core;

/// <summary>Colours that run into each other from the top of a slime to its bottom.</summary>
public sealed class SlimeGradient(string name, params int[] colors)
{
    private const int Size = 128;

    public string Name => name;

    /// <summary>A square picture that is backed by a texture.</summary>
    public Art Picture => field ??= Art.From(Paint()).Named(name);

    /// <summary>
    /// The gradient as it lies in a jar. It is slightly see-through, to show the relief of a filling under it.
    /// </summary>
    public Art Filling => SlimeJar.Filling(this);

    internal ColorRamp Ramp => field ??= new ColorRamp([.. colors.Select(hex => Color.Hex(hex))], hasEdges: false);

    // The colours wander only up and down, so that the left and right edges meet on a ball.
    private Texture Paint() =>
        Texture.Paint(Size, Size, uv => Ramp[1.1f - 1.2f * uv.Y + 0.11f * Noise.Hills(uv, 3, name.Length)]);
}
