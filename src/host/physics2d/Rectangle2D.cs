/*
 * Lists its four corners counterclockwise around the origin and leaves the shape to Polygon2D, so
 * a side of 0 yields none.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace SlimeToy.Host;

public sealed class Rectangle2D(float width = 1, float height = 1) : Collider2D
{
    public Vector2 Size { get; set => Reshape(ref field, value); } = new(width, height);

    private protected override IEnumerable<Shape> Shapes(Matrix3x2 toBody)
    {
        var half = Size / 2;
        return Polygon2D.ConvexPieces([-half, new(half.X, -half.Y), half, new(-half.X, half.Y)], toBody);
    }
}
