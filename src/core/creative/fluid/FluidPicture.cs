using SlimeToy.FluidToy;

namespace SlimeToy.Fluid_Kesv;

/// <summary>A starting picture of the fluid toy: six paints, poured in a pattern at whatever size is needed.</summary>
public sealed class FluidPicture(FluidPattern pattern, params int[] colors)
{
    private const int PaletteWidth = 1536;
    private const int ThumbnailWidth = 456;
    private const int ThumbnailHeight = 342;
    private const float ThumbnailSpan = 0.46f;

    public FluidPattern Pattern => pattern;

    /// <summary>The paints side by side, repeating.</summary>
    public Texture Palette => field ??= MixPalette();

    /// <summary>The middle of the picture as it looks in the toy, 4 wide to 3 high.</summary>
    public Texture Thumbnail => field ??= DrawThumbnail();

    /// <summary>
    /// Pours the picture into a target of <see cref="TextureFormat.RFloat"/>: the paint's place in the palette at each
    /// pixel, whose colour the fluid's display looks up.
    /// </summary>
    /// <param name="span">How much of the screen's height it shows.</param>
    public void Pour(RenderTarget target, float span = 1) =>
        target.Draw(new Material(FluidShaders.Pour).Set("_Pattern", (int)pattern).Set("_Span", span));

    private Texture DrawThumbnail()
    {
        using var paint = new RenderTarget(ThumbnailWidth, ThumbnailHeight, TextureFormat.RFloat);
        Pour(paint, ThumbnailSpan);
        using var shown = new RenderTarget(ThumbnailWidth, ThumbnailHeight);
        shown.Draw(new Material(FluidShaders.Display) { MainTexture = paint.Texture }.Set("_Palette", Palette));
        return shown.Read();
    }

    private Texture MixPalette()
    {
        var palette = Texture.Paint(PaletteWidth, 1, uv => ColorAt(uv.X * colors.Length));
        palette.Wrap = TextureWrap.Repeat;
        return palette;
    }

    // Each paint is pure in the middle of its ribbon, bleeds a little into its neighbours, and meets them at an edge.
    private Color ColorAt(float place)
    {
        int ribbon = (int)place;
        float across = (place - ribbon) * 2 - 1;
        int neighbour = (ribbon + (across < 0 ? colors.Length - 1 : 1)) % colors.Length;
        float share = 0.2f * across * across + 0.3f * MathF.Pow(Math.Abs(across), 14);
        return Color.Lerp(Color.Hex(colors[ribbon]), Color.Hex(colors[neighbour]), share);
    }
}
