/*
 * Carries an outline into the body's space and cuts it into the convex polygons that the solver
 * accepts. ConvexPieces needs no instance, so Rectangle2D builds its shape through it as well.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common.Decomposition;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace SlimeToy.Host;

/// <summary>A collider of any outline that does not cross itself, concave or not.</summary>
public sealed class Polygon2D(params Vector2[] points) : Collider2D
{
    private const float SmallestArea = 1e-5f;

    public IReadOnlyList<Vector2> Points { get; set => Reshape(ref field, value); } = points;

    internal static IEnumerable<Shape> ConvexPieces(IReadOnlyList<Vector2> points, Matrix3x2 toBody)
    {
        var outline = new Vertices(points.Select(point => Vector2.Transform(point, toBody).ToSolver()));
        // A degenerate outline yields no shape: a square of side 0.003 has an area of 0.000009,
        // below the limit.
        if (outline.Count < 3 || outline.GetArea() < SmallestArea)
        {
            return [];
        }

        // The partition expects counterclockwise corners, while the points may run either way and
        // a mirroring matrix reverses them.
        outline.ForceCounterClockWise();
        var isSimple = outline.Count <= nkast.Aether.Physics2D.Settings.MaxPolygonVertices && outline.IsConvex();
        var pieces = isSimple ? [outline] : Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Bayazit);
        return pieces.Select(piece => new PolygonShape(piece, 1));
    }

    private protected override IEnumerable<Shape> Shapes(Matrix3x2 toBody) => ConvexPieces(Points, toBody);
}
