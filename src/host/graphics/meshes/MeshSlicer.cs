namespace SlimeToy.Host;

/// <summary>
/// Cuts a closed convex mesh in two along a plane. Normals, texture coordinates and colours are interpolated along
/// the cut edges, and each piece is closed by a cap that faces out of it, so that its volume stays right.
/// </summary>
public static class MeshSlicer
{
    // Vertices this close to the plane count as in front of it, so that no triangle has a corner on the plane.
    private const float OnPlane = 1e-6f;

    /// <summary>Cuts by the plane through a point with a normal, both in the mesh's own space.</summary>
    public static MeshSlice Slice(Mesh mesh, Vector3 point, Vector3 normal, Color capColor = default)
    {
        normal = Vector3.Normalize(normal);
        var vertices = mesh.Vertices;
        var distances = new float[vertices.Length];
        var (front, behind) = (0, 0);
        for (var i = 0; i < vertices.Length; i++)
        {
            var distance = Vector3.Dot(vertices[i] - point, normal);
            distances[i] = MathF.Abs(distance) < OnPlane ? OnPlane : distance;
            (front, behind) = distances[i] > 0 ? (front + 1, behind) : (front, behind + 1);
        }

        if (front == 0 || behind == 0)
        {
            return new MeshSlice(front == 0 ? SliceSide.Behind : SliceSide.InFront);
        }

        var cut = new Cutting(mesh, distances);
        return new MeshSlice(
            SliceSide.Cut,
            cut.Piece(inFront: false, normal, capColor),
            cut.Piece(inFront: true, normal, capColor));
    }

    /// <summary>The signed sum of the tetrahedra from the origin to each triangle: positive for a closed mesh.</summary>
    public static float Volume(Mesh mesh)
    {
        var (vertices, triangles) = (mesh.Vertices, mesh.Triangles);
        var sum = 0d;
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            var (a, b, c) = (vertices[triangles[i]], vertices[triangles[i + 1]], vertices[triangles[i + 2]]);
            sum += Vector3.Dot(a, Vector3.Cross(b, c));
        }

