/*
 * Paints each level piece at its own size, in art units, and supplies the shadows' shapes. Of
 * converts the world size, picks a tone by motion and shape, and hands over to one drawing method
 * per shape; a hinged piece then gets an axle on top. The drawing methods work from (0, 0) to the
 * piece's size and know nothing of the clear margin, which Of adds around them. SpriteSize adds
 * the same margin in world units, so a renderer must use it for the drawn piece to match its
 * collider.
 */
using SkiaSharp;

namespace SlimeToy.PhysicsPuzzles;

/// <summary>Sweets to build levels of. What is fixed is pink, violet or mint; whatever can move is golden.</summary>
public static class PieceArt
{
    private const float Corner = 8;
    private const float Rim = 3.5f;

    // Left clear around a piece, or a tilted one would have the stepped edge of its sprite.
    private const float Margin = 3;

    /// <summary>
    /// The slice borders equal the corner radius, so the rounded corners keep their shape and only
    /// the 4 units between them stretch.
    /// </summary>
    public static Art BoxShadow { get; } = Art
        .Drawn("puzzles/box shadow", new Vector2(20), canvas => canvas.Box(0, 0, 20, 20, Corner, Color.White))
        .Sliced(new Borders(Corner));

    public static Art TriangleShadow { get; } =
        Art.Drawn("puzzles/triangle shadow", new Vector2(100), canvas => canvas.Fill("M50 0L100 100H0z", Color.White));

    private static Color Gloss => Color.White.WithAlpha(0.55f);

    /// <summary>The size of a piece's sprite, in world units.</summary>
    public static Vector2 SpriteSize(PieceData piece) =>
        piece.Size + new Vector2(2 * Margin / SpriteRenderer.ArtUnitsPerWorldUnit);

    /// <summary>Drawn at the piece's own size, so that its pattern is never stretched.</summary>
    public static Art Of(PieceData piece)
    {
        var size = piece.Size * SpriteRenderer.ArtUnitsPerWorldUnit;
        // Place and angle are left out because they don't alter the drawing: the scene object
        // applies them. Sizes are rounded to whole art units here.
        var key = $"puzzles/{piece.Shape}/{piece.Motion}/{size.X:0}x{size.Y:0}";
        return Art.Drawn(key, size + new Vector2(2 * Margin), canvas =>
        {
            canvas.Translate(Margin, Margin);
            Draw(canvas, piece.Shape, size, piece.Motion == PieceMotion.Fixed ? ToneOf(piece.Shape) : Tone.Sun);
            if (piece.Motion == PieceMotion.Hinged)
            {
                DrawAxle(canvas, size / 2);
            }
        });
    }

    private static Tone ToneOf(PieceShape shape) => shape switch
    {
        PieceShape.Cube => Tone.Violet,
        PieceShape.Platform => Tone.Pink,
        PieceShape.Circle => Tone.Coral,
        _ => Tone.Mint,
    };

    private static void Draw(SKCanvas canvas, PieceShape shape, Vector2 size, Tone tone)
    {
        switch (shape)
        {
            case PieceShape.Cube:
                DrawChocolate(canvas, size, tone);
                break;
            case PieceShape.Platform:
                DrawCane(canvas, size, tone);
                break;
            case PieceShape.Circle:
                // The peppermint is drawn about the origin with a radius of 50, hence the division
                // by 100: a piece 150 wide is drawn at 1.5. Height plays no part, just as in the
                // circle's collider.
                canvas.Moved(size.X / 2, size.Y / 2, () => DrawPeppermint(canvas, tone), scale: size.X / 100);
                break;
            default:
                DrawJelly(canvas, size, tone);
                break;
        }
    }

