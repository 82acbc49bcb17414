namespace SlimeToy.Core;

/// <summary>
/// The shapes that the toys are made of, centred on the origin, with normals and texture coordinates. Each call builds
/// a new mesh: keep it and share it. Join several with a <see cref="MeshBuilder"/>.
/// </summary>
public static class Meshes
{
    /// <summary>A flat rectangle that faces a camera looking along z.</summary>
    public static Mesh Quad(float width = 1, float height = 1) => new MeshBuilder()
        .AddSheet(2, 2, (x, y) => new(new((x - 0.5f) * width, (y - 0.5f) * height, 0), -Vector3.UnitZ, new(x, y)))
        .Build("quad");

    /// <summary>A flat rectangle that faces up.</summary>
    public static Mesh Floor(float width, float length) => LaidFlat(Quad(width, length));

    public static Mesh Box(Vector3 size, float radius = 0, int steps = 1) => RoundedBox.Build(size, radius, steps);

    public static Mesh Sphere(float radius = 0.5f, int segments = 24) =>
        Lathe(Outlines.Arc(Vector2.Zero, radius, -90, 90, segments * 2 / 3), segments);

    /// <summary>An upright cylinder with round ends, which count towards its height.</summary>
    public static Mesh Capsule(float radius, float height, int segments = 20)
    {
        var end = new Vector2(0, MathF.Max(height / 2 - radius, 0.001f));
        return Lathe([.. Outlines.Arc(-end, radius, -90, 0, 5), .. Outlines.Arc(end, radius, 0, 90, 5)], segments);
    }

    public static Mesh Cylinder(float radius, float height, float bevel = 0, int segments = 32)
    {
        var corner = new Vector2(radius - bevel, height / 2 - bevel);
        var steps = bevel > 0 ? 3 : 1;
        var lower = Outlines.Arc(corner with { Y = -corner.Y }, bevel, -90, 0, steps);
        var upper = Outlines.Arc(corner, bevel, 0, 90, steps);
        return Lathe([new(0, -height / 2), .. lower.Concat(upper).Distinct(), new(0, height / 2)], segments);
    }

    /// <summary>A doughnut that lies flat. The radius reaches to the middle of its tube.</summary>
    public static Mesh Torus(float radius, float tubeRadius, int segments = 32, int sides = 12) =>
        Lathe(Outlines.Arc(new Vector2(radius, 0), tubeRadius, -180, 180, sides), segments);

    /// <summary>A drop of slime that sits on y = 0: a dome with a soft foot, like the mascot.</summary>
    public static Mesh Blob(float radius = 0.5f, int segments = 28)
    {
        var foot = Outlines.Arc(new Vector2(0.74f, 0.26f), 0.26f, -90, -15, 4);
        var dome = Outlines.Arc(Vector2.Zero, 1, 0, 90, 10)
            .Select(point => point with { Y = 0.28f + 1.25f * point.Y });
        return Lathe([Vector2.Zero, .. foot.Concat(dome).Select(point => point * radius)], segments);
    }

    /// <summary>
    /// Spins a profile of (radius, height) points, listed from the bottom up, about y. The texture goes round once with
    /// its middle towards -z, and v follows the profile.
    /// </summary>
    public static Mesh Lathe(IReadOnlyList<Vector2> profile, int segments = 32)
    {
        var contour = Contour.Trace(profile, closed: false);
        return new MeshBuilder().AddSheet(segments + 1, contour.Count, (segment, row) =>
        {
            var point = contour[row];
            var round = Angles.Direction(90 + 360f * segment / segments);
            var isBluntPole = point.Position.X < 1e-5f && MathF.Abs(point.Normal.Y) > 0.9f;
            var normal = isBluntPole ? new Vector2(0, MathF.Sign(point.Normal.Y)) : point.Normal;
            var uv = new Vector2((float)segment / segments, point.Along);
            return new MeshVertex(Spin(point.Position, round), Spin(normal, round), uv);
        }).Build("lathe");
    }

    /// <summary>
    /// Gives an outline in x and y a depth along z. The bevel must be narrower than its finest detail.
    /// </summary>
    public static Mesh Extrude(IReadOnlyList<Vector2> outline, float depth, float bevel = 0, int bevelSteps = 2) =>
        new Extrusion(outline, depth, MathF.Min(bevel, depth / 2), bevelSteps).Build();

    /// <summary>A piece of a ring that lies flat. Its angles are degrees from x towards z.</summary>
    public static Mesh RingSector(float inner, float outer, float height, float from, float to, float bevel = 0)
    {
        var steps = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(to - from) / 7.5f));
        var outside = Outlines.Arc(Vector2.Zero, outer, from, to, steps);
        var inside = Outlines.Arc(Vector2.Zero, inner, to, from, (steps + 1) / 2);
        if (MathF.Abs(to - from) < 360)
        {
            return LaidFlat(Extrude([.. outside.Concat(inside).Distinct()], height, bevel));
        }

        var section = Outlines.Rectangle(outer - inner, height);
        var profile = bevel > 0 ? Outlines.Rounded(section, bevel, steps: 2) : section;
        var middle = new Vector2((inner + outer) / 2, 0);
        return Lathe([.. profile.Append(profile[0]).Select(point => point + middle)], steps);
    }

    /// <summary>Turns a mesh that faces a camera looking along z so that it faces up.</summary>
    public static Mesh LaidFlat(Mesh mesh) => new MeshBuilder().Add(mesh, turn: new Vector3(90, 0, 0)).Build(mesh.Name);

    private static Vector3 Spin(Vector2 point, Vector2 round) => new(point.X * round.X, point.Y, point.X * round.Y);
}
