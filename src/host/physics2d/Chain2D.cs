/*
 * Joins neighbouring points into edges in the body's space, and gives each edge the points beyond
 * its ends, from which the solver smooths the corners.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace SlimeToy.Host;

/// <summary>A wall without thickness along a line of points. Bodies slide over its corners without catching.</summary>
public sealed class Chain2D(IReadOnlyList<Vector2> points, bool isLoop = false) : Collider2D
{
    private protected override IEnumerable<Shape> Shapes(Matrix3x2 toBody)
    {
        var placed = points.Select(point => Vector2.Transform(point, toBody).ToSolver()).ToArray();
        var count = placed.Length;
        // Four points give three edges, or four in a loop, where the last runs from point 3 to 0.
        for (var i = 0; i < (isLoop ? count : count - 1); i++)
        {
            yield return new EdgeShape(placed[i], placed[(i + 1) % count])
            {
                HasVertex0 = isLoop || i > 0,
                Vertex0 = placed[(i + count - 1) % count],
                HasVertex3 = isLoop || i + 2 < count,
                Vertex3 = placed[(i + 2) % count],
            };
        }
    }
}
