/*
 * Draws the booster icons as layered shapes, back to front, on a canvas of 120 units, or 64 for
 * the small plus. Fixed icons are static properties set up with the class. Drop is the exception:
 * it makes a picture for a colour when first asked and hands out the same one afterwards from
 * Drops.
 */
namespace SlimeToy.Match3;

/// <summary>The boosters' pictures: a mallet, a firework, a whirl, five more moves, a paint drop and a present.</summary>
public static class BoosterArt
{
    /// <summary>
    /// Must stay above the pictures: static initialisers run in textual order, so a picture placed
    /// earlier would be given a zero size.
    /// </summary>
    private static readonly Vector2 Size = new(120);

    public static Art Glove { get; } = Art.Drawn("match3.booster.glove", Size, canvas =>
    {
        canvas.Moved(60, 60, () =>
        {
            canvas.Box(-8, -6, 16, 58, 8, new Shade(Color.Hex(0xffe27a), Color.Hex(0xd18614)));
            // Drawn between handle and head and 4 lower than the head, so it darkens the top of
            // the handle just under the head.
            canvas.Box(-40, -46, 80, 44, 20, Palette.Shadow, blur: 4);
            canvas.Box(-40, -50, 80, 44, 20, new Shade(Tone.Coral.Light, Tone.Coral.Edge));
            canvas.Box(-32, -44, 64, 10, 5, Color.White.WithAlpha(0.5f));
        }, degrees: -30);
    });

    public static Art Firework { get; } = Art.Drawn("match3.booster.firework", Size, canvas =>
    {
        for (var i = 0; i < 8; i++)
        {
            // The callback reads the loop's own i, so the alternating colours rely on Moved
            // running it at once. Eight rays, an even count, keep neighbours different all the way
            // round.
            canvas.Moved(60, 44, () => canvas.Box(-4, -40, 8, 20, 4, i % 2 == 0 ? Tone.Sun.Base : Tone.Pink.Base), degrees: i * 45);
        }

        canvas.Disc(60, 44, 12, Color.White);
        canvas.Fill("M60 62L70 100H50z", new Shade(Tone.Violet.Light, Tone.Violet.Edge));
        canvas.Fill("M54 100H66L60 114z", Tone.Sun.Base);
    });

    public static Art Tornado { get; } = Art.Drawn("match3.booster.tornado", Size, canvas =>
    {
        for (var i = 0; i < 5; i++)
        {
            // The bands narrow downwards: 92, 76, 60, 44, 28.
            var width = 92 - i * 16;
            // Half the width is taken off to centre the band on 60, then even bands shift 3 left
            // and odd ones 3 right, which makes the funnel sway. Band 0 starts at 11 and band 1 at
            // 25.
            canvas.Box(60 - width / 2f + (i % 2) * 6 - 3, 14 + i * 20, width, 16, 8, new Shade(Tone.Sky.Light, Tone.Sky.Edge));
        }

        canvas.Disc(30, 30, 6, Tone.Pink.Base);
        canvas.Disc(92, 56, 5, Tone.Sun.Base);
    });

    public static Art ExtraMoves { get; } = Art.Drawn("match3.booster.extramoves", Size, canvas =>
    {
        canvas.Disc(60, 64, 50, Palette.Shadow, blur: 4);
        canvas.Disc(60, 60, 50, new Shade(Tone.Mint.Light, Tone.Mint.Edge));
        canvas.Box(26, 54, 36, 12, 6, Color.White);
        // Both bars are centred on (44, 60), so together they form the plus before the five.
        canvas.Box(38, 42, 12, 36, 6, Color.White);
        canvas.Fill("M70 40H94V48H78V56Q94 54 94 68Q94 82 78 82Q70 82 66 78L70 72Q74 75 78 75Q86 75 86 68Q86 62 78 62H70z", Color.White);
    });

