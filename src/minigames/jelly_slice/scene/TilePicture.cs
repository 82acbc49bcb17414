/*
 * Paints a fixed 456 by 342 scene in code, back to front, so the order of the calls is the
 * layering: sky, road, jelly, blade, slice, then the coin and key stamps. Moving a call changes
 * what covers what.
 */
namespace SlimeToy.JellySlice;

/// <summary>The picture on the game's tile: a jelly on a pink road, a blade and a falling slice.</summary>
internal static class TilePicture
{
    public static Art Art => Art.Drawn("jelly.tile", new Vector2(456, 342), canvas =>
    {
        canvas.Box(0, 0, 456, 342, 0, new Shade(Color.Hex(0xffd9f0), Color.Hex(0xc4e6ff)));
        // The road narrows from 156 units at the bottom edge (150 to 306) to 56 at y 130 (200 to
        // 256), which gives the depth; the edge strokes below repeat these corners and must move
        // with them.
        canvas.Fill("M150 342L200 130h56l50 212z", new Shade(Tone.Pink.Light, Color.Hex(0xfff4fb)));
        canvas.Stroke("M150 342L200 130M306 342L256 130", 10, Tone.Violet.Base);
        canvas.Box(186, 190, 96, 88, 18, Palette.Shadow, blur: 8);
        canvas.Box(180, 176, 96, 90, 20, new Shade(Tone.Mint.Light, Tone.Mint.Edge));
        canvas.Box(190, 184, 76, 22, 10, Color.White.WithAlpha(0.4f));
        foreach (var (x, y, r) in (ReadOnlySpan<(float, float, float)>)[(204, 232, 9), (246, 246, 7), (252, 214, 5)])
        {
            canvas.Disc(x, y, r, Color.White.WithAlpha(0.5f));
        }

        canvas.Box(300, 110, 12, 120, 4, new Shade(Color.White, Color.Hex(0xc8d0f0)));
        canvas.Box(290, 100, 40, 18, 8, Tone.Violet.Base);
        canvas.Moved(330, 250, () => canvas.Box(0, 0, 46, 40, 12, new Shade(Tone.Mint.Light, Tone.Mint.Base)), degrees: 25);
        canvas.Stamp(Pictures.Coin, 110, 80, 60);
        canvas.Stamp(Pictures.Key, 380, 60, 64);
    });
}
