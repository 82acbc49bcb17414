using SkiaSharp;

namespace SlimeToy.PhysicsPuzzles;

/// <summary>The bubble bath at the bottom of the screen, where whatever is spilt ends up.</summary>
public static class BathArt
{
    public static Art Foam { get; } = Art.Drawn("puzzles/foam", new Vector2(600, 100), canvas =>
    {
        DrawBank(canvas, 54, 0, new Shade(Color.Hex(0xf1eaff), Color.Hex(0xc9b8f7)));
        DrawBank(canvas, 88, 2, new Shade(Color.White, Color.Hex(0xdff1ff)));
        for (var i = 0; i < 9; i++)
        {
            canvas.Twinkle(30 + i * 68, 58 + 22 * MathF.Sin(i * 2.4f), 5, Color.White);
        }
    });

    private static void DrawBank(SKCanvas canvas, float y, float phase, Shade shade)
    {
        canvas.Box(0, y, 600, 100, 0, shade.Bottom);
        for (var i = 0; i < 16; i++)
        {
            // Every other bubble first, so that they overlap both ways.
            var place = i * 2 % 16 + i / 8;
            var (x, radius) = (place * 40f, 27 + 8 * MathF.Sin(place * 2.1f + phase));
            var top = y + 6 * MathF.Sin(place * 1.3f + phase);
            canvas.Disc(x, top - 1, radius + 1.5f, Tone.Violet.Light.WithAlpha(0.4f));
            canvas.Disc(x, top, radius, shade);
            canvas.Oval(x - radius * 0.35f, top - radius * 0.55f, radius * 0.24f, radius * 0.14f, Color.White);
        }
    }
}
