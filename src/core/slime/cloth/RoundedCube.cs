namespace SlimeToy.Core;

/// <summary>Gives its object a box of whole cells with rounded edges, and colliders to match.</summary>
public sealed class RoundedCube : Component
{
    public int xSize = 4;
    public int ySize = 4;
    public int zSize = 4;

    /// <summary>The radius of the edges, in cells.</summary>
    public int roundness = 1;

    private Vector3 Size => new(xSize, ySize, zSize);

    /// <summary>The size of the box that is left when the rounding is taken off every side.</summary>
    private Vector3 Core => Size - new Vector3(2 * roundness);

    protected override void OnCreate()
    {
        Owner.Get<MeshRenderer>()?.Mesh = new CubeGrid(Size).ToMesh("Procedural Cube", Place);
        for (int axis = 0; axis < 3; axis++)
        {
            Owner.Add(new Box3D(Core + CubeGrid.Axis(axis) * 2 * roundness) { Offset = Size / 2 });
            AddEdgeColliders(axis);
        }
    }

    private (Vector3 Position, Vector3 Normal) Place(Vector3 gridPoint)
    {
        Vector3 inner = Vector3.Clamp(gridPoint, new Vector3(roundness), Size - new Vector3(roundness));
        Vector3 normal = (gridPoint - inner).Unit();
        return (inner + normal * roundness, normal);
    }

    private void AddEdgeColliders(int axis)
    {
        Vector3 across = CubeGrid.Axis(axis + 1) * Core / 2;
        Vector3 up = CubeGrid.Axis(axis + 2) * Core / 2;
        foreach (Vector3 offset in (Vector3[])[across + up, across - up, up - across, -across - up])
        {
            Owner.Add(new Capsule3D(roundness, Size[axis]) { Offset = Size / 2 + offset, Axis = CubeGrid.Axis(axis) });
        }
    }
}
