/*
 * Checks a board description by plain geometry and yields a sentence for each fault. Faults first
 * tests the wall outline itself, then sets the pieces against the walls, the launch point, their
 * masks, one another and the slings. For the last two, Body turns a piece into a segment with a
 * thickness, so that SegmentGap can compare different shapes. At the end it builds a BoardMap,
 * whose flood from the launch point answers what a ball can reach. A fault does not stop the later
 * checks, so one mistake can give several messages.
 */
using SlimeToy.Pinball;

namespace SlimeToy.Driver;

/// <summary>
/// Lints a board: its walls closed, its pieces inside them and clear of the launch point and of each other, clipped
/// paint inside its mask, and the pit and every cell within a ball's reach of the launch point.
/// </summary>
public static class BoardLint
{
    /// <summary>Nothing stands this near the launch point, so a pull never starts against a piece.</summary>
    public const float LaunchClearance = 0.6f;

    /// <summary>Every fault of every board of every style, each naming its board.</summary>
    public static IEnumerable<string> AllFaults() =>
        PinballResources.Styles
            .SelectMany(BoardDescription.ReadStyle)
            .SelectMany(board => Faults(board).Select(fault => $"Pinball {board.Style} {board.Level}: {fault}"));

    /// <summary>
    /// An iterator: nothing is checked until the result is enumerated, and a caller who stops at
    /// the first fault skips the rest, the costly BoardMap included.
    /// </summary>
    public static IEnumerable<string> Faults(BoardDescription board)
    {
        var outline = BoardShape.Outline(board.Style, board.Outline, board.Lower);
        if (!IsSimple(outline))
        {
            yield return "The walls cross themselves.";
        }

        // The area is signed, so a clockwise outline gives a negative number and a flat one gives
        // zero.
        if (Area(outline) <= 0)
        {
            yield return "The walls do not close anticlockwise round the table.";
        }

        if (board.Cells.Count == 0)
        {
            yield return "The board has no cells.";
        }

        // The pit lies at the bottom, between the flippers, and the gap between their tips lets a ball through.
        var tipGap = board.LowerTable.TipGap;
        // A ball needs its whole diameter, and 0.05 more, to fall between the tips.
        if (tipGap <= 2 * BallTemplate.Radius + 0.05f)
        {
            yield return $"The flippers' tips leave only {tipGap:0.00}.";
        }

        if (!Inside(outline, new Vector2(0, BoardShape.PitTop)))
        {
            yield return "The pit is outside the walls.";
        }

        foreach (var piece in board.Cells.Concat(board.Pieces).Concat(board.Masks))
        {
            // Reach gives the places to test and Corners adds the extent of masks and bridges. For
            // other kinds Corners gives only the piece's own place.
            foreach (var at in piece.Reach().Concat(Corners(piece)))
            {
                if (!Inside(outline, at))
                {
                    yield return $"{piece.Kind} at {at} is outside the walls.";
                }
                else if (piece.Kind is "cell" or "bumper" or "post" && WallGap(outline, at) < Size(piece))
                {
                    // Only these round kinds must keep their full radius off the walls. The others
                    // need just their tested points inside.
                    yield return $"{piece.Kind} at {at} runs into the walls.";
                }

                // The distance is taken from the piece's edge. Masks and bridges have size 0,
                // since their corners are tested as bare points.
                if (Vector2.Distance(at, BoardShape.LaunchPoint) - Size(piece) <= LaunchClearance)
                {
                    yield return $"{piece.Kind} at {at} crowds the launch point.";
                }
            }
        }

        foreach (var cell in board.Cells.Where(cell => cell.Clip != 0))
        {
            // Each clipped cell needs a mask with the same Clip, as First throws when there is
            // none.
            var mask = board.Masks.First(each => each.Clip == cell.Clip);
            var offset = cell.At - mask.At;
            // Only the cell's centre counts, and the border is outside: in a mask 2 wide, an
            // offset of 1 is a fault.
            if (MathF.Abs(offset.X) >= mask.Size.X / 2 || MathF.Abs(offset.Y) >= mask.Size.Y / 2)
            {
                yield return $"The cell at {cell.At} lies outside the mask that clips its paint.";
            }
        }

        // No two solid pieces stand in each other.
        var solids = board.Pieces.Where(piece => piece.Kind != "wall").ToList();
        for (var i = 0; i < solids.Count; i++)
        {
            // Starting after i compares each pair once and no piece with itself.
            for (var j = i + 1; j < solids.Count; j++)
            {
                var (a, b) = (Body(solids[i]), Body(solids[j]));
                // Touching counts as overlap: two circles of radius 0.25 whose centres are 0.5
                // apart leave a gap of 0. The bodies are taken where the pieces start.
                if (SegmentGap(a.From, a.To, b.From, b.To) - a.Radius - b.Radius <= 0)
                {
                    yield return $"The {solids[i].Kind} at {solids[i].At} and the {solids[j].Kind} at {solids[j].At} overlap.";
                }
            }
        }

        // Nothing stands on a sling, cells and pieces along their whole moves.
        var sling = board.LowerTable.LeftSling;
        foreach (var piece in board.Cells.Concat(solids))
        {
            // The body is worked out once at the piece's own place, then shifted to each point of
            // its reach.
            var (from, to, radius) = Body(piece);
            var onSling = piece.Reach().Select(at => at - piece.At).Any(shift =>
                Enumerable.Range(0, sling.Length).Any(i => new[] { 1, -1 }.Any(side =>
                {
                    // Side -1 negates X, which makes the right sling from the left one. The
                    // remainder joins the last corner to the first.
                    var (a, b) = (sling[i] with { X = sling[i].X * side }, sling[(i + 1) % sling.Length] with { X = sling[(i + 1) % sling.Length].X * side });
                    // The margin of 0.02 equals the thickness BoardMap gives the slings.
                    return SegmentGap(from + shift, to + shift, a, b) - radius <= 0.02f;
                })));
            if (onSling)
            {
                yield return $"The {piece.Kind} at {piece.At} stands on a sling.";
            }
        }

        // A ball can roll from the launch point to the pit and to every cell, round every piece at its start.
        var map = new BoardMap(board);
        // If this fails, the flood never started and nothing is reached, so the pit and the cells
        // tested below are reported too.
        if (!map.IsFree(BoardShape.LaunchPoint))
        {
            yield return "The ball does not fit at the launch point.";
        }

        // The grid points are 0.04 apart, so a circle of 0.1 round the target holds several of
        // them.
        if (!map.Reaches(new Vector2(0, BoardShape.PitTop + 0.2f), 0.1f))
        {
            yield return "The pit cannot be reached from the launch point.";
        }

        // Moving cells and those with a Group of 0 or more are left out, as the map holds only the
        // board's start.
        foreach (var cell in board.Cells.Where(cell => !cell.IsMoving && cell.Group < 0))
        {
            // With the ball's centre this near, the ball touches the cell.
            if (!map.Reaches(cell.At, cell.Radius + BallTemplate.Radius))
            {
                yield return $"The cell at {cell.At} cannot be reached.";
            }
        }
    }

