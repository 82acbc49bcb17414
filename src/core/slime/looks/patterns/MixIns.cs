using SkiaSharp;

namespace SlimeToy.Core;

/// <summary>Draws the fruit, beads and confetti that are stirred into a slime.</summary>
internal static class MixIns
{
    /// <summary>Scatters a look's mix-in over a square, in staggered rows that keep the pieces apart.</summary>
    /// <param name="across">Stickers in a row. Mini items lie twice as close.</param>
    public static void Scatter(SKCanvas canvas, SlimeLook look, float side, int across, float opacity = 0.8f)
    {
        if (look.MixIn is null)
        {
            return;
        }

        bool isMini = look.MixInColors.Count > 0;
        int cells = isMini ? across * 2 - 1 : across;
        float cell = side / cells;
        using SKImage piece = Rasterise(isMini ? Stickers.MiniShape(look.MixIn) : Stickers.Picture(look.MixIn));
        for (int i = 0; i < cells * cells; i++)
        {
            Vector2 luck = Noise.Direction(i, 1, look.Seed);
            float size = (isMini ? 0.46f : 0.74f) + 0.12f * luck.X;
            (int row, int column) = Math.DivRem(i, cells);
            Vector2 drift = Noise.Direction(i, 0, look.Seed) * (1.15f - size) / 2;
            Vector2 centre = (new Vector2(column + 0.5f, row + 0.25f + column % 2 * 0.5f) + drift) * cell;
            Color tint = isMini ? look.MixInColors[(int)((luck.Y + 1) * 997) % look.MixInColors.Count] : Color.White;

            // Smaller pieces lie deeper, so more slime covers them.
            float alpha = Maths.Clamp01(opacity + 0.2f * luck.X);
            Draw(canvas, piece, centre, size * cell, 180 * luck.Y, tint.WithAlpha(alpha));
        }
    }

    private static SKImage Rasterise(Art art)
    {
        const int size = 88;
        using var surface = SKSurface.Create(new SKImageInfo(size, size));
        art.DrawTo(surface.Canvas, SKRect.Create(size, size));
        return surface.Snapshot();
    }

    private static void Draw(SKCanvas canvas, SKImage piece, Vector2 centre, float size, float degrees, Color tint)
    {
        using var filter = SKColorFilter.CreateBlendMode(Sketch.ToSkia(tint), SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.Save();
        canvas.Translate(centre.X, centre.Y);
        canvas.RotateDegrees(degrees);
        var place = SKRect.Create(-size / 2, -size / 2, size, size);
        canvas.DrawImage(piece, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest), paint);
        canvas.Restore();
    }
}
