using SkiaSharp;

namespace SlimeToy.Minigames;

/// <summary>Splats in greys, to be tinted: a puddle with arms that end in beads, and loose drops.</summary>
public static class BlotArt
{
    private const float Side = 128;

    // The outline of each arm, written once, since a splat is drawn again at each new size.
    private static readonly Dictionary<int, string[]> Necks = new[] { 5, 6, 7, 9 }.ToDictionary(arms => arms, Arms);

    public static IReadOnlyList<Art> All { get; } = [Splat(5), Splat(6), Splat(7), Splat(9)];

    private static Art Splat(int arms) => Art.Drawn($"blot.{arms}", new Vector2(Side), canvas =>
    {
        canvas.Translate(Side / 2, Side / 2);
        DrawPuddle(canvas, arms, Color.Hex(0xc4bcd4), swell: 2);
        DrawPuddle(canvas, arms, Color.Hex(0xf2f0f6), swell: 0);
        canvas.Oval(-5, -6, 17, 13, Color.White, blur: 3);
    });

    private static string[] Arms(int arms) => [.. Enumerable.Range(0, arms).Select(arm =>
    {
        var (reach, bead) = Arm(arms, arm);
        return $"M18-15Q26-3 {reach} {-bead / 2}V{bead / 2}Q26 3 18 15z";
    })];

    private static (float Reach, float Bead) Arm(int arms, int arm)
    {
        var unevenness = Unevenness(arms, arm);
        return (33 + 18 * unevenness, 10 - 4 * unevenness);
    }

    // Steps of the golden ratio never repeat, so no two arms look alike.
    private static float Unevenness(int arms, int arm) => (arm + arms) * 0.618f % 1;

    private static void DrawPuddle(SKCanvas canvas, int arms, Color color, float swell)
    {
        canvas.Disc(0, 0, 27 + swell, color);
        for (var arm = 0; arm < arms; arm++)
        {
            var unevenness = Unevenness(arms, arm);
            var (reach, bead) = Arm(arms, arm);
            var neck = Necks[arms][arm];
            canvas.Save();
            canvas.RotateDegrees(360f * arm / arms + 22 * unevenness);
            canvas.Fill(neck, color);
            canvas.Stroke(neck, 2 * swell + 1, color);
            canvas.Disc(reach, 0, bead + swell, color);
            canvas.Disc(54 - 12 * unevenness, 20, 1.5f + 2.5f * (1 - unevenness) + swell / 2, color);
            canvas.Restore();
        }
    }
}