        return (float)(sum / 6);
    }

    /// <summary>One cut, from which both pieces are built.</summary>
    private sealed class Cutting(Mesh mesh, float[] distances)
    {
        public Mesh Piece(bool inFront, Vector3 normal, Color capColor)
        {
            var piece = new PieceBuilder(mesh);
            var rim = new List<int>();
            for (var subMesh = 0; subMesh < mesh.SubMeshCount; subMesh++)
            {
                var source = mesh.GetTriangles(subMesh);
                var kept = new List<int>();
                for (var i = 0; i + 2 < source.Length; i += 3)
                {
                    Clip(piece, inFront, source.AsSpan(i, 3), kept, rim);
                }

                piece.Triangles.Add(kept);
            }

            piece.Cap(rim, inFront ? -normal : normal, capColor);
            return piece.Build();
        }

        // Keeps the part of a triangle on one side: a triangle, a quad of two, or nothing.
        private void Clip(PieceBuilder piece, bool inFront, ReadOnlySpan<int> corners, List<int> kept, List<int> rim)
        {
            Span<int> polygon = stackalloc int[4];
            var count = 0;
            var crossings = 0;
            for (var i = 0; i < 3; i++)
            {
                var (a, b) = (corners[i], corners[(i + 1) % 3]);
                if (distances[a] > 0 == inFront)
                {
                    polygon[count++] = piece.Keep(a);
                }

                if (distances[a] > 0 != distances[b] > 0)
                {
                    polygon[count++] = piece.Crossing(a, b, distances);
                    crossings++;
                }
            }

            for (var i = 1; i + 1 < count; i++)
            {
                kept.AddRange([polygon[0], polygon[i], polygon[i + 1]]);
            }

            if (crossings == 2)
            {
                rim.AddRange(polygon[..count].ToArray().Where(piece.IsCrossing));
            }
        }
    }

    /// <summary>The arrays of one piece, which shares each crossing of an edge between the triangles beside it.</summary>
    private sealed class PieceBuilder(Mesh mesh)
    {
        private readonly Dictionary<int, int> kept = [];
        private readonly Dictionary<(int, int), int> crossings = [];
        private readonly HashSet<int> crossingIndices = [];
        private readonly List<Vector3> vertices = [];
        private readonly List<Vector3> normals = [];
        private readonly List<Vector2> uv = [];
        private readonly List<Color> colors = [];
        private readonly bool hasNormals = mesh.Normals.Length == mesh.VertexCount;
        private readonly bool hasUv = mesh.Uv.Length == mesh.VertexCount;
        private readonly bool hasColors = mesh.Colors.Length == mesh.VertexCount;

        public List<List<int>> Triangles { get; } = [];

        public bool IsCrossing(int index) => crossingIndices.Contains(index);

        public int Keep(int original)
        {
            if (!kept.TryGetValue(original, out var index))
            {
                kept[original] = index = Add(
                    mesh.Vertices[original],
                    hasNormals ? mesh.Normals[original] : default,
                    hasUv ? mesh.Uv[original] : default,
                    hasColors ? mesh.Colors[original] : default);
            }

            return index;
        }

        public int Crossing(int a, int b, float[] distances)
        {
            // The same edge is met from both of its triangles, in either direction. Its ends are taken in the order
            // of their positions, so that twin vertices along a seam give bit for bit the same crossing.
            var forward = Before(mesh.Vertices[a], mesh.Vertices[b]) || (mesh.Vertices[a] == mesh.Vertices[b] && a < b);
            var key = forward ? (a, b) : (b, a);
            if (!crossings.TryGetValue(key, out var index))
            {
                var (from, to) = key;
                var share = distances[from] / (distances[from] - distances[to]);
                crossings[key] = index = Add(
                    Vector3.Lerp(mesh.Vertices[from], mesh.Vertices[to], share),
                    hasNormals ? Vector3.Normalize(Vector3.Lerp(mesh.Normals[from], mesh.Normals[to], share)) : default,
                    hasUv ? Vector2.Lerp(mesh.Uv[from], mesh.Uv[to], share) : default,
                    hasColors ? Color.Lerp(mesh.Colors[from], mesh.Colors[to], share) : default);
                crossingIndices.Add(index);
            }

            return index;
        }

        /// <summary>
        /// Closes the piece with a fan about the middle of the cut. A convex mesh has a convex cut, so its rim
        /// points taken in turn about the middle make its outline.
        /// </summary>
        public void Cap(List<int> rim, Vector3 outward, Color capColor)
        {
            var points = rim.DistinctBy(index => vertices[index]).ToList();
            var middle = points.Aggregate(Vector3.Zero, (sum, index) => sum + vertices[index]) / points.Count;
            var across = Vector3.Normalize(Vector3.Cross(outward, MathF.Abs(outward.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY));
            var up = Vector3.Cross(outward, across);
            points.Sort((p, q) => Angle(p).CompareTo(Angle(q)));
            var color = capColor == default ? Color.White : capColor;
            var centre = Add(middle, outward, Planar(middle), color);
            var ring = points.ConvertAll(index => Add(vertices[index], outward, Planar(vertices[index]), color));
            var cap = new List<int>();
            for (var i = 0; i < ring.Count; i++)
            {
                // The rim runs anticlockwise about the outward normal, so these triangles face out.
                cap.AddRange([centre, ring[i], ring[(i + 1) % ring.Count]]);
            }

            Triangles.Add(cap);

            float Angle(int index)
            {
                var offset = vertices[index] - middle;
                return MathF.Atan2(Vector3.Dot(offset, up), Vector3.Dot(offset, across));
            }

            Vector2 Planar(Vector3 position) =>
                new(Vector3.Dot(position - middle, across) + 0.5f, Vector3.Dot(position - middle, up) + 0.5f);
        }

        private static bool Before(Vector3 p, Vector3 q) =>
            p.X != q.X ? p.X < q.X : p.Y != q.Y ? p.Y < q.Y : p.Z < q.Z;

        public Mesh Build()
        {
            var piece = new Mesh
            {
                Name = mesh.Name,
                Vertices = [.. vertices],
                Normals = hasNormals ? [.. normals] : [],
                Uv = hasUv ? [.. uv] : [],
                Colors = hasColors ? [.. colors] : [],
            };
            for (var i = 0; i < Triangles.Count; i++)
            {
                piece.SetTriangles(i, [.. Triangles[i]]);
            }

            return piece;
        }

        private int Add(Vector3 position, Vector3 normal, Vector2 texture, Color color)
        {
            vertices.Add(position);
            normals.Add(normal);
            uv.Add(texture);
            colors.Add(color);
            return vertices.Count - 1;
        }
    }
}
