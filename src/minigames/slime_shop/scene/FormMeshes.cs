namespace SlimeMaker_Ksv;

/// <summary>
/// The meshes of a form: each part a dense sheet of raised vertices over its piece of the shape, with a wall down
/// to the table round its edge, and the mould's rim round the whole shape.
/// </summary>
internal static class FormMeshes
{
    public const float Half = 5.5f;
    private const float Cell = 0.15f;
    private const int Cells = (int)(2 * Half / Cell);

    private static readonly Dictionary<string, Mesh[]> Parts = [];
    private static readonly Dictionary<string, Mesh> Rims = [];
    private static readonly Dictionary<string, float[]> Reaches = [];

    /// <summary>
    /// How much of the bumps' height the glue takes at a point of the form: most in the middle, least at the mould's
    /// wall, so that a full mould sets as a rounded dome rather than a flat cake.
    /// </summary>
    public static float Crown(FormDesign form, Vector2 point)
    {
        float[] reaches;
        lock (Reaches)
        {
            if (!Reaches.TryGetValue(form.Name, out reaches!))
            {
                reaches = [.. Enumerable.Range(0, 720).Select(k => Reach(form, k / 2f))];
                Reaches[form.Name] = reaches;
            }
        }

        var reach = point == Vector2.Zero ? 1 : reaches[(int)(Angles.Normalise(Angles.Of(point)) * 2) % reaches.Length];
        var t = reach <= 0 ? 1 : Math.Clamp(point.Length() / reach, 0, 1);
        return CrownAtEdge + (CrownAtMiddle - CrownAtEdge) * MathF.Sqrt(1 - t * t);
    }

    public const float CrownAtEdge = 0.35f;
    public const float CrownAtMiddle = 1.5f;

    /// <summary>Texture coordinates map the form's square, so that a brush lands where the stream did.</summary>
    public static Vector2 UvOf(float x, float y) => new((x + Half) / (2 * Half), (y + Half) / (2 * Half));

    public static Vector2 PointOf(Vector2 uv) => uv * (2 * Half) - new Vector2(Half);

    public static Mesh[] PartsOf(FormDesign form)
    {
        lock (Parts)
        {
            if (!Parts.TryGetValue(form.Name, out var meshes))
            {
                meshes = [.. Enumerable.Range(0, FormDesign.Parts).Select(part => Part(form, part))];
                Parts[form.Name] = meshes;
            }

            return meshes;
        }
    }

    public static Mesh RimOf(FormDesign form)
    {
        lock (Rims)
        {
            if (!Rims.TryGetValue(form.Name, out var rim))
            {
                rim = Rim(form);
                Rims[form.Name] = rim;
            }

            return rim;
        }
    }

    /// <summary>How far the shape reaches from its centre along a direction.</summary>
    public static float Reach(FormDesign form, float degrees)
    {
        var direction = Angles.Direction(degrees);
        var reach = 0f;
        for (var r = 0f; r < Half + 1; r += 0.05f)
        {
            if (form.Contains(direction * r))
            {
                reach = r;
            }
        }

        return reach;
    }

    private static Vector2 CellCentre(int i, int j) => new(-Half + (i + 0.5f) * Cell, -Half + (j + 0.5f) * Cell);

    // A corner on the part's border moves onto the border itself: it takes the mean of the points where the part
    // begins or ends along the four lines between the centres of the cells round it. Cells alone would give the
    // outline steps a cell high; the corners placed so give it the shape's own curve.
    private static Vector2 OnBorder(FormDesign form, int part, int i, int j)
    {
        var corner = new Vector2(-Half + i * Cell, -Half + j * Cell);
        Span<Vector2> around =
        [
            CellCentre(i - 1, j - 1), CellCentre(i, j - 1), CellCentre(i, j), CellCentre(i - 1, j),
        ];
        var sum = Vector2.Zero;
        var crossings = 0;
        for (var k = 0; k < 4; k++)
        {
            var (a, b) = (around[k], around[(k + 1) % 4]);
            var (inA, inB) = (form.PartAt(a) == part, form.PartAt(b) == part);
            if (inA == inB)
            {
                continue;
            }

            for (var step = 0; step < 12; step++)
            {
                var middle = (a + b) / 2;
                if (form.PartAt(middle) == part == inA)
                {
                    a = middle;
                }
                else
                {
                    b = middle;
                }
            }

            sum += (a + b) / 2;
            crossings++;
        }

        return crossings == 0 ? corner : sum / crossings;
    }

