/*
 * Paints the hub tile by laying fifteen plain sweets on a checkered grid of five by three, then
 * stamping a striped sweet and the mascot on top.
 */
namespace SlimeToy.Match3;

/// <summary>The picture on the game's tile in the hub: a corner of a board full of sweets.</summary>
internal static class TilePicture
{
    private static readonly ItemColor[] Board =
    [
        ItemColor.Red, ItemColor.Blue, ItemColor.Yellow, ItemColor.Green, ItemColor.Purple,
        ItemColor.Green, ItemColor.Orange, ItemColor.Red, ItemColor.Blue, ItemColor.Yellow,
        ItemColor.Yellow, ItemColor.Red, ItemColor.Red, ItemColor.Red, ItemColor.Orange,
    ];

    public static Art Art => Art.Drawn("match3.tile", new Vector2(456, 342), canvas =>
    {
        canvas.Box(0, 0, 456, 342, 0, new Shade(Palette.BackgroundTop, Palette.BackgroundBottom));
        canvas.Box(28, 40, 400, 262, 40, new Shade(Color.Hex(0xb79cff), Color.Hex(0x8a68f0)));
        for (var i = 0; i < Board.Length; i++)
        {
            // Index 13 gives column 3 of row 2, so Board is read row by row, five to a row.
            var (x, y) = (i % 5, i / 5);
            canvas.Box(44 + x * 74, 56 + y * 78, 70, 74, 14, (x + y) % 2 == 0 ? Color.Hex(0xfdf8ff) : Color.Hex(0xf0e6ff));
            canvas.Stamp(ChipArt.Plain(Board[i]), 79 + x * 74, 93 + y * 78, 66);
        }

        // This centre is that of index 12, the middle of the three reds, and the larger size
        // covers the plain sweet there.
        canvas.Stamp(ChipArt.Striped(ItemColor.Red, horizontal: true), 227, 249, 80);
        canvas.Stamp(MascotArt.Of(Mood.Excited, Tone.Mint), 392, 290, 110);
    });
}
