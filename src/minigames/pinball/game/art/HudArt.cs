/*
 * Draws the icons of two boosts and a yellow ring, handing each to Art.Drawn with its own key,
 * size and drawing.
 */
namespace SlimeToy.Pinball;

/// <summary>The boosts' icons and the ring that fills as a boost becomes free.</summary>
public static class HudArt
{
    public static Art SlowMotion { get; } = Art.Drawn("pinball/icon-slow", new Vector2(100), canvas =>
    {
        canvas.Stroke("M28 16h44M28 84h44M32 18q0 26 18 32q18 6 18 32M68 18q0 26-18 32q-18 6-18 32", 9, Color.White);
        canvas.Fill("M38 78q12-14 24 0z", Color.White);
    });

    public static Art BigFlippers { get; } = Art.Drawn("pinball/icon-flippers", new Vector2(100), canvas =>
    {
        canvas.Fill("M12 62a12 12 0 1 1 8 18L44 70z", Color.White);
        canvas.Fill("M88 62a12 12 0 1 0-8 18L56 70z", Color.White);
        canvas.Stroke("M36 38l14-16l14 16M50 22v26", 8, Color.White);
    });

    /// <summary>
    /// The arc ends 0.1 beside its start before it closes, since an SVG arc whose two ends coincide
    /// draws nothing.
    /// </summary>
    public static Art FillRing { get; } = Art.Drawn("pinball/fill-ring", new Vector2(132), canvas =>
        canvas.Stroke("M66 8a58 58 0 1 0 .1 0z", 10, Color.Hex(0xffe27a)));
}
