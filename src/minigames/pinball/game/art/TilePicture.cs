/*
 * Paints the 400 by 300 tile once, when the class is first used, by laying paint strokes and
 * ready-made piece pictures over a wooden field.
 */
namespace SlimeToy.Pinball;

/// <summary>The hub's tile: a corner of the wood table with a bumper, a burst of paint and the ball's trail.</summary>
public static class TilePicture
{
    public static Art Art { get; } = Host.Art.Drawn("pinball/tile", new Vector2(400, 300), canvas =>
    {
        var look = StyleLook.Wood;
        canvas.Box(0, 0, 400, 300, 0, look.Field);
        for (var x = 0f; x < 400; x += 58)
        {
            canvas.Box(x, 0, 3, 300, 1, look.FrameEdge.WithAlpha(0.18f));
        }

        // The path starts and ends outside the canvas, so its ends stay hidden; its two curves
        // meet at (200, 150), where the ball is stamped.
        canvas.Stroke("M-20 310Q60 120 200 150T420 40", 18, StyleLook.Paint("green").WithAlpha(0.9f));
        canvas.Stroke("M-20 250Q120 260 170 190", 18, StyleLook.Paint("red").WithAlpha(0.85f));
        canvas.Stamp(Minigames.BlotArt.All[1], 300, 210, 120);
        canvas.Stamp(PieceArt.Bumper(look), 110, 90, 110);
        canvas.Stamp(PieceArt.Bumper(StyleLook.Neon), 260, 70, 84);
        canvas.Moved(230, 250, () => canvas.Stamp(PieceArt.Flipper(look), 0, 0, 170), degrees: -20);
        canvas.Stamp(PieceArt.BallSkins[0], 200, 150, 56);
        canvas.Stamp(PieceArt.Shine, 200, 150, 56);
        canvas.Stroke("M4 4h392v292h-392z", 12, look.Frame);
    });
}
