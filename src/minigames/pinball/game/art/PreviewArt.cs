/*
 * Paints a small picture of a board from its description, without running the board. Of names the
 * picture by style and level, and Draw fills the backdrop, then scales and shifts the canvas so
 * that the rest can work in table units, 100 to a world unit. TableArt paints the table, and
 * Pieces lays the parts over it from back to front. Positions go through TableArt.ToCanvas before
 * anything is drawn at them.
 */
using SkiaSharp;

namespace SlimeToy.Pinball;

/// <summary>
/// A board's stock preview for the menu, drawn from its description: the style's table with its cells, bumpers,
/// bricks, rails, bridges and flippers where they stand at the start, in the portrait shape of a screenshot.
/// </summary>
public static class PreviewArt
{
    public static readonly Vector2 Size = new(236, 512);

    public static Art Of(BoardDescription board) =>
        Art.Drawn("pinball/preview-" + board.Style + "-" + board.Level, Size, canvas => Draw(canvas, board));

    private static void Draw(SKCanvas canvas, BoardDescription board)
    {
        var look = StyleLook.Of(board.Style);
        canvas.Box(0, 0, Size.X, Size.Y, 0, new Shade(look.Backdrop.Lighter(0.12f), look.Backdrop));
        // Fits the table's width to the picture and adds 2 percent, so the scaled table is about
        // 240.7 wide against 236 and runs slightly over the sides.
        var scale = Size.X / (Level.TableSize.X * 100) * 1.02f;
        // Centres the scaled table in the height, then lowers it by 14.
        var top = (Size.Y - Level.TableSize.Y * 100 * scale) / 2 + 14;
        canvas.Moved(-1, top, () =>
        {
            TableArt.Draw(canvas, look, board.Outline);
            Pieces(canvas, look, board);
        }, scale: scale);
    }

    private static void Pieces(SKCanvas canvas, StyleLook look, BoardDescription board)
    {
        foreach (var mask in board.Masks)
        {
            var (x, y) = TableArt.ToCanvas(mask.At);
            // The box is laid out about its own middle so that it turns in place. The angle is
            // negated, as for bricks and bridges, because y runs up on the board and down on the
            // canvas, which reverses a turn.
            canvas.Moved(x, y, () => canvas.Box(-mask.Size.X * 50, -mask.Size.Y * 50, mask.Size.X * 100, mask.Size.Y * 100, 18, look.Rail.WithAlpha(0.18f)), -mask.Angle);
        }

        Slopes(canvas, look, board);
        foreach (var piece in board.Pieces)
        {
            Piece(canvas, look, piece);
        }

        // The main pair is drawn for each board from BoardShape, left one first; flippers listed
        // among the board's pieces come on top of these.
        foreach (var flipper in new[] { (new Vector2(-BoardShape.PivotX, BoardShape.PivotY), true), (new Vector2(BoardShape.PivotX, BoardShape.PivotY), false) })
        {
            Flipper(canvas, look, flipper.Item1, flipper.Item2);
        }

        foreach (var cell in board.Cells)
        {
            var (x, y) = TableArt.ToCanvas(cell.At);
            var paint = StyleLook.Paint(cell.Colour);
            var radius = cell.Radius * 100;
            canvas.Disc(x, y, radius, paint.WithAlpha(0.3f));
            // The stroke is centred at 0.85 of the radius and 0.28 of it wide, so the ring ends at
            // 0.99 and stays within the cell. A radius of 30 gives a ring from 21.3 to 29.7.
            canvas.Stroke($"M{x} {y - radius * 0.85f}a{radius * 0.85f} {radius * 0.85f} 0 1 0 .1 0z", radius * 0.28f, paint);
            canvas.Disc(x, y, radius * 0.4f, paint.Lighter(0.3f));
            // Group 0 counts as a group; a negative one does not. Such cells, and moving ones, get
            // a bar beneath them.
            if (cell.IsMoving || cell.Group >= 0)
            {
                canvas.Stroke($"M{x - radius * 1.3f} {y + radius * 1.25f}h{radius * 2.6f}", 6, Color.White.WithAlpha(0.7f));
            }
        }

        if (board.Style == "steam" && board.Level != Model.BossLevel)
        {
            // The factor 0.366 scales both the timer's height on the board and the plate's size
            // below, so the two have to change together. The digits read 60.
            var (timerX, timerY) = TableArt.ToCanvas(new Vector2(0, StyleParts.TimerHeight * 0.366f));
            canvas.Stamp(PieceArt.TimerPlate, timerX, timerY, 6.5f * 0.366f * 100);
            canvas.Stamp(PieceArt.Digit(6), timerX - 23, timerY, 38);
            canvas.Stamp(PieceArt.Digit(0), timerX + 23, timerY, 38);
        }

        var (launchX, launchY) = TableArt.ToCanvas(BoardShape.LaunchPoint);
        canvas.Stroke($"M{launchX} {launchY - 14}a14 14 0 1 0 .1 0z", 5, Color.White.WithAlpha(0.8f));
    }

