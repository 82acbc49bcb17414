/*
 * Builds the whole map in the constructor: the walls and solid pieces become segments with a
 * thickness, and a flood from the launch point then marks the grid points a ball's centre can get
 * to. IsFree tests a place against the walls and solids, and the flood asks it about each new
 * neighbour. Reaches only reads the finished marks, so a later change to the board does not show.
 * Cells and masks are not added as solids.
 */
using SlimeToy.Pinball;

namespace SlimeToy.Driver;

/// <summary>
/// Where a ball's centre can be on a board, on a fine grid: inside the walls and clear of every solid piece as it
/// stands at the start, the flippers down. A flood from the launch point tells what the ball can reach.
/// </summary>
public sealed class BoardMap
{
    private const float Step = 0.04f;
    /// <summary>
    /// Slightly less than the real radius, so a gap a little narrower than the ball still counts as
    /// passable.
    /// </summary>
    private const float Clearance = BallTemplate.Radius * 0.95f;

    /// <summary>
    /// Circles are kept here too, with From equal to To.
    /// </summary>
    private readonly List<(Vector2 From, Vector2 To, float Radius)> solids = [];
    private readonly Vector2[] outline;
    private readonly int columns;
    private readonly int rows;
    /// <summary>
    /// One mark for each grid point, row after row: row * columns + column.
    /// </summary>
    private readonly bool[] reached;

    public BoardMap(BoardDescription board)
    {
        outline = BoardShape.Outline(board.Style, board.Outline, board.Lower);
        AddLoop(outline, 0);
        AddPieces(board);
        // The grid goes 0.2 beyond the table on each side, the same margin that Point and Cell
        // use. The three must change together.
        columns = (int)(2 * (BoardShape.HalfWidth + 0.2f) / Step);
        rows = (int)((BoardShape.Top - BoardShape.Bottom + 0.4f) / Step);
        reached = new bool[columns * rows];
        // This comes last because it needs the outline, all the solids and the sized grid.
        Flood(BoardShape.LaunchPoint);
    }

    /// <summary>
    /// Merely touching a solid is not free, as the distance must be greater than both radii
    /// together.
    /// </summary>
    public bool IsFree(Vector2 at) => Inside(at) && solids.TrueForAll(solid => Distance(at, solid.From, solid.To) > solid.Radius + Clearance);

