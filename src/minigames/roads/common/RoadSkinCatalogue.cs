/*
 * Holds the table of road skins and turns an index into a price, a road material or a shop
 * picture. The index is the row in the table, and all three must agree on it. Material and Picture
 * run the same pattern recipe, the first in grey on a white tile for the road, the second in pink
 * on a drawn strip of road. Recipes draw in a square of 64 by 64, which both callers count on.
 */
using SkiaSharp;

namespace SlimeToy.Roads;

/// <summary>The road skins that both runners sell: a pattern and a shine each, under the level's colour.</summary>
public static class RoadSkinCatalogue
{
    private const int PatternSize = 64;

    /// <summary>
    /// Rows are found by position, so moving or inserting one shifts the skins against the prices
    /// in PriceOf. A null pattern means a plain skin. Hearts and Stars ignore the ink and keep
    /// their pictures' own colours.
    /// </summary>
    private static readonly (string Name, float Gloss, Action<SKCanvas, Color>? Pattern)[] Skins =
    [
        ("Candy", 0.6f, null),
        ("Velvet", 0.05f, (canvas, ink) =>
        {
            for (var i = 0; i < 16; i++)
            {
                canvas.Disc(8 + 16 * (i % 4), 8 + 16 * (i / 4) + 8 * (i / 4 % 2), 3, ink);
            }
        }),
        ("Stripes", 0.5f, (canvas, ink) => canvas.Box(0, 0, 64, 22, 0, ink)),
        ("Dots", 0.5f, (canvas, ink) => { canvas.Disc(16, 16, 9, ink); canvas.Disc(48, 48, 9, ink); }),
        ("Checks", 0.45f, (canvas, ink) => { canvas.Box(0, 0, 32, 32, 0, ink); canvas.Box(32, 32, 32, 32, 0, ink); }),
        ("Hearts", 0.55f, (canvas, _) => canvas.Stamp(Pictures.Heart, 32, 32, 30)),
        ("Stars", 0.55f, (canvas, _) => canvas.Stamp(Pictures.Star, 32, 32, 34)),
        ("Zigzag", 0.5f, (canvas, ink) => canvas.Stroke("M0 40 L16 24 L32 40 L48 24 L64 40", 9, ink)),
    ];

    private static Color Grey => Color.Hex(0xd9d2ea);

    public static int Count => Skins.Length;

    /// <summary>
    /// The last arm takes index 7 and any number without an arm, so a ninth skin would also cost
    /// Level(12) until it got its own.
    /// </summary>
    public static Price PriceOf(int index) => index switch
    {
        0 => Price.Free,
        1 => Price.Coins(200),
        2 => Price.Videos(1),
        3 => Price.Coins(600),
        4 => Price.Level(5),
        5 => Price.Crystals(15),
        6 => Price.Coins(1200),
        _ => Price.Level(12),
    };

    /// <summary>A skin as a material, whose properties are copied onto the road's.</summary>
    public static Material Material(int index)
    {
        // An index outside the table throws here. The gloss is set by name because
        // RoadSkins.CopyLook reads that property, and falls back to 0.5 where a skin lacks it.
        var (_, gloss, pattern) = Skins[index];
        var texture = pattern is null ? null : Pattern(index).ToTexture(PatternSize);
        return Toy.Plastic(Color.White, texture).Set("_Glossiness", gloss);
    }

    public static Art Picture(string game, int index) => Art.Drawn($"{game}.road.{index}", new Vector2(220), canvas =>
    {
        canvas.Box(20, 20, 180, 180, 40, Tone.Violet.Light);
        canvas.Box(60, 14, 100, 192, 24, Tone.Pink.Light.Lighter(0.55f));
        if (Skins[index].Pattern is { } pattern)
        {
            // Three tiles stacked from y = 18 reach 210, so the clip cuts the last one off at 202,
            // inside the strip.
            canvas.Inside("M64 18 H156 V202 H64 Z", () =>
            {
                for (var y = 0; y < 3; y++)
                {
                    canvas.Moved(78, 18 + 64 * y, () => pattern(canvas, Tone.Pink.Base));
                }
            });
        }

        canvas.Box(56, 14, 10, 192, 5, Tone.Pink.Base);
        canvas.Box(154, 14, 10, 192, 5, Tone.Pink.Base);

        // The shine of the skin, from a bright strip on glossy ones to none on the matt.
        var gloss = Skins[index].Gloss;
        // The alpha follows the gloss: 0.54 for Candy at 0.6, but only 0.045 for Velvet at 0.05.
        canvas.Box(76, 22, 14, 176, 7, Color.White.WithAlpha(0.9f * gloss));
    });

    /// <summary>
    /// Only for skins that have a pattern: the call below would fail on null, so Material checks
    /// first.
    /// </summary>
    private static Art Pattern(int index) =>
        Art.Drawn($"road.pattern.{index}", new Vector2(PatternSize), canvas =>
        {
            canvas.Box(0, 0, PatternSize, PatternSize, 0, Color.White);
            Skins[index].Pattern!(canvas, Grey);
        });
}
