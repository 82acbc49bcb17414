using SkiaSharp;

namespace SlimeToy.Match3;

/// <summary>The walls' look: a coral candy bar standing between two slots, with round studs where a run ends.</summary>
public static class WallSkin
{
    private static readonly Shade Bar = new(Color.Hex(0xff8f78), Color.Hex(0xff6b57));
    private static readonly Shade Gloss = new(Color.White.WithAlpha(0.55f), Color.White.WithAlpha(0.55f));

    // The left half holds the upright bar, the lower right quarter the lying one, the upper right the stud.
    private static Art Atlas { get; } = Art.Drawn("match3.walls", new Vector2(256), canvas =>
    {
        // The bars run off their pictures' ends, so that segments in a row join without a seam.
        canvas.Box(36, -40, 56, 336, 28, Bar);
        canvas.Box(48, -40, 12, 336, 6, Gloss);
        var saved = canvas.Save();
        canvas.ClipRect(new SKRect(128, 128, 256, 256));
        canvas.Box(88, 164, 208, 56, 28, new Shade(Color.Hex(0xff8f78), Color.Hex(0xff6b57)));
        canvas.Box(88, 172, 208, 12, 6, Gloss);
        canvas.RestoreToCount(saved);
        canvas.Disc(192, 64, 56, new Shade(Color.Hex(0xffe27a), Color.Hex(0xd18614)));
        canvas.Disc(180, 50, 20, new Shade(Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0.1f)));
    });

    public static MeshSkin Skin { get; } = new("walls", Art.White, Atlas);

    public static BorderRenderer Renderer() => new()
    {
        material = Skin,
        sorting = new SortingLayerAndOrder(0, 12),
        vBorderScale = new Vector2(0.26f, 1),
        hBorderScale = new Vector2(1, 0.26f),
        corners = true,
        cornerScale = new Vector2(0.34f, 0.34f),

        // BorderRenderer reads its rectangles with y turned over; these are given as they lie on the picture.
        vB = new Rect(0.125f, 0, 0.25f, 1),
        hB = new Rect(0.5f, 0.625f, 0.5f, 0.25f),
        cR = new Rect(0.5f, 0, 0.5f, 0.5f),
    };
}
