/*
 * Draws jars as vector shapes in a frame of 260 by 272 units, which the path strings and box
 * positions are all measured in. The public and internal methods wrap the private drawing ones in
 * an Art: a filling clipped to the contents, the glass with its lid, or both, with the filling
 * first so that glare and lid lie over it.
 */
using SkiaSharp;

namespace SlimeToy.Core;

/// <summary>
/// The glass jar that slimes are kept in. A filling and the glass share one frame, so they stack exactly.
/// </summary>
public static class SlimeJar
{
    private const string Walls = "M10 44H250V212Q250 256 206 256H54Q10 256 10 212Z";

    private const string Contents =
        "M19 90C34 78 48 67 72 68C104 70 118 90 150 88C182 86 200 66 241 72V210Q241 247 204 247H56Q19 247 19 210Z";

    /// <summary>
    /// Must stay square, as a portrait scales its details by the width alone. It matches the
    /// contents from 19 to 241 across and overshoots them below, where the clip cuts it.
    /// </summary>
    private static readonly SKRect inside = SKRect.Create(19, 50, 222, 222);

    public static Vector2 Size => new(260, 272);

    /// <summary>An empty jar with its lid, to be shown over a filling.</summary>
    public static Art Glass(Tone lid) =>
        Art.Drawn($"jar glass {lid.Base}", Size, canvas => DrawGlass(canvas, lid), standalone: true);

    internal static Art Holding(SlimeLook look) => Art.Drawn($"jar {look.Name}", Size, canvas =>
    {
        // The seed picks the lid, so a slime keeps its own: seed 8 gives index 2, Pink.
        Tone[] lids = [Tone.Violet, Tone.Sky, Tone.Pink, Tone.Coral, Tone.Mint, Tone.Sun];
        DrawFilling(canvas, look);
        DrawGlass(canvas, lids[look.Seed % lids.Length]);
    }, standalone: true);

    internal static Art Filling(SlimeLook look) =>
        Art.Drawn($"filling {look.Name}", Size, canvas => DrawFilling(canvas, look), standalone: true);

    internal static Art Filling(SlimeGradient gradient) =>
        Art.Drawn($"gradient filling {gradient.Name}", Size, canvas => DrawFilling(canvas, gradient));

    private static void DrawFilling(SKCanvas canvas, SlimeLook look) => canvas.Inside(Contents, () =>
    {
        SlimePortrait.Draw(canvas, look, inside);
        canvas.Box(0, 60, 260, 90, 0, new Shade(Color.White.WithAlpha(0.22f), Color.White.WithAlpha(0)));
    });

    private static void DrawFilling(SKCanvas canvas, SlimeGradient gradient)
    {
        // Thirteen stops include both ends of the ramp, and stop 6 falls on 0.5. The divisor must
        // stay a float, or whole division would give 0 for the first twelve.
        SKColor[] stops =
            [.. Enumerable.Range(0, 13).Select(i => Sketch.ToSkia(gradient.Ramp[i / 12f]).WithAlpha(205))];
        using var shader = SKShader.CreateLinearGradient(new(0, 80), new(0, 240), stops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.Inside(Contents, () => canvas.DrawRect(inside, paint));
    }

    private static void DrawGlass(SKCanvas canvas, Tone lid)
    {
        Color shadow = Tone.Violet.Edge;
        canvas.Fill("M22 246Q130 266 238 246C270 280 -10 280 22 246Z", shadow.WithAlpha(0.2f));
        canvas.Inside(Walls, () =>
        {
            canvas.Box(198, 0, 62, 272, 0, shadow.WithAlpha(0.12f));
            canvas.Box(0, 50, 260, 30, 0, new Shade(Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0)));
        });
        canvas.Box(33, 80, 19, 108, 10, Color.White.WithAlpha(0.55f));
        canvas.Disc(43, 207, 8.5f, Color.White.WithAlpha(0.55f));
        // The stroke is centred on the path, so it reaches 4 units inwards to 14 and leaves 5 free
        // before the contents at 19.
        canvas.Stroke(Walls, 8, Color.White.WithAlpha(0.92f));

        // Hides the walls' top line at 44, so it comes after them. The face above it is 10 units
        // shorter, which leaves a rim.
        canvas.Box(2, 4, 256, 52, 20, lid.Edge);
        canvas.Box(2, 4, 256, 42, 20, new Shade(lid.Light, lid.Base));
        canvas.Box(18, 11, 224, 11, 6, Color.White.WithAlpha(0.45f));
    }
}
