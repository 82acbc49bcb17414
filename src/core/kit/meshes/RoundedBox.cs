namespace SlimeToy.Core;

/// <summary>Builds a box whose edges and corners are round. Each face has the whole texture.</summary>
internal static class RoundedBox
{
    public static Mesh Build(Vector3 size, float radius, int steps)
    {
        radius = MathF.Min(radius, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        var builder = new MeshBuilder();
        foreach (var normal in (Vector3[])[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
        {
            AddFace(builder, normal, size, radius, radius > 0 ? steps : 0);
            AddFace(builder, -normal, size, radius, radius > 0 ? steps : 0);
        }

        return builder.Build("rounded box");
    }

    private static void AddFace(MeshBuilder builder, Vector3 face, Vector3 size, float radius, int steps)
    {
        var up = face.Y == 0 ? Vector3.UnitY : Vector3.UnitZ;
        var right = Vector3.Cross(face, up);
        var core = size / 2 - new Vector3(radius);
        builder.AddSheet(2 * steps + 2, 2 * steps + 2, (column, row) =>
        {
            var (across, along) = (Line(column, steps), Line(row, steps));
            var normal = (face + right * across.Lean + up * along.Lean).Unit();
            var position = (face + right * across.Side + up * along.Side) * core + normal * radius;
            var uv = new Vector2(Vector3.Dot(position / size, right), Vector3.Dot(position / size, up));
            return new MeshVertex(position, normal, uv + new Vector2(0.5f));
        });
    }

    /// <summary>
    /// Which edge a line of vertices is on, and how far it leans. A face goes halfway round each edge.
    /// </summary>
    private static (float Side, float Lean) Line(int index, int steps)
    {
        var (side, step) = index <= steps ? (-1, steps - index) : (1, index - steps - 1);
        return (side, side * MathF.Tan(MathF.PI / 4 * step / Math.Max(steps, 1)));
    }
}
