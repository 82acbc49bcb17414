/*
 * Draws the wheel's rim, the two-legged stand behind it and a gleam for the slime. DrawRim works
 * around the origin, so that both the Rim picture and the hub tile can use it under their own
 * offset and scale. The stand is put together from a leg and a foot, each drawn twice, with the
 * axle's disc laid over the point where the legs meet.
 */
using SkiaSharp;

namespace SlimeToy.SlimeHit;

/// <summary>The wheel that carries the ring, and the stand that it turns on.</summary>
internal static class WheelArt
{
    private const float RimRadius = 462;
    /// <summary>
    /// Half the picture's side. It leaves 24 beyond the rim's shadow, which has a radius of 466, as
    /// room for the blur.
    /// </summary>
    private const float Middle = 490;

    /// <summary>A dark dish, against which both the white parts and the coloured ones stand out.</summary>
    public static Art Rim => Art.Drawn("slimehit.rim", new Vector2(2 * Middle), canvas =>
        canvas.Moved(Middle, Middle, () => DrawRim(canvas)));

    /// <summary>Its axle is 370 above its middle.</summary>
    public static Art Stand => Art.Drawn("slimehit.stand", new Vector2(760, 960), canvas =>
    {
        canvas.Moved(380, 110, () => DrawLeg(canvas), degrees: 19);
        canvas.Moved(380, 110, () => DrawLeg(canvas), degrees: -19);
        // The feet must follow the legs' length and angle: 790 at 19 degrees ends about 257 to the
        // side and 747 below the axle, near (123, 857).
        DrawFoot(canvas, 122, 862);
        DrawFoot(canvas, 638, 862);
        canvas.Disc(380, 110, 92, Tone.Violet.Edge);
        canvas.Disc(380, 110, 80, Tone.Violet.Shade);
        canvas.Stamp(Pictures.Star, 380, 108, 120);
    });

    /// <summary>A highlight for the slime's upper left, which stays crisp however coarse its relief is.</summary>
    public static Art Gleam => Art.Drawn("slimehit.gleam", new Vector2(200), canvas =>
    {
        const string Streak = "M30 118Q66 46 146 18c26-6 34 24 10 36Q96 80 64 132c-16 20-44 8-34-14z";
        canvas.Fill(Streak, Color.White.WithAlpha(0.8f));
        canvas.Disc(28, 168, 13, Color.White.WithAlpha(0.8f));
    });

    /// <summary>Draws the rim around the origin.</summary>
    public static void DrawRim(SKCanvas canvas)
    {
        canvas.Disc(0, 0, RimRadius + 4, Palette.Ink.WithAlpha(0.3f), blur: 8);
        // Each smaller disc covers the middle of the one before, so only a thin band of each stays
        // in sight: radius 462 under 457 leaves an edge 5 wide. The order must run from large to
        // small.
        canvas.Disc(0, 0, RimRadius, Tone.Sun.Edge);
        canvas.Disc(0, 0, RimRadius - 5, Tone.Sun.Base);
        canvas.Disc(0, 0, RimRadius - 13, Tone.Sun.Light, blur: 3);
        canvas.Disc(0, 0, RimRadius - 30, Tone.Sun.Base, blur: 4);
        canvas.Disc(0, 0, RimRadius - 41, Tone.Sun.Edge);
        canvas.Disc(0, 0, RimRadius - 46, Palette.Ink);
        canvas.Disc(0, 0, RimRadius - 70, Tone.Violet.Edge, blur: 10);
        canvas.Disc(0, 0, 297, Tone.Sun.Base);
        canvas.Disc(0, 0, 291, Tone.Sun.Light);
        for (var i = 0; i < SlimeHitContent.PartCount; i++)
        {
            // The half step sets the bulbs between the parts, the first at 7.5 degrees. Radius 439
            // is the middle of the golden band, which runs from 416 to 462.
            var bulb = Angles.Direction(360f * (i + 0.5f) / SlimeHitContent.PartCount) * (RimRadius - 23);
            canvas.Disc(bulb.X, bulb.Y, 14, Tone.Sun.Edge);
            canvas.Disc(bulb.X, bulb.Y, 17, Color.White.WithAlpha(0.45f), blur: 5);
            canvas.Disc(bulb.X, bulb.Y, 10, Color.White);
        }
    }

    private static void DrawLeg(SKCanvas canvas)
    {
        const string Leg = "M-30 0h60v790h-60z";
        // The stripes and the shading overrun the leg's sides and are clipped to it; the outline
        // comes after, outside the clip, to keep its full width.
        canvas.Inside(Leg, () =>
        {
            canvas.Fill(Leg, Color.White);
            // Runs past the leg's end at 790 because each stripe climbs 50 towards the right: the
            // last starts at y 840 and still crosses the bottom corner.
            for (var y = 0; y < 860; y += 84)
            {
                canvas.Stroke($"M-44 {y}q44-6 88-50", 32, Tone.Pink.Base);
            }

            canvas.Box(14, 0, 34, 800, 0, Palette.Ink.WithAlpha(0.25f), blur: 6);
            canvas.Box(-20, 0, 10, 800, 5, Color.White.WithAlpha(0.6f), blur: 2);
        });
        canvas.Stroke(Leg, 5, Tone.Pink.Edge);
    }

    private static void DrawFoot(SKCanvas canvas, float x, float y) => canvas.Moved(x, y, () =>
    {
        // The leg ends behind the gumdrop, which is filled over it and hides its square end.
        const string Gumdrop = "M-66 36C-66-70 66-70 66 36Q66 56 0 56T-66 36z";
        canvas.Oval(0, 52, 84, 17, Palette.Shadow, blur: 5);
        canvas.Fill(Gumdrop, Tone.Violet.Shade);
        canvas.Stroke(Gumdrop, 5, Tone.Violet.Edge);
        canvas.Moved(-26, -14, () => canvas.Oval(0, 0, 20, 9, Color.White.WithAlpha(0.7f)), degrees: -42);
    });
}