    // A piece's body as a segment and its thickness: a flipper from its pivot to its tip, a bridge along its lane.
    private static (Vector2 From, Vector2 To, float Radius) Body(BoardPiece piece)
    {
        switch (piece.Kind)
        {
            case "flipper":
                // The two angles mirror each other: -15 degrees points right and a little down,
                // 195 points left and equally down.
                var angle = (piece.IsLeft ? -15 : 195) * MathF.PI / 180;
                return (piece.At, piece.At + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * PieceArt.FlipperLength, PieceArt.FlipperBase);
            case "bridge":
                var (sin, cos) = MathF.SinCos(piece.Angle * MathF.PI / 180);
                // At angle 0 this points straight up, so the lane runs along the piece's Y size,
                // half of it to each side.
                var along = new Vector2(-sin, cos) * piece.Size.Y / 2;
                return (piece.At - along, piece.At + along, MathF.Max(piece.Size.X, piece.Gate) / 2);
            default:
                // A segment of no length with a radius is a circle.
                return (piece.At, piece.At, Size(piece));
        }
    }

    /// <summary>
    /// Passing the point as both ends of a segment gives its distance to each wall, and the
    /// smallest is kept.
    /// </summary>
    private static float WallGap(Vector2[] outline, Vector2 at) =>
        Enumerable.Range(0, outline.Length).Min(i => SegmentGap(at, at, outline[i], outline[(i + 1) % outline.Length]));

