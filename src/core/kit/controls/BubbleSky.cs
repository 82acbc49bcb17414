namespace SlimeToy.Core;

/// <summary>
/// A full-screen gradient with pale bubbles rising slowly through it. They rise by whole pixels of the window, so a
/// frame redraws only the few bubbles that moved since the last, and the screen is not redrawn while none did.
/// </summary>
public sealed class BubbleSky : Widget
{
    private const int BubbleCount = 16;
    private const float LargestRadius = 110;

    private static readonly Art bubble = Art.Drawn("kit/bubble", new Vector2(100), canvas =>
    {
        canvas.Disc(50, 50, 49, new Shade(Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0.14f)));
        canvas.Stroke("M17 42a34 34 0 0 1 22-24", 6, Color.White.WithAlpha(0.35f));
    }, standalone: true);

    private readonly Shade upper;
    private readonly Shade lower;
    private readonly Rect[] places = new Rect[BubbleCount + 1];

    public BubbleSky(Color top, Color middle, Color bottom)
        : base("background")
    {
        Size = Screen.Size;
        TakesPointer = true;
        upper = new Shade(top, middle);
        lower = new Shade(middle, bottom);
    }

    protected override void OnFrame()
    {
        for (int i = 1; i <= BubbleCount; i++)
        {
            var place = PlaceOf(i);
            if (place != places[i])
            {
                places[i] = place;
                Redraws.NoteLoop();
            }
        }
    }

    protected override void Paint(Painter painter)
    {
        painter.Draw(Art.White, new Rect(Bounds.X, Bounds.Centre.Y, Width, Height / 2), upper);
        painter.Draw(Art.White, new Rect(Bounds.X, Bounds.Y, Width, Height / 2), lower);
        for (int i = 1; i <= BubbleCount; i++)
        {
            painter.Draw(bubble, places[i], Color);
        }
    }

    // Multiples of irrational numbers spread the bubbles evenly without drawing on the game's random numbers.
    private Rect PlaceOf(int index)
    {
        float radius = float.Lerp(26, LargestRadius, MathF.Pow(index * 0.414f % 1, 2));
        float course = Height + 2 * LargestRadius;
        float rise = (index * 0.382f * course + Clock.RealTotal * (8 + radius * 0.16f)) % course;
        float x = (index - 0.5f) / BubbleCount * Width + 18 * MathF.Sin(Clock.RealTotal * 0.4f + index);
        var corner = Snap(new Vector2(Bounds.X + x - radius, Bounds.Y + rise - LargestRadius - radius));
        return new Rect(corner.X, corner.Y, 2 * radius, 2 * radius);
    }

    // The screen's units are not the window's pixels: a corner is put on the pixel nearest to it.
    private static Vector2 Snap(Vector2 point)
    {
        var pixels = Math.Max(1, RenderStage.Current.PixelSize.Y) / Screen.Height;
        return new Vector2(MathF.Round(point.X * pixels), MathF.Round(point.Y * pixels)) / pixels;
    }
}
