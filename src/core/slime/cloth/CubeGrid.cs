namespace SlimeToy.Core;

/// <summary>
/// The surface of a box of whole cells. Its faces share their edge vertices, so it deforms without tearing.
/// </summary>
internal sealed class CubeGrid(Vector3 cells)
{
    private readonly Dictionary<Vector3, int> indexes = [];

    /// <summary>Makes a mesh with one sub-mesh for the two faces across each axis.</summary>
    /// <param name="place">Gives the position and normal of a point that runs from 0 to the cell counts.</param>
    public Mesh ToMesh(string name, Func<Vector3, (Vector3 Position, Vector3 Normal)> place)
    {
        var mesh = new Mesh { Name = name };
        for (int axis = 0; axis < 3; axis++)
        {
            mesh.SetTriangles(axis, [.. Face(axis, isFar: false), .. Face(axis, isFar: true)]);
        }

        // Each point's index is the count of points before it, so the indexes run from 0 without a gap.
        var positions = new Vector3[indexes.Count];
        var normals = new Vector3[indexes.Count];
        foreach (var (point, index) in indexes)
        {
            (positions[index], normals[index]) = place(point);
        }

        mesh.Vertices = positions;
        mesh.Normals = normals;
        return mesh;
    }

    /// <summary>The unit vector along x, y or z, counting on round from z to x.</summary>
    public static Vector3 Axis(int axis) => Vector3.Zero.WithElement(axis % 3, 1);

    private List<int> Face(int axis, bool isFar)
    {
        Vector3 origin = isFar ? Axis(axis) * cells : Vector3.Zero;
        (Vector3 across, Vector3 up) = isFar ? (Axis(axis + 2), Axis(axis + 1)) : (Axis(axis + 1), Axis(axis + 2));
        List<int> triangles = [];
        for (int row = 0; row < Vector3.Dot(up, cells); row++)
        {
            for (int column = 0; column < Vector3.Dot(across, cells); column++)
            {
                Vector3 corner = origin + column * across + row * up;
                triangles.AddRange(IndexOf(corner), IndexOf(corner + up), IndexOf(corner + across));
                triangles.AddRange(IndexOf(corner + across), IndexOf(corner + up), IndexOf(corner + across + up));
            }
        }
        return triangles;
    }

    private int IndexOf(Vector3 point)
    {
        indexes.TryAdd(point, indexes.Count);
        return indexes[point];
    }
}
