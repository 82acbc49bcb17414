/*
 * Wraps a fresh copy of meshOld around the target, casting one ray inwards from each vertex and
 * putting the result in Wrapped and in its own renderer.
 */
namespace SlimeToy.JellySlice;

/// <summary>Shrinks a sphere onto the surface of an object: each vertex moves in along its normal until it meets it.</summary>
public sealed class ShrinkWrapSphere : Component
{
    public required Mesh meshOld;
    public required SceneObject target;

    public Mesh? Wrapped { get; private set; }

    public void WrapMe()
    {
        if (target.Get<MeshRenderer>() is { } renderer)
        {
            Owner.Position = renderer.Bounds.Centre;
        }

        var mesh = meshOld.Copy();
        var (vertices, normals) = (mesh.Vertices, mesh.Normals);
        for (var i = 0; i < vertices.Length; i++)
        {
            var from = Owner.ToWorld(vertices[i]);
            var inward = -Vector3.Normalize(Vector3.TransformNormal(normals[i], Owner.WorldMatrix));
            // The ray reaches 1 unit in world space. A vertex whose ray meets nothing falls to the
            // sphere's own origin.
            vertices[i] = World3D.Ray(from, inward, 1) is { } hit ? Owner.ToLocal(hit.Point) : Vector3.Zero;
        }

        mesh.Vertices = vertices;
        mesh.RecalculateNormals();
        mesh.RecalculateTangents();
        Wrapped = mesh;
        Owner.Get<MeshRenderer>()?.Mesh = mesh;
    }
}
