using nkast.Aether.Physics2D.Collision.Shapes;

namespace SlimeToy.Host;

/// <summary>A round collider. Under an uneven scale it takes the larger one.</summary>
public sealed class Circle2D(float radius = 0.5f) : Collider2D
{
    public float Radius { get; set => Reshape(ref field, value); } = radius;

    private protected override IEnumerable<Shape> Shapes(Matrix3x2 toBody)
    {
        var scaled = Radius * Math.Max(toBody.X.Length(), toBody.Y.Length());
        return scaled > 0 ? [new CircleShape(scaled, 1) { Position = toBody.Translation.ToSolver() }] : [];
    }
}
