/*
 * Draws the pinball table and a matching wall glow as named pictures. Draw paints from back to
 * front: the frame, the playfield, the style's pattern kept inside it, the wall strokes, and the
 * rivets last. The walls come from BoardShape.Outline in world units, and Path and ToCanvas turn
 * them into path text for a canvas that starts at the top left corner. Of and Glow use the same
 * outline and canvas size, so the glow lies on the walls when both pictures are placed alike.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace SlimeToy.Pinball;

/// <summary>The tables: a frame round a playfield shaped by the style's walls, with the style's own pattern.</summary>
public static class TableArt
{
    /// <summary>
    /// Canvas units to one world unit. Line widths and pattern steps are plain canvas units and
    /// would not follow a change here.
    /// </summary>
    private const float Scale = 100;

    public static Art Of(StyleLook look, int outline = 0, int lower = 0) =>
        Art.Drawn(Name("pinball/table-", look, outline, lower), Level.TableSize * Scale, canvas => Draw(canvas, look, outline, lower));

    /// <summary>Draws the table at 100 units to a world unit, from its top left corner.</summary>
    public static void Draw(SKCanvas canvas, StyleLook look, int outline = 0, int lower = 0)
    {
        var size = Level.TableSize * Scale;
        canvas.Box(0, 0, size.X, size.Y, 60, new Shade(look.Frame.Lighter(0.08f), look.Frame.Darker(0.1f)));
        canvas.Box(10, 10, size.X - 20, size.Y - 20, 52, look.FrameEdge.WithAlpha(0.35f));
        canvas.Box(18, 18, size.X - 36, size.Y - 36, 46, look.Frame);
        var field = Path(BoardShape.Outline(look.Style, outline, lower));
        canvas.Fill(field, look.Field);
        // The pattern runs over the whole canvas, so it has to be held inside the field; the
        // strokes come after it and cover its cut edge.
        canvas.Inside(field, () => Pattern(canvas, look, size));
        canvas.Stroke(field, 26, look.FrameEdge.WithAlpha(0.5f), blur: 8);
        if (look.Style == "neon")
        {
            canvas.Stroke(field, 34, look.Rail.WithAlpha(0.45f), blur: 14);
            canvas.Stroke(field, 18, look.Accent.WithAlpha(0.35f), blur: 6);
        }

        // The rail and its highlight go on after the wide, soft strokes, which would otherwise lie
        // over them.
        canvas.Stroke(field, 12, look.Rail);
        canvas.Stroke(field, 4, Color.White.WithAlpha(0.7f));
        Rivets(canvas, look, size);
    }

    /// <summary>The glow round the walls that flashes on a hard hit.</summary>
    public static Art Glow(StyleLook look, int outline = 0, int lower = 0) => Art.Drawn(
        Name("pinball/glow-", look, outline, lower),
        Level.TableSize * Scale,
        canvas => canvas.Stroke(Path(BoardShape.Outline(look.Style, outline, lower)), 26, look.Glow.WithAlpha(0.45f), blur: 14));

    /// <summary>
    /// Each pair of numbers gets its own name: 2 and 0 add "-2", 0 and 3 add "-0-3". Without the
    /// written 0, the pair 0 and 3 would read the same as 3 and 0.
    /// </summary>
    private static string Name(string kind, StyleLook look, int outline, int lower) =>
        kind + look.Style + (outline == 0 && lower == 0 ? "" : "-" + outline.ToString(CultureInfo.InvariantCulture))
        + (lower == 0 ? "" : "-" + lower.ToString(CultureInfo.InvariantCulture));

    /// <summary>SVG path data of an outline in world units about the table's middle.</summary>
    public static string Path(IReadOnlyList<Vector2> points)
    {
        var text = new StringBuilder();
        for (var i = 0; i < points.Count; i++)
        {
            var (x, y) = ToCanvas(points[i]);
            text.Append(i == 0 ? 'M' : 'L').Append(Number(x)).Append(' ').Append(Number(y));
        }

        return text.Append('z').ToString();
    }

    /// <summary>
    /// World y grows upwards and canvas y downwards, so y is subtracted: (0, 0) lands in the canvas
    /// centre and (1, 1) lands 100 right of it and 100 above.
    /// </summary>
    public static (float X, float Y) ToCanvas(Vector2 world) =>
        ((world.X + Level.TableSize.X / 2) * Scale, (Level.TableSize.Y / 2 - world.Y) * Scale);

    /// <summary>
    /// Path data needs a dot as the decimal mark, whatever the player's culture; a comma would
    /// split one number in two.
    /// </summary>
    private static string Number(float value) => value.ToString("0.#", CultureInfo.InvariantCulture);

    private static void Pattern(SKCanvas canvas, StyleLook look, Vector2 size)
    {
        switch (look.Style)
        {
            case "wood":
                for (var x = 0f; x < size.X; x += 74)
                {
                    canvas.Box(x, 0, 3, size.Y, 1, look.FrameEdge.WithAlpha(0.18f));
                    // The remainder is taken after the multiplication, so the first grain mark is
                    // at 40 for x 0, 91.8 for x 74 and 87.2 for x 296, which puts neighbouring
                    // planks out of step.
                    for (var y = 40f + x * 0.7f % 160; y < size.Y; y += 190)
                    {
                        canvas.Stroke($"M{x + 14} {y}q22 30 0 70", 3, Color.White.WithAlpha(0.14f));
                    }
                }

                canvas.Disc(size.X / 2, size.Y * 0.42f, 230, Color.White.WithAlpha(0.12f), blur: 60);
                break;
            case "steam":
                Gear(canvas, size.X * 0.22f, size.Y * 0.3f, 150, look.Accent.WithAlpha(0.12f));
                Gear(canvas, size.X * 0.8f, size.Y * 0.55f, 110, look.Accent.WithAlpha(0.1f));
                Gear(canvas, size.X * 0.35f, size.Y * 0.72f, 80, look.Accent.WithAlpha(0.1f));
                for (var y = 60f; y < size.Y; y += 120)
                {
                    canvas.Box(0, y, size.X, 2, 1, Color.White.WithAlpha(0.06f));
                }

                break;
            default:
                for (var x = 0f; x < size.X; x += 56)
                {
                    canvas.Box(x, 0, 2, size.Y, 1, look.Rail.WithAlpha(0.12f));
                }

                for (var y = 0f; y < size.Y; y += 56)
                {
                    canvas.Box(0, y, size.X, 2, 1, look.Accent.WithAlpha(0.1f));
                }

                canvas.Disc(size.X / 2, size.Y * 0.35f, 260, look.Accent.WithAlpha(0.18f), blur: 90);
                break;
        }
    }

    private static void Gear(SKCanvas canvas, float x, float y, float radius, Color colour)
    {
        canvas.Moved(x, y, () =>
        {
            for (var tooth = 0; tooth < 12; tooth++)
            {
                // Twelve teeth 30 degrees apart fill the circle. At radius 150 a tooth reaches
                // from 123 to 168 out from the centre, so the disc overlaps its foot and leaves no
                // gap.
                canvas.Moved(0, 0, () => canvas.Box(-radius * 0.12f, -radius * 1.12f, radius * 0.24f, radius * 0.3f, 6, colour), 30 * tooth);
            }

            canvas.Disc(0, 0, radius, colour);
            canvas.Disc(0, 0, radius * 0.35f, colour);
        });
    }

    private static void Rivets(SKCanvas canvas, StyleLook look, Vector2 size)
    {
        if (look.Style != "steam")
        {
            return;
        }

        for (var y = 80f; y < size.Y - 40; y += 110)
        {
            foreach (var x in new[] { 16f, size.X - 16 })
            {
                canvas.Disc(x, y, 7, new Shade(look.Accent.Lighter(0.4f), look.Accent.Darker(0.3f)));
            }
        }
    }
}
