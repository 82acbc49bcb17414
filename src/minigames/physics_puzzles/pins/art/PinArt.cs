/*
 * Draws the pins and the two round marks of the game. Skin paints a common shaft, lets a delegate
 * paint the head over its top, and slices the picture so that head and tip keep their shape when a
 * pin is lengthened. All heads share a canvas 90 wide and 230 high and are centred near (45, 45),
 * which PinsTile also relies on when it cuts the head off the first skin.
 */
using SkiaSharp;

namespace SlimeToy.Pet;

/// <summary>The pins' skins, head up. Only the shaft stretches, so a pin can be of any length.</summary>
public static class PinArt
{
    public const float RingRadius = 0.45f;

    private const float Middle = 45;
    private const float Length = 230;

    /// <summary>
    /// PinsTile pairs the first skin's head with a shaft in Tone.Sun, so a skin of another colour
    /// in that place would not match it there.
    /// </summary>
    public static IReadOnlyList<Art> Skins { get; } =
    [
        Skin("gold", Tone.Sun, canvas => DrawLoop(canvas, "M15 45a30 30 0 0 0 60 0a30 30 0 0 0-60 0z", Tone.Sun)),
        Skin("heart", Tone.Pink, canvas => DrawLoop(canvas, "M45 76C-12 38 24-4 45 26C66-4 102 38 45 76z", Tone.Pink)),
        Skin("lolly", Tone.Coral, DrawLolly),
        Skin("wand", Tone.Violet, canvas => canvas.Stamp(Pictures.Star, Middle, Middle, 90)),
        Skin("daisy", Tone.Mint, DrawDaisy),
        Skin("crystal", Tone.Sky, canvas => canvas.Stamp(Pictures.Crystal, Middle, 50, 90)),
        Skin("slime", Tone.Mint, canvas => canvas.Stamp(MascotArt.Of(Mood.Happy), Middle, Middle, 92)),
        Skin("sceptre", Tone.Sun, canvas => canvas.Stamp(Pictures.Crown, Middle, 48, 90)),
    ];

    public static Art PullMark { get; } =
        Art.Drawn("pins/pull mark", new Vector2(80), canvas => DrawMark(canvas, Tone.Mint));

    /// <summary>
    /// The path's second stroke starts from (52, 27), 24 above the end of the first, and so crosses
    /// it at (40, 39), near the middle of the raised disc.
    /// </summary>
    public static Art LeaveMark { get; } = Art.Drawn("pins/leave mark", new Vector2(80), canvas =>
    {
        DrawMark(canvas, Tone.Coral);
        canvas.Stroke("M28 27l24 24m0-24l-24 24", 9, Color.White);
    });

    /// <summary>A skin lying at a slant, for the shop.</summary>
    public static Art Tilted(Art skin) => Art.Drawn(skin.Name + "/tilted", new Vector2(200), canvas =>
        canvas.Moved(96, 104, () => canvas.Stamp(skin, 0, 0, 2 * Middle), 40));

    private static Art Skin(string name, Tone tone, Action<SKCanvas> drawHead) => Art
        .Drawn($"pins/pin/{name}", new Vector2(2 * Middle, Length), canvas =>
        {
            // The shaft comes first because its top, at 70, has to vanish under the head. The gold
            // ring's band covers 64 to 86, so nothing of the shaft shows in its hole.
            DrawShaft(canvas, tone);
            drawHead(canvas);
        })
        .Sliced(new Borders(0, 110, 0, 24));

    private static void DrawShaft(SKCanvas canvas, Tone tone)
    {
        // The collar ends at 99, before the 110 that the slicing keeps whole, and the rounded tip
        // lies within the last 24. What is drawn in the 96 units between must look the same all
        // the way down, or stretching would distort it.
        canvas.Box(Middle - 12, 70, 24, Length - 72, 12, tone.Edge);
        canvas.Box(Middle - 8.5f, 72, 17, Length - 77.5f, 8.5f, tone.Base);
        canvas.Box(Middle - 7, 72, 10, Length - 80, 5, tone.Light);
        canvas.Box(Middle - 5, 102, 4, Length - 116, 2, Color.White.WithAlpha(0.85f));
        canvas.Box(Middle - 19, 82, 38, 17, 8, tone.Edge);
        canvas.Box(Middle - 16, 85, 32, 11, 5, tone.Shade);
    }

    private static void DrawLoop(SKCanvas canvas, string loop, Tone tone)
    {
        // Each narrower stroke leaves a border of the one below: 22 against 15 shows 3.5 of the
        // edge colour on both sides.
        canvas.Stroke(loop, 22, tone.Edge);
        canvas.Stroke(loop, 15, tone.Shade);
        canvas.Stroke("M17 34Q20 22 31 18", 5, Color.White.WithAlpha(0.85f));
    }

    private static void DrawLolly(SKCanvas canvas)
    {
        // Half circles of radius 5, 12, 19 and 26 join end to end. Neighbouring turns lie 14
        // apart, so a stroke of 7 leaves coral gaps of the same width.
        const string Swirl = "M45 45a5 5 0 0 1 10 0a12 12 0 0 1-24 0a19 19 0 0 1 38 0a26 26 0 0 1-52 0q0-21 20-29";
        canvas.Disc(Middle, Middle, 41, Tone.Coral.Edge);
        canvas.Disc(Middle, Middle, 37, Tone.Coral.Shade);
        canvas.Stroke(Swirl, 7, Color.White);
    }

    private static void DrawDaisy(SKCanvas canvas)
    {
        for (var degrees = 0; degrees < 360; degrees += 45)
        {
            // Eight petals turn about the centre and reach 44 from it, just inside the half width
            // of 45. Their inner ends meet under the yellow disc, which must therefore be drawn
            // after them.
            canvas.Moved(Middle, Middle, DrawPetal, degrees);
        }

        canvas.Disc(Middle, Middle, 17, Tone.Sun.Edge);
        canvas.Disc(Middle, Middle - 1, 14, Tone.Sun.Shade);

        void DrawPetal()
        {
            canvas.Oval(0, -26, 13, 18, Tone.Pink.Base);
            canvas.Oval(0, -26, 10, 15, new Shade(Color.White, Tone.Pink.Light.Lighter(0.5f)));
        }
    }

    private static void DrawMark(SKCanvas canvas, Tone tone)
    {
        canvas.Disc(40, 40, 39, Color.White);
        canvas.Disc(40, 40, 34, tone.Edge);
        // Raising the top disc by 1.5 leaves 1.5 of the edge showing above it and 4.5 below, so
        // the mark looks thick.
        canvas.Disc(40, 38.5f, 31, tone.Shade);
    }
}
