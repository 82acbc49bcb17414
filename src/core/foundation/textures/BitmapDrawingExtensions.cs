/*
 * Draws lines, circles, rectangles and flood fills into a texture. Outlines go pixel by pixel
 * through SetPixel, and the filled circle and rectangle go through Fill. Both circle methods share
 * RightHalfOfCircle, and the rectangle outline is four calls of Line. FloodFill works on the raw
 * pixel span instead, so it checks bounds itself and reports the change with MarkChanged. It and
 * DrawFilledRectangle take y from the top edge and turn it with TransformToLeftTop_y.
 */
namespace SlimeToy.Core;

/// <summary>
/// Draws into a texture's pixels. Rows count from the bottom unless said otherwise; all shapes are clipped.
/// </summary>
public static class BitmapDrawingExtensions
{
    public static void DrawPixel(this Texture texture, int x, int y, Color color) => texture.SetPixel(x, y, color);

    /// <summary>Writes a pixel that lies within the given width and height.</summary>
    public static void DrawPixel(this Texture texture, int x, int y, int width, int height, Color color)
    {
        if (x < width && y < height)
        {
            texture.SetPixel(x, y, color);
        }
    }

    /// <summary>
    /// The casts cut towards zero, so 2.9 becomes 2 and -0.5 becomes 0.
    /// </summary>
    public static void DrawLine(this Texture texture, Vector2 from, Vector2 to, Color color) =>
        texture.Line((int)from.X, (int)from.Y, (int)to.X, (int)to.Y, color);

    public static void DrawLine(this Texture texture, Vector3 from, Vector3 to, Color color) =>
        texture.Line((int)from.X, (int)from.Y, (int)to.X, (int)to.Y, color);

    public static void DrawLine(this Texture texture, int x0, int y0, int x1, int y1, Color color) =>
        texture.Line(x0, y0, x1, y1, color);

    /// <summary>Draws a Bresenham line, with both its ends.</summary>
    public static void Line(this Texture texture, int x0, int y0, int x1, int y1, Color color)
    {
        // A steep line has its axes swapped, so that the loop steps along the longer side and
        // leaves no gaps. SetPixel gets them swapped back.
        var isSteep = Math.Abs(y1 - y0) > Math.Abs(x1 - x0);
        if (isSteep)
        {
            (x0, y0, x1, y1) = (y0, x0, y1, x1);
        }

        // The loop only counts upwards, so the ends are put in rising order.
        if (x0 > x1)
        {
            (x0, y0, x1, y1) = (x1, y1, x0, y0);
        }

        // The error starts at half the length, which centres the steps. From (0, 0) to (4, 2) it
        // starts at 2 and falls by 2 per column; below zero, y moves and 4 is added. The pixels
        // are (0, 0), (1, 0), (2, 1), (3, 1) and (4, 2).
        var error = (x1 - x0) / 2;
        for (int x = x0, y = y0; x <= x1; x++)
        {
            texture.SetPixel(isSteep ? y : x, isSteep ? x : y, color);
            error -= Math.Abs(y1 - y0);
            if (error < 0)
            {
                y += Math.Sign(y1 - y0);
                error += x1 - x0;
            }
        }
    }

    public static void DrawCircle(this Texture texture, int x, int y, int radius, Color color)
    {
        foreach (var edge in RightHalfOfCircle(radius))
        {
            texture.SetPixel(x - edge.X, y + edge.Y, color);
            texture.SetPixel(x + edge.X, y + edge.Y, color);
        }
    }

    public static void DrawFilledCircle(this Texture texture, int x, int y, int radius, Color color)
    {
        foreach (var edge in RightHalfOfCircle(radius))
        {
            // Some rows come up more than once with different widths, and the widest decides the
            // shape. With radius 3, the top row is filled 1 pixel wide, then 3.
            texture.Fill(x - edge.X, y + edge.Y, 2 * edge.X + 1, 1, color);
        }
    }