    public static Art Paint { get; } = Art.Drawn("match3.booster.paint", Size, canvas =>
    {
        // The sides curve down from the tip to a half circle of radius 36 around (60, 74), so the
        // drop ends at 110.
        canvas.Fill("M60 10C60 10 24 52 24 74A36 36 0 0 0 96 74C96 52 60 10 60 10z", new Shade(Tone.Pink.Light, Tone.Pink.Edge));
        canvas.Oval(46, 70, 8, 14, Color.White.WithAlpha(0.55f));
    });

    public static Art Pearl { get; } = Art.Drawn("match3.booster.pearl", Size, canvas =>
    {
        canvas.Disc(60, 64, 40, Palette.Shadow, blur: 4);
        canvas.Disc(60, 60, 40, new Shade(Color.White, Color.Hex(0xd9cff5)));
        canvas.Oval(46, 44, 14, 8, Color.White, blur: 2);
    });

    public static Art Surprise { get; } = Art.Drawn("match3.booster.surprise", Size, canvas =>
    {
        canvas.Box(16, 48, 88, 62, 12, Palette.Shadow, blur: 4);
        canvas.Box(16, 44, 88, 62, 12, new Shade(Tone.Violet.Light, Tone.Violet.Edge));
        // The lid is 6 wider than the box on either side and overlaps its top, so it has to be
        // drawn after the box.
        canvas.Box(10, 34, 100, 20, 8, new Shade(Tone.Violet.Light, Tone.Violet.Base));
        // Starts at the top of the lid and ends at 106, the bottom of the box; a change to either
        // height needs a change here.
        canvas.Box(52, 34, 16, 72, 4, Tone.Sun.Base);
        canvas.Oval(44, 26, 16, 10, Tone.Sun.Base);
        canvas.Oval(76, 26, 16, 10, Tone.Sun.Base);
    });

    public static Art Plus { get; } = Art.Drawn("match3.booster.plus", new Vector2(64), canvas =>
    {
        canvas.Disc(32, 32, 26, Color.White);
        canvas.Box(18, 28, 28, 8, 4, Tone.Mint.Edge);
        canvas.Box(28, 18, 8, 28, 4, Tone.Mint.Edge);
    });

    private static readonly Dictionary<ItemColor, Art> Drops = [];

    /// <summary>A drop of paint in a sweet's colour, which flies to a sweet and paints it; no sweet itself.</summary>
    public static Art Drop(ItemColor color)
    {
        // The drawing runs for a colour's first request only; later flights of the same colour
        // share the stored Art.
        if (!Drops.TryGetValue(color, out var art))
        {
            var tone = ChipArt.ToneOf(color);
            const string shape = "M60 10C60 10 26 52 26 76A34 34 0 0 0 94 76C94 52 60 10 60 10z";
            art = Art.Drawn($"match3.booster.drop.{(int)color}", Size, canvas =>
            {
                // The drop's lowest point is 110, so the shadow, 4 lower, ends at 114 before
                // blurring and still fits the canvas.
                canvas.Moved(0, 4, () => canvas.Fill(shape, Palette.Shadow, blur: 4));
                canvas.Fill(shape, new Shade(tone.Light, tone.Edge));
                canvas.Oval(46, 70, 8, 16, Color.White.WithAlpha(0.75f), blur: 1);
                canvas.Disc(74, 92, 5, Color.White.WithAlpha(0.4f));
            });
            Drops[color] = art;
        }

        return art;
    }

    public static Art Panel { get; } = Art.Drawn("match3.booster.wand", Size, canvas =>
    {
        canvas.Moved(60, 60, () => canvas.Box(-6, -40, 12, 84, 6, new Shade(Tone.Violet.Light, Tone.Violet.Edge)), degrees: 40);
        // The twinkles lie outside the turned group, so they keep their places if the rod's angle
        // changes.
        canvas.Twinkle(40, 34, 26, Tone.Sun.Light);
        canvas.Twinkle(84, 24, 12, Color.White);
    });
}
