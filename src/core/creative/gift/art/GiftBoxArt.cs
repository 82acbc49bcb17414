/*
 * Draws the body and lid of a box as four pictures each, and also the colour swatch and the stand.
 * Body and Lid pass their outline and their own highlights to Layers, which draws paper, print,
 * ribbon and gloss at one size around one middle, so that they line up when stacked. Splitting
 * them lets paper and ribbon take different tints while print and gloss keep their colours.
 */
using SkiaSharp;

namespace SlimeToy.Core;

/// <summary>Draws the gift boxes. Shade is lilac, so that a tinted box darkens without going grey.</summary>
internal static class GiftBoxArt
{
    /// <summary>
    /// At 440 high the band is longer than any body or lid, and DrawRibbon cuts its ends to the
    /// outline.
    /// </summary>
    private const string Band = "M-42-220H42V220H-42Z";

    /// <summary>
    /// An outline may reach 280 sideways and 200 up or down from the middle, less the 8 that its
    /// edge adds.
    /// </summary>
    private static readonly Vector2 bodySize = new(560, 400);
    private static readonly Vector2 lidSize = new(560, 210);

    /// <summary>The outline of whatever is tinted.</summary>
    public static Color Edge { get; } = Color.Hex(0xcfa3c4);

    /// <summary>The shaded side of whatever is tinted.</summary>
    public static Color Shaded { get; } = Color.Hex(0xf5e0ec);

    /// <summary>A colour button's face.</summary>
    public static Art Swatch { get; } = Art.Drawn("gift/swatch", new Vector2(172, 114), canvas =>
    {
        // The face leaves 4 of the edge at each side, 3 above and 11 below (114 - 3 - 100), which
        // gives the button a thick lower lip.
        canvas.Box(0, 0, 172, 114, 56, Edge);
        canvas.Box(4, 3, 164, 100, 50, new Shade(Color.White, Shaded));
    });

    /// <summary>The dish that a box stands on while it is packed.</summary>
    public static Art Stand { get; } = Art.Drawn("gift/stand", new Vector2(820, 220), canvas =>
    {
        // Painted from back to front. The plate is centred 20 above the lip, so the lip shows as a
        // front rim.
        canvas.Oval(410, 134, 380, 62, Palette.Shadow, blur: 10);
        canvas.Oval(410, 114, 372, 64, Palette.PanelLip);
        canvas.Oval(410, 94, 372, 62, new Shade(Palette.Well, Color.White));
        canvas.Oval(410, 96, 262, 32, Palette.Shadow, blur: 12);
    });

    public static GiftBoxLayers Body(GiftBoxStyle style) => Layers(style, "body", style.Body, bodySize, canvas =>
    {
        // Shade under the lid, down to 96 above the middle. It is wider than the body, so the clip
        // removes its blurred ends.
        canvas.Box(-300, -230, 600, 134, 0, Palette.Shadow.WithAlpha(0.24f), blur: 10);
        canvas.Box(-176, -84, 26, 150, 13, Color.White.WithAlpha(0.55f));
        canvas.Disc(-163, 96, 12, Color.White.WithAlpha(0.55f));
    });

    public static GiftBoxLayers Lid(GiftBoxStyle style) => Layers(style, "lid", style.Lid, lidSize, canvas =>
    {
        canvas.Box(-186, -38, 372, 26, 13, new Shade(Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0.2f)));
        canvas.Box(-300, 36, 600, 60, 0, Palette.Shadow.WithAlpha(0.14f), blur: 6);
    });

    /// <summary>Art whose origin is in its middle.</summary>
    public static Art Centred(string key, Vector2 size, Action<SKCanvas> draw) =>
        Art.Drawn($"gift/{key}", size, canvas => canvas.Moved(size.X / 2, size.Y / 2, () => draw(canvas)));

    private static GiftBoxLayers Layers(
        GiftBoxStyle style, string part, string outline, Vector2 size, Action<SKCanvas> light)
    {
        // Paper is the one layer drawn without a clip, since half of its edge lies outside the
        // outline.
        var paper = Centred($"{style.Name}/{part}", size, canvas => DrawPaper(canvas, outline));
        return new GiftBoxLayers(
            paper,
            Inside("print", canvas => DrawPrint(canvas, style)),
            Centred($"{style.Name}/{part}/ribbon", size, canvas => DrawRibbon(canvas, outline)),
            Inside("gloss", canvas => DrawGloss(canvas, light)));

        Art Inside(string layer, Action<SKCanvas> draw) =>
            Centred($"{style.Name}/{part}/{layer}", size, canvas => canvas.Inside(outline, () => draw(canvas)));
    }

    private static void DrawPaper(SKCanvas canvas, string outline)
    {
        // The fill covers the inner half of this stroke, leaving 8 of its 16 as a rim. Filling
        // first would let the edge eat into the paper.
        canvas.Stroke(outline, 16, Edge);
        canvas.Fill(outline, new Shade(Color.White, Shaded));
    }

    private static void DrawPrint(SKCanvas canvas, GiftBoxStyle style)
    {
        var ink = Color.White.WithAlpha(0.62f);
        // Rows and columns run both ways from the middle. For "dots" the centres reach 186 up and
        // down, past the body's 180. A style with smaller steps may need more of them.
        for (int row = -3; row <= 3; row++)
        {
            for (int column = -4; column <= 4; column++)
            {
                // row & 1 is 1 for negative odd rows too, where % would give -1. For "dots", row 1
                // and column 0 land at (48, 62), half a step to the right.
                var place = new Vector2(column + (row & 1) / 2f, row) * style.Step;
                canvas.Moved(place.X, place.Y, () => canvas.Fill(style.Motif, ink));
            }
        }
    }

    private static void DrawRibbon(SKCanvas canvas, string outline) => canvas.Inside(outline, () =>
    {
        // The shadow runs from -46 to 58 and the edged band ends at 47, so the shade shows on the
        // right.
        canvas.Box(-46, -220, 104, 440, 0, Palette.Shadow, blur: 6);
        canvas.Stroke(Band, 10, Edge);
        canvas.Fill(Band, new Shade(Color.White, Shaded));
    });

    private static void DrawGloss(SKCanvas canvas, Action<SKCanvas> light)
    {
        canvas.Box(150, -260, 220, 520, 0, Palette.Shadow.WithAlpha(0.22f), blur: 22);
        canvas.Box(-28, -220, 13, 440, 0, Color.White.WithAlpha(0.5f));
        light(canvas);
    }
}