    /// <summary>Whether the ball's centre comes within so far of the point.</summary>
    public bool Reaches(Vector2 at, float within)
    {
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                // Grid points are tested, not the space between them, so a distance well under
                // Step can miss a place the ball passes.
                if (reached[row * columns + column] && Vector2.Distance(Point(column, row), at) <= within)
                {
                    return true;
                }
            }
        }

        return false;
    }

    private void AddPieces(BoardDescription board)
    {
        foreach (var piece in board.Pieces)
        {
            // A kind with no case here adds nothing, and the ball passes through it.
            switch (piece.Kind)
            {
                case "bumper":
                    AddCircle(piece.At, piece.Radius > 0 ? piece.Radius : LevelParts.BumperRadius);
                    break;
                case "post":
                    AddCircle(piece.At, piece.Radius > 0 ? piece.Radius : 0.12f);
                    break;
                case "brick":
                    AddBox(piece.At, new Vector2(0.3f, 0.12f), piece.Angle);
                    break;
                case "wall":
                    AddLine(piece.Points, 0.05f);
                    break;
                case "bridge":
                    var (sin, cos) = MathF.SinCos(piece.Angle * MathF.PI / 180);
                    // A bridge blocks as a thin bar across its lane: with a Gate of 1 at angle 0,
                    // it runs from 0.5 left of the centre to 0.5 right.
                    var across = new Vector2(cos, sin) * piece.Gate / 2;
                    solids.Add((piece.At - across, piece.At + across, 0.03f));
                    break;
                case "flipper":
                    AddFlipper(piece.At, piece.IsLeft);
                    break;
            }
        }

        var lower = board.LowerTable;
        // The table's own pair of flippers, added besides any among the pieces.
        AddFlipper(new Vector2(-lower.PivotX, BoardShape.PivotY), true);
        AddFlipper(new Vector2(lower.PivotX, BoardShape.PivotY), false);
        // The slings stand only on boards with slopes, and steam board 18 goes without them.
        if (lower.HasSlings && board.HasSlopes && !(board.Style == "steam" && board.Level == "18"))
        {
            AddLoop(lower.LeftSling, 0.02f);
            AddLoop([.. lower.LeftSling.Select(BoardShape.Mirror)], 0.02f);
        }

        if (board.Style == "steam" && board.Level != "boss")
        {
            // The countdown's face and the pusher under it.
            var scale = 0.366f;
            // AddBox takes half sizes, so this face is about 2.27 wide and 1.24 high after
            // scaling.
            AddBox(new Vector2(0, StyleParts.TimerHeight * scale), new Vector2(3.1f, 1.7f) * scale, 0);
            AddBox(new Vector2(0, (StyleParts.TimerHeight - 2.6f) * scale), new Vector2(2.1f, 0.5f) * scale, 9);
        }
    }

    private void AddFlipper(Vector2 pivot, bool isLeft)
    {
        var angle = (isLeft ? -15 : 195) * MathF.PI / 180;
        var tip = pivot + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * PieceArt.FlipperLength;
        // The thickness is the mean of base and tip, the same along the whole flipper.
        solids.Add((pivot, tip, (PieceArt.FlipperBase + PieceArt.FlipperTip) / 2));
    }

    private void AddCircle(Vector2 at, float radius) => solids.Add((at, at, radius));

    private void AddBox(Vector2 at, Vector2 half, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
        Vector2 Turn(float x, float y) => at + new Vector2(x * cos - y * sin, x * sin + y * cos);
        // The corners go round in order, so that the loop draws the four sides and not the
        // diagonals.
        AddLoop([Turn(-half.X, -half.Y), Turn(half.X, -half.Y), Turn(half.X, half.Y), Turn(-half.X, half.Y)], 0);
    }

    private void AddLine(IReadOnlyList<Vector2> points, float radius)
    {
        // A list of fewer than two points adds nothing.
        for (var i = 0; i + 1 < points.Count; i++)
        {
            solids.Add((points[i], points[i + 1], radius));
        }
    }

    private void AddLoop(IReadOnlyList<Vector2> points, float radius)
    {
        AddLine(points, radius);
        // Closes the loop. The list must hold at least one point, or the index throws.
        solids.Add((points[^1], points[0], radius));
    }

    private void Flood(Vector2 start)
    {
        var (column, row) = Cell(start);
        // With no room for the ball at the start, every mark stays false.
        if (!IsFree(start))
        {
            return;
        }

        Stack<(int, int)> open = new([(column, row)]);
        // Points are marked when pushed, not when popped, so none enters the stack twice.
        reached[row * columns + column] = true;
        while (open.TryPop(out var at))
        {
            // Without diagonal steps, the flood cannot slip between two blocked neighbours.
            foreach (var (dx, dy) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
            {
                var (c, r) = (at.Item1 + dx, at.Item2 + dy);
                // The bounds come first because they guard the index, and the costly IsFree comes
                // last.
                if (c < 0 || r < 0 || c >= columns || r >= rows || reached[r * columns + c] || !IsFree(Point(c, r)))
                {
                    continue;
                }

                reached[r * columns + c] = true;
                open.Push((c, r));
            }
        }
    }

    private Vector2 Point(int column, int row) =>
        new(-BoardShape.HalfWidth - 0.2f + column * Step, BoardShape.Bottom - 0.2f + row * Step);

    /// <summary>
    /// The inverse of Point, rounded to the nearest grid point: 0.05 past the grid's left edge is
    /// 1.25 steps, so column 1.
    /// </summary>
    private (int Column, int Row) Cell(Vector2 at) =>
        ((int)MathF.Round((at.X + BoardShape.HalfWidth + 0.2f) / Step), (int)MathF.Round((at.Y - BoardShape.Bottom + 0.2f) / Step));

    private bool Inside(Vector2 point)
    {
        var inside = false;
        for (int i = 0, j = outline.Length - 1; i < outline.Length; j = i++)
        {
            var (a, b) = (outline[i], outline[j]);
            // An edge counts if its ends lie on different sides of the point's height and it
            // passes to the right of the point.
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y) + a.X)
            {
                inside = !inside;
            }
        }

        return inside;
    }

    private static float Distance(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var length = along.LengthSquared();
        // Holds the nearest point between the segment's ends. For a circle the length is 0, and t
        // = 0 picks its centre.
        var t = length < 1e-8f ? 0 : Math.Clamp(Vector2.Dot(point - from, along) / length, 0, 1);
        return Vector2.Distance(point, from + along * t);
    }
}
