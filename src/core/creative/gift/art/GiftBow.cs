using SkiaSharp;

namespace SlimeToy.Core;

/// <summary>A bow: one shape of loop, set at several angles around a knot and mirrored left to right.</summary>
/// <param name="loop">A path from the knot to the right, about 160 long.</param>
/// <param name="loops">The right half's loops, back to front: degrees upwards, and size.</param>
internal sealed class GiftBow(string name, string loop, string knot, params (float Angle, float Scale)[] loops)
{
    private const string Tail = "M0 0C40 6 84 30 122 70L84 72 78 104C54 66 26 40-8 26Z";
    private const float KnotY = 34;

    private static readonly Vector2 size = new(400, 300);

    public bool HasTails { get; init; } = true;

    /// <summary>White, to take the ribbon's colour.</summary>
    public Art Cloth => field ??= GiftBoxArt.Centred($"bow/{name}", size, DrawCloth);

    /// <summary>The highlights that go over it.</summary>
    public Art Gloss => field ??= GiftBoxArt.Centred($"bow/{name}/gloss", size, DrawGloss);

    private static void DrawPiece(SKCanvas canvas, string path)
    {
        canvas.Stroke(path, 12, GiftBoxArt.Edge);
        canvas.Fill(path, new Shade(Color.White, GiftBoxArt.Shaded));
    }

    private static void OnBothSides(SKCanvas canvas, float angle, float scale, Action draw)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            canvas.Save();
            canvas.Scale(side, 1);
            canvas.Moved(0, KnotY, draw, -angle, scale);
            canvas.Restore();
        }
    }

    private void DrawCloth(SKCanvas canvas)
    {
        if (HasTails)
        {
            OnBothSides(canvas, 0, 1, () => DrawPiece(canvas, Tail));
        }

        foreach (var (angle, scale) in loops)
        {
            OnBothSides(canvas, angle, scale, () =>
            {
                DrawPiece(canvas, loop);
                canvas.Inside(loop, () => canvas.Fill("M10 0Q96-22 98 2Q96 24 10 0Z", GiftBoxArt.Edge, blur: 2));
            });
        }

        canvas.Moved(0, KnotY, () => DrawPiece(canvas, knot));
    }

    private void DrawGloss(SKCanvas canvas)
    {
        var shine = Color.White.WithAlpha(0.7f);
        foreach (var (angle, scale) in loops)
        {
            OnBothSides(canvas, angle, scale, () => canvas.Inside(loop, () =>
                canvas.Stroke("M98-24Q122-28 134-12", 10, shine)));
        }

        canvas.Oval(-8, KnotY - 12, 12, 8, shine);
    }
}
