namespace SlimeToy.JellySlice;

/// <summary>
/// Tells the jelly's material where its inner mass is, each frame, so that it can draw the core. The material wants
/// the matrix that takes the jelly mesh's own positions into the mass's space, where the core is the unit ball: a
/// piece cut off keeps the core where it was in the whole jelly.
/// </summary>
public sealed class SetInsideMatrix : Component
{
    public const string Property = "_InsideMassMatrix";

    public required MeshRenderer JellyRenderer;
    public required SceneObject InsideMassTransform;

    /// <summary>The last matrix sent.</summary>
    public Matrix4x4 InsideMassMatrix;

    /// <summary>The mesh's positions in the mass's space; false while either has no size, as a jelly shrunk to nothing.</summary>
    public static bool TryMeshToMass(MeshRenderer renderer, SceneObject mass, out Matrix4x4 meshToMass)
    {
        meshToMass = default;
        if (!Matrix4x4.Invert(mass.WorldMatrix, out var worldToMass) || !Matrix4x4.Invert(renderer.Owner.WorldMatrix, out _))
        {
            return false;
        }

        meshToMass = renderer.Owner.WorldMatrix * worldToMass;
        return true;
    }

    protected override void OnFrame()
    {
        if (TryMeshToMass(JellyRenderer, InsideMassTransform, out var matrix))
        {
            InsideMassMatrix = matrix;
            JellyRenderer.SharedMaterial.Set(Property, InsideMassMatrix);
        }
    }
}
