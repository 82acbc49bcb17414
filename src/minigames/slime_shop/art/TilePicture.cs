/*
 * Paints the hub's tile on a 456 by 342 canvas, from back to front: the wall, the customer, the
 * counter that hides the customer's lower part, the slime in its mould, and last the tube that
 * pours it. Changing the order of the calls changes what covers what.
 */
namespace SlimeMaker_Ksv;

/// <summary>The tile in the hub: a customer at the counter, and a slime being poured in its mould.</summary>
internal static class TilePicture
{
    public static Art Art => Art.Drawn("slimeshop.tile", new Vector2(456, 342), canvas =>
    {
        canvas.Box(0, 0, 456, 342, 0, new Shade(Color.Hex(0xffd9f0), Color.Hex(0xc4e6ff)));
        canvas.Box(0, 0, 456, 60, 0, Color.Hex(0xffe0f0));
        canvas.Stamp(MascotArt.Of(Mood.Excited, Tone.Sky), 330, 150, 170);
        // Runs past the left, right and bottom of the canvas, so just the straight stretch of the
        // counter is seen.
        canvas.Box(-20, 210, 496, 150, 24, new Shade(Color.Hex(0xffc4e6), Color.Hex(0xff8cc8)));
        canvas.Box(-20, 200, 496, 26, 12, Color.Hex(0xfff9ff));
        canvas.Oval(170, 232, 110, 30, Color.Hex(0xb8e2ff).WithAlpha(0.8f));
        canvas.Fill("M80 228C80 170 120 150 170 150C220 150 260 170 260 228Z", new Shade(Tone.Pink.Light, Tone.Pink.Base));
        canvas.Oval(130, 176, 26, 12, Color.White.WithAlpha(0.8f));
        canvas.Disc(150, 200, 10, Tone.Sun.Base);
        canvas.Disc(205, 190, 9, Tone.Mint.Base);
        canvas.Disc(180, 170, 8, Tone.Sky.Base);
        // The glue tube over the mould, pouring.
        canvas.Box(163, 96, 14, 64, 7, new Shade(Tone.Pink.Light, Tone.Pink.Base));
        // Starts above the canvas, so the tube seems to enter from outside. Tube, nozzle, stream
        // and slime share the centre line x = 170.
        canvas.Box(138, -20, 64, 100, 28, new Shade(Color.White, Color.Hex(0xe6dcfa)));
        canvas.Box(138, 30, 64, 26, 6, Tone.Pink.Light);
        canvas.Fill("M146 78L194 78L176 102L164 102Z", new Shade(Tone.Pink.Base, Tone.Pink.Edge));
        canvas.Oval(156, 10, 7, 16, Color.White.WithAlpha(0.8f));
    });
}