    /// <summary>
    /// Segments that cross have no gap. Otherwise the shortest distance starts at one of the four
    /// ends, so four point-to-segment distances are enough.
    /// </summary>
    private static float SegmentGap(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        static float ToSegment(Vector2 point, Vector2 from, Vector2 to)
        {
            var along = to - from;
            var length = along.LengthSquared();
            // The clamp keeps the nearest point between the ends, and the guard avoids dividing by
            // zero when the ends coincide.
            var t = length < 1e-8f ? 0 : Math.Clamp(Vector2.Dot(point - from, along) / length, 0, 1);
            return Vector2.Distance(point, from + along * t);
        }

        return Cross(a, b, c, d) ? 0 : new[] { ToSegment(a, c, d), ToSegment(b, c, d), ToSegment(c, a, b), ToSegment(d, a, b) }.Min();
    }

    // A mask and a bridge are checked at their corners.
    private static IEnumerable<Vector2> Corners(BoardPiece piece)
    {
        var half = piece.Kind switch
        {
            "mask" => piece.Size / 2,
            "bridge" => new Vector2(MathF.Max(piece.Gate, piece.Size.X) / 2, piece.Size.Y / 2),
            _ => Vector2.Zero,
        };
        var (sin, cos) = MathF.SinCos(piece.Angle * MathF.PI / 180);
        foreach (var (x, y) in new[] { (-1, -1), (1, -1), (1, 1), (-1, 1) })
        {
            var corner = new Vector2(x * half.X, y * half.Y);
            // Turns the corner anticlockwise about the piece's centre: at 90 degrees, an offset of
            // (1, 0) becomes (0, 1).
            yield return piece.At + new Vector2(corner.X * cos - corner.Y * sin, corner.X * sin + corner.Y * cos);
        }
    }

    /// <summary>
    /// The radius used in the gap tests. A bumper without a positive radius takes the default one.
    /// </summary>
    private static float Size(BoardPiece piece) => piece.Kind switch
    {
        "cell" => piece.Radius,
        "bumper" => piece.Radius > 0 ? piece.Radius : LevelParts.BumperRadius,
        "brick" => 0.35f,
        "mask" or "bridge" => 0,
        _ => piece.Radius,
    };

    /// <summary>
    /// Sums cross products along the edges. The square (0,0), (1,0), (1,1), (0,1) gives 2 / 2 = 1,
    /// and the same corners in reverse give -1.
    /// </summary>
    private static float Area(Vector2[] points)
    {
        var area = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            var (a, b) = (points[i], points[(i + 1) % points.Length]);
            area += a.X * b.Y - b.X * a.Y;
        }

        return area / 2;
    }

    /// <summary>
    /// Counts the edges that a ray to the right of the point crosses: an odd number means inside.
    /// </summary>
    private static bool Inside(Vector2[] outline, Vector2 point)
    {
        var inside = false;
        for (int i = 0, j = outline.Length - 1; i < outline.Length; j = i++)
        {
            var (a, b) = (outline[i], outline[j]);
            // The first test also drops level edges, so the division never has a zero below it.
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y) + a.X)
            {
                inside = !inside;
            }
        }

        return inside;
    }

    private static bool IsSimple(Vector2[] outline)
    {
        var count = outline.Length;
        for (var i = 0; i < count; i++)
        {
            // Neighbouring edges share a corner and are skipped: j starts two on, and the
            // remainder test below skips the last edge against the first.
            for (var j = i + 2; j < count; j++)
            {
                if ((j + 1) % count != i && Cross(outline[i], outline[(i + 1) % count], outline[j], outline[(j + 1) % count]))
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>
    /// Each segment must have the other's ends strictly on opposite sides, so touching ends and
    /// segments on one line do not count as crossing.
    /// </summary>
    private static bool Cross(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        static float Side(Vector2 p, Vector2 q, Vector2 r) => (q.X - p.X) * (r.Y - p.Y) - (q.Y - p.Y) * (r.X - p.X);
        return Side(a, b, c) * Side(a, b, d) < 0 && Side(c, d, a) * Side(c, d, b) < 0;
    }
}
