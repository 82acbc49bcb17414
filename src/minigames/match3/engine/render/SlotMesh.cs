/*
 * Turns a set of grid cells into one mesh: a filled area plus frame pieces around it. Fill runs
 * the steps in a fixed order over shared lists: cells share corner points, open sides become
 * borders, Inset moves the shared points, and corner pieces and strips are then placed from the
 * moved points. Assemble numbers the points and writes the mesh. Diagonal contacts are split
 * before the borders are found or bridged afterwards, depending on the renderer's offsets. The
 * lists are not emptied, so an instance serves one Fill.
 */
namespace SlimeToy.Match3;

/// <summary>
/// One build of a slot renderer's mesh: cells that share their corners, the frame's borders found from each cell's
/// neighbours, the area pulled in from its open sides, then corner pieces and strips laid outside it.
/// </summary>
internal sealed class SlotMesh(SlotRenderer renderer, float s)
{
    /// <summary>
    /// Has to equal the mark that MeshSkin tests for, or the area would be taken for a place in the
    /// atlas.
    /// </summary>
    private static readonly Vector2 FillMark = new(-1, 0);

    private readonly List<Cell> cells = [];
    private readonly Dictionary<int2, Cell> byCoord = [];
    private readonly List<Point> points = [];
    private readonly List<Border> borders = [];
    private readonly List<Face> pieces = [];

    public void Fill(Mesh mesh)
    {
        MakeCells();
        // Splitting has to come before FindBorders, because it removes the diagonal from near and
        // so lets both cells get an outer corner there. Bridging comes after, as it adds borders
        // that the search does not find.
        if (renderer.HasOffsets)
        {
            SplitDiagonals();
        }

        FindBorders();
        if (renderer.HasNoOffsets)
        {
            BridgeDiagonals();
        }

        Inset();
        AddCorners();
        AddStrips();
        Assemble(mesh);
    }

    private void MakeCells()
    {
        var shared = new Dictionary<Vector2, Point>();
        foreach (var coord in renderer.slots)
        {
            // The key sorts upper rows first and each row from left to right: (3, 2) gives -197,
            // (0, 1) gives -100 and (3, 1) gives -97. Rows stay apart while the cells span fewer
            // than 100 columns.
            var cell = new Cell(coord, coord.x - 100 * coord.y);
            cell.face.bl = At(coord.x, coord.y);
            cell.face.br = At(coord.x + 1, coord.y);
            cell.face.tl = At(coord.x, coord.y + 1);
            cell.face.tr = At(coord.x + 1, coord.y + 1);
            cells.Add(cell);
            byCoord[coord] = cell;
        }

        foreach (var cell in cells)
        {
            cell.near.AddRange(Sides.allSides.Where(side => byCoord.ContainsKey(cell.coord + side.ToInt2())));
        }

        Point At(int x, int y)
        {
            var position = new Vector2(x * s, y * s);
            // Exact float keys work because the same integers times the same s give the same
            // value, so cells that touch get the same Point and move together.
            if (!shared.TryGetValue(position, out var point))
            {
                point = new Point(position);
                shared[position] = point;
                points.Add(point);
            }

            return point;
        }
    }

    // Cells pulled in from their sides must not drag a corner that they only touch diagonally.
    private void SplitDiagonals()
    {
        foreach (var cell in cells)
        {
            // Only the two upper diagonals are tested: the other cell sees the same pair from
            // above, so each contact is handled once, from its lower cell. The lower cell takes
            // the copy, and both forget each other.
            if (cell.Lone(Side.TopRight, Side.Right, Side.Top))
            {
                cell.face.tr = Copy(cell.face.tr!);
                byCoord[cell.coord + Side.TopRight.ToInt2()].near.Remove(Side.BottomLeft);
                cell.near.Remove(Side.TopRight);
            }

            if (cell.Lone(Side.TopLeft, Side.Left, Side.Top))
            {
                cell.face.tl = Copy(cell.face.tl!);
                byCoord[cell.coord + Side.TopLeft.ToInt2()].near.Remove(Side.BottomRight);
                cell.near.Remove(Side.TopLeft);
            }
        }

        Point Copy(Point point)
        {
            var copy = new Point(point.position);
            points.Add(copy);
            return copy;
        }
    }

