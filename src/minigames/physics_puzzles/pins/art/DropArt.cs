using SkiaSharp;

namespace SlimeToy.Pet;

/// <summary>The drops as glossy beads. The white pictures are tinted, and the gloss lies over them.</summary>
public static class DropArt
{
    public static Art Bead { get; } = Art.Drawn("pins/bead", Size, canvas => DrawBody(canvas, Color.White));

    public static Art Gloss { get; } = Art.Drawn("pins/bead gloss", Size, DrawGloss);

    /// <summary>An undyed drop: a dull, speckled pebble with a dark rim and no gloss, unlike any slime.</summary>
    public static Art Pebble { get; } = Art.Drawn("pins/pebble", Size, DrawPebble);

    public static IReadOnlyList<Art> Cracked { get; } =
    [
        CrackedAlong("M30 2L24 22L38 32L28 46L34 62M38 32L58 26"),
        CrackedAlong("M4 22L22 30L30 20L40 38L60 40M40 38L32 58"),
        CrackedAlong("M12 52L26 38L22 26L40 22L48 6M26 38L48 50"),
    ];

    private static Vector2 Size => new(64);

    /// <summary>A heap of beads in a set's colours, for the shop.</summary>
    public static Art Heap(int number, Color[] colors) => Art.Drawn($"pins/heap/{number}", new Vector2(200), canvas =>
    {
        canvas.Oval(100, 178, 92, 12, Palette.Shadow.WithAlpha(0.18f));
        DrawHeap(canvas, 100, 156, 48, [4, 3, 2, 1], colors);
    });

    /// <summary>Draws rows of beads upward from a point, each with the given number of them.</summary>
    public static void DrawHeap(SKCanvas canvas, float x, float y, float size, int[] rows, Color[] colors)
    {
        foreach (var (row, count) in rows.Index())
        {
            for (var i = 0; i < count; i++)
            {
                var color = colors[(i + 2 * row) % colors.Length];
                var left = x + (i - count / 2f) * size;
                canvas.Moved(left, y - (row * 0.86f + 0.5f) * size, () => DrawBead(canvas, color), scale: size / 62);
            }
        }
    }

    private static void DrawBead(SKCanvas canvas, Color color)
    {
        DrawBody(canvas, color);
        DrawGloss(canvas);
    }

    private static void DrawBody(SKCanvas canvas, Color color)
    {
        canvas.Disc(32, 32, 31, color * new Color(0.72f, 0.66f, 0.8f));
        canvas.Disc(31, 30, 27, new Shade(color, color * new Color(0.92f, 0.9f, 0.96f)));
    }

    private static void DrawPebble(SKCanvas canvas)
    {
        canvas.Disc(32, 32, 31, new Color(0.42f, 0.4f, 0.48f));
        canvas.Disc(32, 32, 25, new Shade(new Color(0.86f, 0.85f, 0.9f), new Color(0.72f, 0.7f, 0.78f)));
        Vector2[] speckles = [new(22, 24), new(40, 20), new(36, 38), new(20, 40), new(46, 32), new(30, 28)];
        foreach (var (index, speckle) in speckles.Index())
        {
            canvas.Disc(speckle.X, speckle.Y, index % 2 == 0 ? 4 : 2.8f, new Color(0.5f, 0.48f, 0.56f));
        }
    }

    private static void DrawGloss(SKCanvas canvas)
    {
        canvas.Moved(23, 19, () => canvas.Oval(0, 0, 10, 6.5f, Color.White.WithAlpha(0.85f)), -35);
        canvas.Stroke("M50 38A20 20 0 0 1 36 51", 5, Color.White.WithAlpha(0.28f));
    }

    private static Art CrackedAlong(string crack) => Art.Drawn($"pins/cracked/{crack}", Size, canvas =>
    {
        DrawBody(canvas, Color.White);
        canvas.Stroke(crack, 6, Palette.Ink.Darker(0.5f));
    });
}