    private static void Slopes(SKCanvas canvas, StyleLook look, BoardDescription board)
    {
        // Levels are compared as text, so this exception matches just "18" in the steam style.
        if (!board.HasSlopes || (board.Style == "steam" && board.Level == "18"))
        {
            return;
        }

        foreach (var side in new[] { 1, -1 })
        {
            // Negating X mirrors the left slope across the board's middle line, x = 0.
            var corners = BoardShape.LeftSlope.Select(point => new Vector2(point.X * side, point.Y)).ToList();
            var path = TableArt.Path(corners);
            canvas.Fill(path, new Shade(look.Frame.Lighter(0.25f), look.Frame));
            canvas.Stroke(path, 8, look.Rail);
        }
    }

    private static void Piece(SKCanvas canvas, StyleLook look, BoardPiece piece)
    {
        var (x, y) = TableArt.ToCanvas(piece.At);
        // A kind without a case here is left out of the picture.
        switch (piece.Kind)
        {
            case "bumper":
                // A radius of zero or less means none was given, and the standard one is used;
                // posts do the same with 0.12.
                var radius = (piece.Radius > 0 ? piece.Radius : LevelParts.BumperRadius) * 100;
                canvas.Disc(x, y + 4, radius, look.BumperEdge.Darker(0.3f).WithAlpha(0.5f));
                canvas.Disc(x, y, radius, look.BumperEdge);
                canvas.Disc(x, y - 2, radius * 0.75f, look.Bumper);
                canvas.Disc(x, y - 2, radius * 0.35f, Color.White);
                break;
            case "post":
                canvas.Disc(x, y, (piece.Radius > 0 ? piece.Radius : 0.12f) * 100, look.Rail);
                break;
            case "brick":
                canvas.Moved(x, y, () => canvas.Box(-30, -12, 60, 24, 8, look.Accent), -piece.Angle);
                break;
            case "flipper":
                Flipper(canvas, look, piece.At, piece.IsLeft);
                break;
            case "bridge":
                canvas.Moved(x, y, () =>
                {
                    // The gate's bar goes down first and the deck covers its middle. A gate of 1.2
                    // runs from -60 to 60, so 26 units show on each side of the 68-wide deck.
                    canvas.Stroke($"M{-piece.Gate * 50} 0H{piece.Gate * 50}", 10, look.Rail);
                    canvas.Box(-34, -piece.Size.Y * 50, 68, piece.Size.Y * 100, 14, new Shade(look.Frame.Lighter(0.35f), look.Frame));
                    canvas.Box(-34, -piece.Size.Y * 50, 8, piece.Size.Y * 100, 4, look.Rail);
                    canvas.Box(26, -piece.Size.Y * 50, 8, piece.Size.Y * 100, 4, look.Rail);
                }, -piece.Angle);
                break;
            case "wall":
                // A wall's points are board positions themselves, so the piece's own place is not
                // added. The line stays open, with no closing stroke.
                var points = piece.Points.Select(TableArt.ToCanvas).ToList();
                var line = string.Concat(points.Select((point, i) => $"{(i == 0 ? "M" : "L")}{point.X} {point.Y}"));
                canvas.Stroke(line, 10, look.Rail);
                break;
        }
    }

    private static void Flipper(SKCanvas canvas, StyleLook look, Vector2 pivot, bool isLeft)
    {
        var (x, y) = TableArt.ToCanvas(pivot);
        var length = PieceArt.FlipperLength * 100;
        // The pivot is at the origin. Just the length follows PieceArt; the end radii 16 and 7 are
        // written out here and do not follow its constants.
        var path = $"M0 -16L{length} -7A7 7 0 0 1 {length} 7L0 16A16 16 0 0 1 0 -16z";
        canvas.Moved(x, y, () => canvas.Moved(0, 0, () =>
        {
            canvas.Fill(path, look.Flipper);
            // The outline is symmetric about its long axis, so a turn of 165 degrees, which is 180
            // - 15, makes the right flipper the mirror image of the left.
            canvas.Stroke(path, 5, look.Rubber);
        }, isLeft ? 15 : 165), 0);
    }
}
