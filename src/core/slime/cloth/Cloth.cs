namespace SlimeToy.Core;

/// <summary>
/// Holds a mesh's cloth coefficients. The body's own springs move the mesh, so nothing is simulated here.
/// </summary>
public sealed class Cloth : Component
{
    public ClothCoefficient[] coefficients = [];
}
