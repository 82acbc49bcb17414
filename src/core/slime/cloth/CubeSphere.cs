namespace SlimeToy.Core;

/// <summary>Gives its object a sphere of nearly even cells, made by rounding a cube, and a collider to match.</summary>
public sealed class CubeSphere : Component
{
    /// <summary>Cells along each edge of the cube.</summary>
    public int gridSize = 8;

    public float radius = 1;

    protected override void OnCreate()
    {
        Owner.Get<MeshRenderer>()?.Mesh = new CubeGrid(new Vector3(gridSize)).ToMesh("Procedural Sphere", Place);
        Owner.Add(new Sphere3D(radius));
    }

    private (Vector3 Position, Vector3 Normal) Place(Vector3 gridPoint)
    {
        Vector3 onCube = gridPoint * 2 / gridSize - Vector3.One;
        Vector3 squares = onCube * onCube;
        var next = new Vector3(squares.Y, squares.Z, squares.X);
        var last = new Vector3(squares.Z, squares.X, squares.Y);
        Vector3 normal = onCube * Vector3.SquareRoot(Vector3.One - next / 2 - last / 2 + next * last / 3);
        return (normal * radius, normal);
    }
}
