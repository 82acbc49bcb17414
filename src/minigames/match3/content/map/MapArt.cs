/*
 * Draws the map's pictures in code: a pastel land for each stretch of the map and a round plate
 * for each look of level button. MapLocation asks for backgrounds by land index and MapButtons
 * asks for plates by look. The two size constants also set the map's geometry, since land
 * positions, scroll bounds and camera width are worked out from them.
 */
namespace SlimeToy.Match3;

/// <summary>The map's pictures: three backgrounds of sweet lands, and the four kinds of level button.</summary>
public static class MapArt
{
    public const float Width = 1080;
    public const float LocationHeight = 1700;

    private static readonly (Color top, Color bottom, Color hill)[] Lands =
    [
        (Color.Hex(0xffe3f3), Color.Hex(0xffc4e4), Color.Hex(0xff9ccf)),
        (Color.Hex(0xdff7ff), Color.Hex(0xbfeaff), Color.Hex(0x8fd6ff)),
        (Color.Hex(0xe9ffe9), Color.Hex(0xc6f5d6), Color.Hex(0x8fe6b2)),
    ];

    /// <summary>
    /// Painted on a quarter-size canvas, 270 by 425, so every coordinate inside is in those units;
    /// MapLocation sizes the sprite up to the full land.
    /// </summary>
    public static Art Background(int land) => Art.Drawn($"match3.map.land.{land}", new Vector2(Width, LocationHeight) / 4, canvas =>
    {
        var (top, bottom, hill) = Lands[land % Lands.Length];
        canvas.Box(0, 0, Width / 4, LocationHeight / 4, 0, new Shade(top, bottom));
        for (var i = 0; i < 5; i++)
        {
            var y = 60 + i * 80;
            canvas.Oval(i % 2 == 0 ? 40 : 230, y, 90, 34, hill.WithAlpha(0.55f));
            canvas.Disc(i % 2 == 0 ? 220 : 50, y + 40, 14, Color.White.WithAlpha(0.6f));
        }
    });

    public static Art Button(string kind) => Art.Drawn($"match3.map.button.{kind}", new Vector2(160), canvas =>
    {
        // Any other look, such as the "done" that MapButtons passes, gets the pink tone.
        var tone = kind switch
        {
            "current" => Tone.Mint,
            "locked" => Tone.Grey,
            "wip" => Tone.Violet,
            _ => Tone.Pink,
        };
        canvas.Disc(80, 88, 66, Palette.Shadow, blur: 6);
        canvas.Disc(80, 80, 66, tone.Edge);
        canvas.Disc(80, 76, 60, new Shade(tone.Light, tone.Base));
        canvas.Oval(62, 44, 26, 12, Color.White.WithAlpha(0.6f), blur: 2);
    });
}