    public static void DrawRectangle(this Texture texture, Rect rectangle, Color color)
    {
        // The far edge is summed before it is cut to a whole number: x 0.5 and width 1.5 give 2,
        // not 1.
        var (left, right) = ((int)rectangle.X, (int)(rectangle.X + rectangle.Width));
        var (bottom, top) = ((int)rectangle.Y, (int)(rectangle.Y + rectangle.Height));
        texture.Line(left, bottom, right, bottom, color);
        texture.Line(right, bottom, right, top, color);
        texture.Line(right, top, left, top, color);
        texture.Line(left, top, left, bottom, color);
    }

    /// <summary>Fills a rectangle whose y counts from the top edge.</summary>
    public static void DrawFilledRectangle(this Texture texture, Rect rectangle, Color color)
    {
        // In a texture 100 high, y 10 and height 20 give 70, so rows 70 to 89 from the bottom are
        // filled.
        var bottom = TransformToLeftTop_y((int)rectangle.Y, texture.Height) - (int)rectangle.Height;
        texture.Fill((int)rectangle.X, bottom, (int)rectangle.Width, (int)rectangle.Height, color);
    }

    /// <summary>Recolours the area of one colour around a point whose y counts from the top edge.</summary>
    public static void FloodFill(this Texture texture, int x, int y, Color color)
    {
        // The top edge itself lies just above the last row.
        var start = new Point(x, TransformToLeftTop_y(y == 0 ? 1 : y, texture.Height));
        var pixels = new Flat2DArray(texture.Pixels, texture.Width, texture.Height);
        // The bounds test must come first, as the indexer has none of its own. The colour test
        // keeps Flood from running forever, because a painted pixel would still match the colour
        // being replaced.
        if (pixels.Contains(start) && pixels[start] != (Color32)color)
        {
            Flood(pixels, start, color);
            // Flood writes through the span and not through SetPixel, so the texture has to be
            // told.
            texture.MarkChanged();
        }
    }

    public static int TransformToLeftTop_y(int y, int height) => height - y;

    private static void Flood(Flat2DArray pixels, Point start, Color32 color)
    {
        // Read before any painting, since the start pixel is the first to be overwritten.
        var replaced = pixels[start];
        var queue = new Queue<Point>([start]);
        while (queue.TryDequeue(out var point))
        {
            // Neighbours are queued unchecked, so a point may lie outside or come up twice. Once
            // painted, it no longer matches and is dropped.
            if (pixels.Contains(point) && pixels[point] == replaced)
            {
                pixels[point] = color;
                queue.Enqueue(new(point.X + 1, point.Y));
                queue.Enqueue(new(point.X - 1, point.Y));
                queue.Enqueue(new(point.X, point.Y + 1));
                queue.Enqueue(new(point.X, point.Y - 1));
            }
        }
    }

    // The midpoint circle: one octant, mirrored into the other three on the right.
    private static IEnumerable<Point> RightHalfOfCircle(int radius)
    {
        // The sign of the error tells whether x must shrink in the next row. Radius 3 gives (3,
        // 0), (3, 1) and (2, 2) before y passes x. Radius 0 gives the centre alone, and a negative
        // radius gives nothing.
        var error = 1 - radius;
        for (int x = radius, y = 0; x >= y;)
        {
            yield return new(x, y);
            yield return new(x, -y);
            yield return new(y, x);
            yield return new(y, -x);
            y++;
            if (error >= 0)
            {
                x--;
                error -= 2 * x;
            }

            error += 2 * y + 1;
        }
    }

    private readonly record struct Point(int X, int Y);

    private readonly ref struct Flat2DArray(Span<Color32> pixels, int width, int height)
    {
        private readonly Span<Color32> pixels = pixels;

        /// <summary>
        /// Returns a reference, so an assignment changes the pixel in place. Rows lie end to end:
        /// with width 4, point (1, 2) is index 9. An x beyond the width would reach into the next
        /// row, hence Contains.
        /// </summary>
        public ref Color32 this[Point point] => ref pixels[point.Y * width + point.X];

        public bool Contains(Point point) => point.X >= 0 && point.X < width && point.Y >= 0 && point.Y < height;
    }
}