    private void FindBorders()
    {
        foreach (var cell in cells)
        {
            foreach (var side in Sides.allSides.Where(side => !cell.near.Contains(side)))
            {
                var after = cell.near.Contains(side.RotateSide(1));
                var before = cell.near.Contains(side.RotateSide(-1));
                // A straight open side is a border. A slanted one needs a corner only if its two
                // neighbouring sides agree: both taken make an inner corner, both empty an outer
                // one, and with just one taken the wall runs straight past. For cells (0, 0), (1,
                // 0) and (0, 1), cell (0, 0) gets an inner corner at its top right.
                if (side.IsStraight() || after == before)
                {
                    borders.Add(new Border(cell, side, outer: !after));
                }
            }
        }
    }

    // Two cells that meet at a corner get inner corners on the empty cells beside them, drawn with the pair's key.
    private void BridgeDiagonals()
    {
        foreach (var cell in cells)
        {
            if (cell.Lone(Side.TopRight, Side.Right, Side.Top))
            {
                // For cells (0, 0) and (1, 1), the phantom at (1, 0) has its corner piece reach up
                // and left into the empty (0, 1), and the one at (0, 1) reaches down and right
                // into (1, 0).
                Phantom(cell, Side.Right, Side.TopLeft).face.tl = cell.face.tr;
                Phantom(cell, Side.Top, Side.BottomRight).face.br = cell.face.tr;
            }

            if (cell.Lone(Side.TopLeft, Side.Left, Side.Top))
            {
                Phantom(cell, Side.Left, Side.TopRight).face.tr = cell.face.tl;
                Phantom(cell, Side.Top, Side.BottomLeft).face.bl = cell.face.tl;
            }
        }

        Cell Phantom(Cell cell, Side towards, Side corner)
        {
            // A phantom has just one corner set and is not added to cells, so it fills nothing.
            // Its border must be slanted, as GetBorder would meet null corners.
            var phantom = new Cell(cell.coord + towards.ToInt2(), cell.sortID);
            borders.Add(new Border(phantom, corner, outer: false));
            return phantom;
        }
    }

    private void Inset()
    {
        foreach (var side in Sides.straightSides)
        {
            // Distinct makes a corner shared by two cells along a wall move once, not twice. A
            // corner between two open sides still moves once for each, such as left and then down.
            var moved = borders.Where(border => border.side == side)
                .SelectMany(border => Ends(border.cell.face.GetBorder(side)))
                .Distinct()
                .ToArray();
            var shift = side switch
            {
                Side.Right => new Vector2(-s * renderer.offsetRight, 0),
                Side.Top => new Vector2(0, -s * renderer.offsetTop),
                Side.Left => new Vector2(s * renderer.offsetLeft, 0),
                _ => new Vector2(0, s * renderer.offsetBottom),
            };
            foreach (var point in moved)
            {
                point.position += shift;
            }
        }
    }

    private static IEnumerable<Point> Ends((Point, Point) ends) => [ends.Item1, ends.Item2];

    private void AddCorners()
    {
        foreach (var corner in Sides.slantedSides)
        {
            var w = s * renderer.BorderSize(corner.Horizontal());
            var h = s * renderer.BorderSize(corner.Vertical());
            if (w == 0 || h == 0)
            {
                continue;
            }

            foreach (var border in borders.Where(border => border.side == corner))
            {
                if (border.cell.face.GetPoint(corner) is not { } point)
                {
                    continue;
                }

                var centre = point.position + new Vector2(corner.X() * w / 2, corner.Y() * h / 2);
                var atlas = border.outer ? renderer.OuterCornerRect(corner) : renderer.InnerCornerRect(corner);
                pieces.Add(Piece(border.cell.sortID, centre, new Vector2(w, h), atlas));
            }
        }
    }

    private void AddStrips()
    {
        foreach (var side in Sides.straightSides)
        {
            var thickness = s * renderer.BorderSize(side);
            if (thickness == 0)
            {
                continue;
            }

            foreach (var border in borders.Where(border => border.side == side))
            {
                var (e0, e1) = border.cell.face.GetBorder(side);
                var across = side is Side.Right or Side.Left;
                var size = across
                    ? new Vector2(thickness, Math.Abs(e0.position.Y - e1.position.Y))
                    : new Vector2(Math.Abs(e0.position.X - e1.position.X), thickness);
                // With s = 100 and a border size of 0.2, the strip is 20 thick and its centre lies
                // 10 outside, which puts its inner edge on the area's edge.
                var outward = new Vector2(side.X(), side.Y()) * thickness / 2;
                var centre = (e0.position + e1.position) / 2 + outward;
                var strip = Piece(border.cell.sortID, centre, size, renderer.BorderRect(side.MirrorSide()));
                foreach (var k in (int[])[-1, 1])
                {
                    if (border.cell.near.Contains(side.RotateSide(k)))
                    {
                        PullBack(strip, side.RotateSide(2 * k));
                    }
                }

                pieces.Add(strip);
            }
        }
    }

