namespace SlimeToy.Match3;

/// <summary>
/// Draws walls that stand between slots, as one mesh: a vertical segment at (x, y) stands between cells (x − 1, y)
/// and (x, y), a horizontal one between (x, y − 1) and (x, y). Caps may close the ends of wall runs. Offsets and
/// scales are in slot units; atlas rectangles are fractions of the atlas.
/// </summary>
public sealed class BorderRenderer : Component
{
    public Mesh? mesh;
    public MeshSkin? material;
    public SortingLayerAndOrder? sorting;
    public List<int2> verticalBorders = [];
    public List<int2> horizontalBorders = [];
    public Vector2 vBorderOffset;
    public Vector2 vBorderScale;
    public Vector2 hBorderOffset;
    public Vector2 hBorderScale;
    public bool corners;
    public Vector2 cornerOffset;
    public Vector2 cornerScale;
    public Rect vB;
    public Rect hB;
    public Rect cR;

    public void Rebuild(IEnumerable<int2> vertical, IEnumerable<int2> horizontal)
    {
        verticalBorders = [.. vertical];
        horizontalBorders = [.. horizontal];
        Rebuild();
    }

    public void Rebuild()
    {
        var s = Project.slot_offset;
        var positions = new List<Vector3>();
        var uvs = new List<Vector2>();
        var triangles = new List<int>();
        if (vBorderScale.X != 0 && vBorderScale.Y != 0)
        {
            foreach (var (x, y) in verticalBorders)
            {
                var centre = s * (new Vector2(x, y + 0.5f) + vBorderOffset);
                Quad(centre, s * vBorderScale, vB.Left, vB.Right, 1 - vB.Bottom, 1 - vB.Top);
            }
        }

        if (hBorderScale.X != 0 && hBorderScale.Y != 0)
        {
            foreach (var (x, y) in horizontalBorders)
            {
                var centre = s * (new Vector2(x + 0.5f, y) + hBorderOffset);
                Quad(centre, s * hBorderScale, hB.Left, hB.Right, 1 - hB.Top, 1 - hB.Bottom);
            }
        }

        if (corners && cornerScale.X != 0 && cornerScale.Y != 0)
        {
            // Caps are laid upside down: their lower corners carry the atlas's upper edge.
            foreach (var (x, y) in CapPoints())
            {
                var centre = s * (new Vector2(x, y) + cornerOffset);
                Quad(centre, s * cornerScale, cR.Left, cR.Right, 1 - cR.Top, 1 - cR.Bottom);
            }
        }

        mesh ??= new Mesh { Name = (HasOwner ? Owner.Name : "walls") + "_BRMesh" };
        mesh.Triangles = [];
        mesh.Vertices = [.. positions];
        mesh.Uv = [.. uvs];
        mesh.Uv2 = [];
        mesh.Triangles = [.. triangles];
        mesh.RecalculateNormals();
        Show();

        // Corners bl, br, tl, tr; v is the second texture coordinate at the lower and at the upper edge.
        void Quad(Vector2 centre, Vector2 size, float uMin, float uMax, float vLower, float vUpper)
        {
            var first = positions.Count;
            var half = size / 2;
            positions.Add(new Vector3(centre - half, 0));
            positions.Add(new Vector3(centre + new Vector2(half.X, -half.Y), 0));
            positions.Add(new Vector3(centre + new Vector2(-half.X, half.Y), 0));
            positions.Add(new Vector3(centre + half, 0));
            uvs.AddRange([new(uMin, vLower), new(uMax, vLower), new(uMin, vUpper), new(uMax, vUpper)]);
            triangles.AddRange([first + 1, first, first + 2, first + 2, first + 3, first + 1]);
        }
    }

    public void Clear() => Rebuild([], []);

    /// <summary>The ends of the runs of walls, each once.</summary>
    public IEnumerable<int2> CapPoints()
    {
        var caps = new List<int2>();
        foreach (var (x, y) in horizontalBorders)
        {
            if (!horizontalBorders.Contains(new int2(x - 1, y)))
            {
                caps.Add(new int2(x, y));
            }

            if (!horizontalBorders.Contains(new int2(x + 1, y)))
            {
                caps.Add(new int2(x + 1, y));
            }
        }

        foreach (var (x, y) in verticalBorders)
        {
            if (!verticalBorders.Contains(new int2(x, y - 1)))
            {
                caps.Add(new int2(x, y));
            }

            if (!verticalBorders.Contains(new int2(x, y + 1)))
            {
                caps.Add(new int2(x, y + 1));
            }
        }

        return caps.Distinct();
    }

    private void Show()
    {
        if (!HasOwner || Owner is not FieldMeshWidget widget || mesh is null)
        {
            return;
        }

        if (sorting is { } order)
        {
            widget.Depth = order.Depth;
        }

        widget.Show(mesh, material);
    }
}