    private static Mesh Part(FormDesign form, int part)
    {
        bool Has(int i, int j) => i >= 0 && j >= 0 && i < Cells && j < Cells && form.PartAt(CellCentre(i, j)) == part;
        var builder = new MeshBuilder();
        var corners = new Dictionary<(int, int), int>();
        var places = new Dictionary<(int, int), Vector2>();
        Vector2 At(int i, int j)
        {
            if (!places.TryGetValue((i, j), out var place))
            {
                place = OnBorder(form, part, i, j);
                places[(i, j)] = place;
            }

            return place;
        }

        int Corner(int i, int j)
        {
            if (!corners.TryGetValue((i, j), out var index))
            {
                var (x, y) = (At(i, j).X, At(i, j).Y);
                index = builder.AddVertex(new MeshVertex(new Vector3(x, y, SM_FillingForm_Mesh.RaisedFrom), Vector3.UnitZ, UvOf(x, y)));
                corners[(i, j)] = index;
            }

            return index;
        }

        for (var i = 0; i < Cells; i++)
        {
            for (var j = 0; j < Cells; j++)
            {
                if (!Has(i, j))
                {
                    continue;
                }

                var (a, b, c, d) = (Corner(i, j), Corner(i + 1, j), Corner(i + 1, j + 1), Corner(i, j + 1));
                builder.AddTriangle(a, b, c);
                builder.AddTriangle(a, c, d);
                if (!Has(i, j - 1))
                {
                    Wall(builder, At(i, j), At(i + 1, j), -Vector3.UnitY);
                }

                if (!Has(i + 1, j))
                {
                    Wall(builder, At(i + 1, j), At(i + 1, j + 1), Vector3.UnitX);
                }

                if (!Has(i, j + 1))
                {
                    Wall(builder, At(i + 1, j + 1), At(i, j + 1), Vector3.UnitY);
                }

                if (!Has(i - 1, j))
                {
                    Wall(builder, At(i, j + 1), At(i, j), -Vector3.UnitX);
                }
            }
        }

        return builder.Build($"{form.Name} part {part}");
    }

    // The wall's top follows the surface; its foot stays on the table.
    private static void Wall(MeshBuilder builder, Vector2 from, Vector2 to, Vector3 outward)
    {
        // The wall faces away from its own edge, which the corners on the border have turned with the outline.
        var along = to - from;
        if (along.LengthSquared() > 1e-8f)
        {
            outward = new Vector3(Vector2.Normalize(new Vector2(along.Y, -along.X)), 0);
        }

        Vector3 At(Vector2 corner, float z) => corner.WithZ(z);
        MeshVertex Vertex(Vector3 point) => new(point, outward, UvOf(point.X, point.Y));
        var top = SM_FillingForm_Mesh.RaisedFrom;
        var a = builder.AddVertex(Vertex(At(from, top)));
        var b = builder.AddVertex(Vertex(At(to, top)));
        var c = builder.AddVertex(Vertex(At(to, 0)));
        var d = builder.AddVertex(Vertex(At(from, 0)));
        builder.AddTriangle(a, b, c);
        builder.AddTriangle(a, c, d);
    }

    private static Mesh Rim(FormDesign form)
    {
        const int Steps = 120;
        const float Height = 0.9f;
        var builder = new MeshBuilder();
        var inner = Enumerable.Range(0, Steps).Select(k => Angles.Direction(k * 360f / Steps) * (Reach(form, k * 360f / Steps) + 0.12f)).ToArray();
        for (var k = 0; k < Steps; k++)
        {
            var (p, q) = (inner[k], inner[(k + 1) % Steps]);
            var (po, qo) = (p + p.Unit() * 0.5f, q + q.Unit() * 0.5f);
            var outward = new Vector3((p + q).Unit(), 0);
            Quad(builder, p.WithZ(Height), q.WithZ(Height), qo.WithZ(Height), po.WithZ(Height), Vector3.UnitZ);
            Quad(builder, po.WithZ(Height), qo.WithZ(Height), qo.WithZ(-0.3f), po.WithZ(-0.3f), outward);
            Quad(builder, q.WithZ(Height), p.WithZ(Height), p.WithZ(-0.3f), q.WithZ(-0.3f), -outward);
        }

        return builder.Build($"{form.Name} rim");
    }

    private static void Quad(MeshBuilder builder, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal)
    {
        var (ia, ib, ic, id) = (Add(a), Add(b), Add(c), Add(d));
        builder.AddTriangle(ia, ib, ic);
        builder.AddTriangle(ia, ic, id);

        int Add(Vector3 point) => builder.AddVertex(new MeshVertex(point, normal, UvOf(point.X, point.Y)));
    }
}
