namespace SlimeToy.Core;

/// <summary>A full-screen gradient with pale bubbles rising slowly through it.</summary>
public sealed class BubbleSky : Widget
{
    private const int BubbleCount = 16;
    private const float LargestRadius = 110;

    private static readonly Art bubble = Art.Drawn("kit/bubble", new Vector2(100), canvas =>
    {
        canvas.Disc(50, 50, 49, new Shade(Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0.14f)));
        canvas.Stroke("M17 42a34 34 0 0 1 22-24", 6, Color.White.WithAlpha(0.35f));
    });

    private readonly Shade upper;
    private readonly Shade lower;

    public BubbleSky(Color top, Color middle, Color bottom)
        : base("background")
    {
        Size = Screen.Size;
        TakesPointer = true;
        upper = new Shade(top, middle);
        lower = new Shade(middle, bottom);
    }

    protected override void Paint(Painter painter)
    {
        painter.Draw(Art.White, new Rect(Bounds.X, Bounds.Centre.Y, Width, Height / 2), upper);
        painter.Draw(Art.White, new Rect(Bounds.X, Bounds.Y, Width, Height / 2), lower);
        for (int i = 1; i <= BubbleCount; i++)
        {
            painter.Draw(bubble, PlaceOf(i), Color);
        }
    }

    // Multiples of irrational numbers spread the bubbles evenly without drawing on the game's random numbers.
    private Rect PlaceOf(int index)
    {
        float radius = float.Lerp(26, LargestRadius, MathF.Pow(index * 0.414f % 1, 2));
        float course = Height + 2 * LargestRadius;
        float rise = (index * 0.382f * course + Clock.RealTotal * (8 + radius * 0.16f)) % course;
        float x = (index - 0.5f) / BubbleCount * Width + 18 * MathF.Sin(Clock.RealTotal * 0.4f + index);
        return new Rect(Bounds.X + x - radius, Bounds.Y + rise - LargestRadius - radius, 2 * radius, 2 * radius);
    }
}
