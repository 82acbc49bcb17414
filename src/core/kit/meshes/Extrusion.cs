/*
 * Joins a wall, bent round both bevels, to two flat end faces in one mesh. The outline is first
 * made anticlockwise, because the tracer takes the outside to be on the right. The builder gathers
 * all vertices, so build only once per instance.
 */
namespace SlimeToy.Core;

/// <summary>Gives a flat outline a depth along z, with rounded edges.</summary>
internal sealed class Extrusion(IReadOnlyList<Vector2> outline, float depth, float bevel, int bevelSteps)
{
    private readonly MeshBuilder builder = new();
    private readonly List<ContourPoint> contour =
        Contour.Trace(Outlines.SignedArea(outline) >= 0 ? outline : [.. outline.Reverse()], closed: true);

    private readonly Vector2 min = outline.Aggregate(Vector2.Min);
    private readonly Vector2 max = outline.Aggregate(Vector2.Max);
    private readonly int steps = bevel > 0 ? bevelSteps : 0;

    public Mesh Build()
    {
        builder.AddSheet(contour.Count, 2 * (steps + 1), (point, ring) => Wall(contour[point], ring));
        // This is the same inset as the wall's first and last rings, so faces and wall meet.
        // Distinct drops the closing point and the doubles at sharp corners, which share position
        // and mitre.
        var face = contour.Select(point => point.Position - point.Mitre * bevel).Distinct().ToList();
        var triangles = EarClipper.Triangulate(face).ToList();
        foreach (var side in (float[])[-1, 1])
        {
            var corners = face.ConvertAll(point =>
                builder.AddVertex(Vertex(point, side * depth / 2, Vector3.UnitZ * side)));
            // One triangulation serves both faces, as the builder flips triangles to suit the
            // normals.
            triangles.ForEach(cut => builder.AddTriangle(corners[cut.A], corners[cut.B], corners[cut.C]));
        }

        return builder.Build("extrusion");
    }

    /// <summary>The rings run from the front face's edge round both bevels to the back face's.</summary>
    private MeshVertex Wall(ContourPoint point, int ring)
    {
        // With 2 steps, rings 0 to 5 give steps 2, 1, 0 in front, then 0, 1, 2 behind.
        var (side, step) = ring <= steps ? (-1, steps - ring) : (1, ring - steps - 1);
        var tilt = Angles.Direction(90f * step / Math.Max(steps, 1));
        var position = point.Position - point.Mitre * bevel * (1 - tilt.X);
        var z = side * (depth / 2 - bevel * (1 - tilt.Y));
        return Vertex(position, z, new Vector3(point.Normal * tilt.X, side * tilt.Y));
    }

    private MeshVertex Vertex(Vector2 point, float z, Vector3 normal) =>
        new(point.WithZ(z), normal, (point - min) / (max - min));
}
