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
        canvas.Moved(335, 120, () => canvas.Stamp(ToyIcons.Of(toys[1]), 0, 0, 190), degrees: 12);
        canvas.Stamp(ToyIcons.Of(toys[0]), 150, 180, 250);
        canvas.Stamp(Pictures.Hand, 250, 250, 120);
        canvas.Twinkle(400, 250, 16, Color.White);
        canvas.Twinkle(60, 40, 12, Color.White);
    });
}
