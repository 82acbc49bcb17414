/*
 * Draws a portrait into a rounded square of 200 units, then lays a shaded lip, a rim and a gloss
 * over it. All of it is clipped to the outline, so the portrait must come first and may fill the
 * whole square.
 */
using SkiaSharp;

namespace SlimeToy.Core;

/// <summary>A sample of a slime, shaped like a glossy sweet.</summary>
internal static class SlimeSwatch
{
    private const float Side = 200;
    private const string Outline = "M60 1H140Q199 1 199 60V140Q199 199 140 199H60Q1 199 1 140V60Q1 1 60 1Z";
    private const string Lip = "M0 127Q1 186 60 186H140Q199 186 200 127V200H0Z";
    private const string Gloss = "M22 68C18 36 36 18 72 19C86 20 84 34 70 37C50 41 42 50 37 68Q30 80 22 68Z";

    public static Art Of(SlimeLook look) =>
        Art.Drawn($"swatch {look.Name}", new Vector2(Side), canvas => Draw(canvas, look));

    private static void Draw(SKCanvas canvas, SlimeLook look) => canvas.Inside(Outline, () =>
    {
        SlimePortrait.Draw(canvas, look, SKRect.Create(Side, Side));
        canvas.Fill(Lip, Tone.Violet.Edge.WithAlpha(0.25f));
        // The clip removes the outer half of this stroke, so 3 of its 6 units show.
        canvas.Stroke(Outline, 6, Tone.Violet.Edge.WithAlpha(0.2f));
        canvas.Fill(Gloss, Color.White.WithAlpha(0.65f));
    });
}
