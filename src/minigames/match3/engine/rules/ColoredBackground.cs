/*
 * Fades one sprite between colours in real time: callers set a target through the shared main
 * instance, and each frame works out the blend from the time since that call.
 */
namespace SlimeToy.Match3;

/// <summary>A glow behind the field that takes on the colour of the chain being drawn, the stronger the longer.</summary>
public sealed class ColoredBackground : Component
{
    public required Sprite image;
    public Color emptyColor = Color.White.WithAlpha(0);
    public float delay = 0.3f;
    public Color currentColor;
    public Color targetColor;
    public float actionTime = -10;

    public static ColoredBackground? main { get => field.OrNull(); private set; }

    public void SetTargetColor(Color color, float power)
    {
        // Starting from the colour on screen lets a new target interrupt a running fade without a
        // jump.
        currentColor = image.Color;
        targetColor = Color.Lerp(emptyColor, color, Math.Clamp(power, 0, 1));
        actionTime = Clock.RealTotal;
    }

    public void SetEmpty() => SetTargetColor(emptyColor, 1);

    protected override void OnCreate()
    {
        main = this;
        image.Color = currentColor = targetColor = emptyColor;
    }

    protected override void OnFrame()
    {
        var now = Clock.RealTotal;
        // Past the delay the target is used as it is; half-way, at 0.15 of 0.3 seconds, the blend
        // is 0.5.
        image.Color = now <= actionTime + delay
            ? Color.Lerp(currentColor, targetColor, (now - actionTime) / delay)
            : targetColor;
    }
}
