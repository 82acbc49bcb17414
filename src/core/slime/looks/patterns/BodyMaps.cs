using System.Runtime.InteropServices;
using SkiaSharp;

namespace SlimeToy.Core;

/// <summary>Paints the main textures of slimes: a wash of colours with mix-ins stirred into it.</summary>
internal static class BodyMaps
{
    // A wash is smooth enough to be worked out coarsely; it is enlarged before its colours give it edges.
    private const int WashSize = 256;

    private static readonly Lazy<Texture> white = new(() => Paint(SlimeLooks.Maker[0]));

    /// <summary>The body that all white slimes share.</summary>
    public static Texture White => white.Value;

    public static Texture Paint(SlimeLook look)
    {
        bool hasMixIn = look.MixIn is not null && !look.MixInSwims;
        int size = hasMixIn ? 1024 : 512;
        using var bitmap = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        Span<Color32> pixels = MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan());
        Fill(pixels, size, new Field(WashSize, Washes.Pattern(look.Wash, look.Seed)), ColorRamp.Of(look));
        if (hasMixIn)
        {
            using var canvas = new SKCanvas(bitmap);
            MixIns.Scatter(canvas, look, size, across: 9);
        }

        return new Texture(size, size, pixels.ToArray()) { Name = look.Name, Wrap = TextureWrap.Repeat };
    }

    private static void Fill(Span<Color32> pixels, int size, Field wash, ColorRamp ramp)
    {
        var row = new float[size];
        for (int y = 0; y < size; y++)
        {
            wash.EnlargeRow(y, row);
            for (int x = 0; x < size; x++)
            {
                pixels[x + y * size] = ramp[row[x]];
            }
        }
    }
}
