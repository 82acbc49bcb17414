/*
 * Keeps one deformed copy of the source mesh and rebuilds its vertices and normals when the
 * weights change. At returns that same copy each time, so an earlier result changes with the next
 * weights.
 */
namespace SlimeToy.Host;

/// <summary>A mesh with its blend shapes applied at one renderer's weights.</summary>
internal sealed class MeshMorph(Mesh source)
{
    private readonly Mesh result = source.Copy();
    private readonly float[] applied = new float[source.BlendShapes.Count];

    public bool IsOf(Mesh mesh) => mesh == source && applied.Length == mesh.BlendShapes.Count;

    public Mesh At(ReadOnlySpan<float> weights)
    {
        // Surplus weights are dropped, and shapes without a weight keep the last one applied, 0 at
        // first.
        weights = weights[..Math.Min(weights.Length, applied.Length)];
        if (applied.StartsWith(weights))
        {
            return result;
        }

        weights.CopyTo(applied);
        // Starting from the source keeps the shifts from piling up.
        source.Vertices.CopyTo(result.Vertices);
        source.Normals.CopyTo(result.Normals);
        for (var i = 0; i < applied.Length; i++)
        {
            // Shift works in place; assigning the array again marks it as changed for upload.
            result.Vertices = Shift(result.Vertices, source.BlendShapes[i].VertexOffsets, applied[i] / 100);
            result.Normals = Shift(result.Normals, source.BlendShapes[i].NormalOffsets, applied[i] / 100);
        }

        return result;
    }

    private static Vector3[] Shift(Vector3[] values, Vector3[] offsets, float share)
    {
        for (var i = 0; i < values.Length; i++)
        {
            values[i] += offsets[i] * share;
        }

        return values;
    }
}
