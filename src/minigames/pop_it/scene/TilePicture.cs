using SkiaSharp;

namespace SlimeToy.PopIt;

/// <summary>The game's tile in the hub: two toys on a pastel sky, one with a bubble popped.</summary>
internal static class TilePicture
{
    public static Art Art => Art.Drawn("popit.tile", new Vector2(456, 342), canvas =>
    {
        canvas.Box(0, 0, 456, 342, 0, new Shade(Rgb.Parse("ffc4e6"), Rgb.Parse("b8e2ff")));
        foreach (var (x, y, r) in (ReadOnlySpan<(float, float, float)>)[(40, 60, 18), (420, 280, 24), (400, 50, 12), (30, 290, 14)])
        {
            canvas.Disc(x, y, r, Color.White.WithAlpha(0.6f));
        }

        var toys = Catalogue.Toys;
        canvas.Moved(270, 30, () => canvas.Stamp(ToyIcons.Of(toys[1]), 0, 0, 170), degrees: 12);
        canvas.Stamp(ToyIcons.Of(toys[0]), 60, 70, 230);
        canvas.Disc(60 + (115 * 0.3f), 70 + (115 * 1.45f), 22, Color.White.WithAlpha(0.35f));
        canvas.Stamp(Pictures.Hand, 250, 170, 130);
        canvas.Twinkle(330, 230, 16, Color.White);
    });
}
