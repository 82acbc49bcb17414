/*
 * Composes the hub tile from the game's own scenery, a small wheel and an excited mascot. The
 * wheel takes its rim from WheelArt and its number of parts from SlimeHitContent, so changes there
 * show here too. It is drawn around the origin at full size, and the caller moves and shrinks it.
 */
using SkiaSharp;

namespace SlimeToy.SlimeHit;

/// <summary>The picture on the game's tile in the hub.</summary>
internal static class TilePicture
{
    private static readonly int[] HitParts = [0, 3, 4, 8, 13, 16, 21];

    public static Art Art => Art.Drawn("slimehit.tile", new Vector2(456, 342), canvas =>
    {
        canvas.Box(0, 0, 456, 342, 0, new Shade(Color.Hex(0x6fbfff), Color.Hex(0xffd9f0)));
        canvas.Stamp(FairArt.Cloud, 40, 60, 130);
        canvas.Stamp(FairArt.Cloud, 420, 110, 120);
        canvas.Stamp(FairArt.Hills, 228, 290, 456);
        // The rim and its shadow reach 466 from the centre, about 126 at this scale, so the
        // wheel's top stays about 6 inside the tile.
        canvas.Moved(228, 132, () => DrawWheel(canvas), scale: 0.27f);
        canvas.Fill("M204 312L228 390L252 312z", Color.White.WithAlpha(0.8f));
        canvas.Stamp(MascotArt.Of(Mood.Excited, Tone.Pink), 228, 292, 76);
    });

    private static void DrawWheel(SKCanvas canvas)
    {
        WheelArt.DrawRim(canvas);
        for (var i = 0; i < SlimeHitContent.PartCount; i++)
        {
            var shade = HitParts.Contains(i) ? Tone.Pink.Shade : new Shade(Color.White, Color.Hex(0xe6dcfa));
            // Each box is drawn at the top and turned about the wheel's centre by 15 degrees a
            // part, so part 3 sits at 45.
            canvas.Moved(0, 0, () => canvas.Box(-42, -408, 84, 104, 26, shade), 360f * i / SlimeHitContent.PartCount);
        }

        canvas.Disc(0, 0, 290, Tone.Pink.Shade);
        canvas.Disc(0, 0, 205, Tone.Mint.Light, blur: 18);
        canvas.Moved(-140, -170, () => canvas.Oval(0, 0, 70, 30, Color.White.WithAlpha(0.85f)), degrees: -38);
        canvas.Stamp(MascotArt.Face(Mood.Happy), 0, -40, 480);
    }
}