    private static void DrawChocolate(SKCanvas canvas, Vector2 size, Tone tone)
    {
        canvas.Box(0, 0, size.X, size.Y, Corner, tone.Edge);
        // Set higher than the middle: 2.5 units of edge show above and 5.5 below, which gives the
        // piece its thickness.
        canvas.Box(Rim, Rim - 1, size.X - 2 * Rim, size.Y - 2 * Rim - 1, Corner - 2, tone.Base);
        var inner = size - new Vector2(12);
        // Squares are kept near 46 units: a width of 150 leaves 138 inside, so three columns of
        // 46. The minimum of one keeps a small piece from dividing by zero below.
        var (columns, rows) = (Math.Max(1, Maths.Round(inner.X / 46)), Math.Max(1, Maths.Round(inner.Y / 46)));
        var square = new Shade(tone.Light.Lighter(0.15f), Color.Lerp(tone.Light, tone.Base, 0.7f));
        var cell = inner / new Vector2(columns, rows);
        for (var i = 0; i < columns * rows; i++)
        {
            // Fills row by row. Each square is 4 narrower than its cell, so with the start at 8
            // the last one at width 150 ends at 142, leaving 8 on the right as well.
            var (x, y) = (8 + i % columns * cell.X, 7 + i / columns * cell.Y);
            canvas.Box(x, y + 2, cell.X - 4, cell.Y - 5, 7, tone.Edge.WithAlpha(0.6f));
            canvas.Box(x, y, cell.X - 4, cell.Y - 6, 7, square);
            canvas.Box(x + 4, y + 3, (cell.X - 12) * 0.6f, 4, 2, Gloss);
        }
    }

    private static void DrawCane(SKCanvas canvas, Vector2 size, Tone tone)
    {
        var (width, height, slant) = (size.X, size.Y, size.Y * 0.7f);
        canvas.Box(0, 0, width, height, Corner, tone.Edge);
        canvas.Box(2.5f, 2, width - 5, height - 6, Corner - 2, tone.Shade);
        canvas.Inside($"M5 2H{width - 5}V{height - 4}H5z", () =>
        {
            // Starts a full height to the left because the stripes lean right by 0.7 of the
            // height; starting at 0 would leave the upper left corner bare. Stripes are 15 wide
            // and repeat every 36.
            for (var x = -height; x < width; x += 36)
            {
                canvas.Fill($"M{x} {height}l{slant} {-height}h15l{-slant} {height}z", Color.White.WithAlpha(0.8f));
            }
        });
        canvas.Box(7, 4, width - 14, Math.Min(4, height / 5), 2, Gloss);
    }

    private static void DrawPeppermint(SKCanvas canvas, Tone tone)
    {
        canvas.Disc(0, 0, 50, tone.Edge);
        canvas.Disc(0, -0.5f, 46, tone.Shade);
        // Six wedges, each spanning 30 degrees at the rim (21 is half of 42), alternate with equal
        // gaps of the disc's own colour.
        for (var degrees = 0; degrees < 360; degrees += 60)
        {
            canvas.Moved(
                0, 0, () => canvas.Fill("M0 0Q-14-22 0-42A42 42 0 0 1 21-36.4Q0-24 0 0z", Palette.Panel), degrees);
        }

        canvas.Disc(0, 0, 7, tone.Shade);
        canvas.Stroke("M-34-14A37 37 0 0 1-12-35", 6, Gloss);
    }

    private static void DrawJelly(SKCanvas canvas, Vector2 size, Tone tone)
    {
        // Inset so that the outline's stroke, 2.5 to either side, stays within the piece along the
        // base.
        var outline = $"M{size.X / 2} 3L{size.X - 4} {size.Y - 3}H4z";
        canvas.Fill(outline, tone.Shade);
        canvas.Inside(outline, () =>
        {
            // Bands are counted up from the base: a height of 100 puts them at 76, 46 and 16. The
            // outline stroked afterwards hides their cut ends.
            for (var y = size.Y - 24; y > 0; y -= 30)
            {
                canvas.Box(0, y, size.X, 10, 0, Color.White.WithAlpha(0.35f));
            }
        });
        canvas.Stroke(outline, 5, tone.Edge);
        // Given as shares of the size, so the gloss stays parallel to the left side whatever the
        // proportions.
        canvas.Stroke($"M{size.X * 0.48f} {size.Y * 0.26f}L{size.X * 0.3f} {size.Y * 0.62f}", 4, Gloss);
    }

    private static void DrawAxle(SKCanvas canvas, Vector2 centre)
    {
        canvas.Disc(centre.X, centre.Y, 9, Tone.Violet.Edge);
        canvas.Disc(centre.X, centre.Y, 6.5f, Tone.Violet.Shade);
        canvas.Disc(centre.X - 2, centre.Y - 2, 2, Color.White);
    }
}