    // A strip's end makes room for the inner corner piece that meets it there.
    private void PullBack(Face strip, Side end)
    {
        // Each end gives way by the size of the opposite border: an inner corner piece at a left
        // end hangs on the right side of the cell beyond it. Only the strip's own points move;
        // their atlas places stay, so the picture is squeezed and not cut.
        var shift = end switch
        {
            Side.Right => new Vector2(-s * renderer.sizeLeft, 0),
            Side.Top => new Vector2(0, -s * renderer.sizeBottom),
            Side.Left => new Vector2(s * renderer.sizeRight, 0),
            _ => new Vector2(0, s * renderer.sizeTop),
        };
        var (a, b) = strip.GetBorder(end);
        a.position += shift;
        b.position += shift;
    }

    private static Face Piece(int sortID, Vector2 centre, Vector2 size, Rect atlas)
    {
        var half = size / 2;
        return new Face(sortID)
        {
            bl = new Point(centre + new Vector2(-half.X, -half.Y)) { uv2 = new Vector2(atlas.Left, atlas.Bottom) },
            br = new Point(centre + new Vector2(half.X, -half.Y)) { uv2 = new Vector2(atlas.Right, atlas.Bottom) },
            tl = new Point(centre + new Vector2(-half.X, half.Y)) { uv2 = new Vector2(atlas.Left, atlas.Top) },
            tr = new Point(centre + new Vector2(half.X, half.Y)) { uv2 = new Vector2(atlas.Right, atlas.Top) },
        };
    }

    private void Assemble(Mesh mesh)
    {
        // Marked before the pieces join the list, so that their atlas places are not overwritten.
        foreach (var point in points)
        {
            point.uv2 = FillMark;
        }

        foreach (var piece in pieces)
        {
            points.AddRange(piece.Points);
        }

        for (var i = 0; i < points.Count; i++)
        {
            // An id is the point's place in the vertex list, so numbering must follow the last
            // addition and precede the reading of Ids.
            points[i].id = i;
            points[i].uv1 = points[i].position / s;
        }

        // OrderBy is stable, so with equal keys a cell's area comes before its frame pieces.
        var faces = cells.Select(cell => cell.face).Concat(pieces).OrderBy(face => face.sortID);
        mesh.Vertices = [.. points.Select(point => new Vector3(point.position, 0))];
        mesh.Uv = [.. points.Select(point => point.uv1)];
        mesh.Uv2 = [.. points.Select(point => point.uv2)];
        mesh.Triangles = [.. faces.SelectMany(face => face.Ids)];
        mesh.RecalculateNormals();
    }

    private sealed class Point(Vector2 position)
    {
        public Vector2 position = position;
        public int id;
        public Vector2 uv1;
        public Vector2 uv2;
    }

    private sealed class Face(int sortID)
    {
        public readonly int sortID = sortID;
        public Point? bl;
        public Point? br;
        public Point? tl;
        public Point? tr;

        public IEnumerable<Point> Points => [bl!, br!, tl!, tr!];

        /// <summary>Two triangles, (br, bl, tl) and (tl, tr, br).</summary>
        public IEnumerable<int> Ids => [br!.id, bl!.id, tl!.id, tl.id, tr!.id, br.id];

        public Point? GetPoint(Side side) => side switch
        {
            Side.TopRight => tr,
            Side.TopLeft => tl,
            Side.BottomLeft => bl,
            Side.BottomRight => br,
            _ => null,
        };

        /// <summary>
        /// For straight sides only: a slanted one falls through to the bottom edge. Both corners
        /// must be set.
        /// </summary>
        public (Point, Point) GetBorder(Side side) => side switch
        {
            Side.Right => (br!, tr!),
            Side.Top => (tr!, tl!),
            Side.Left => (bl!, tl!),
            _ => (bl!, br!),
        };
    }

    private sealed class Cell(int2 coord, int sortID)
    {
        public readonly int2 coord = coord;
        public readonly int sortID = sortID;
        public readonly Face face = new(sortID);
        public readonly List<Side> near = [];

        /// <summary>Whether a diagonal neighbour is there with neither of the two cells between.</summary>
        public bool Lone(Side diagonal, Side first, Side second) =>
            near.Contains(diagonal) && !near.Contains(first) && !near.Contains(second);
    }

    /// <summary>
    /// The outer flag matters for slanted sides only, where it picks the atlas corner.
    /// </summary>
    private sealed class Border(Cell cell, Side side, bool outer)
    {
        public readonly Cell cell = cell;
        public readonly Side side = side;
        public readonly bool outer = outer;
    }
}
