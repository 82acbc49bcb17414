namespace SlimeToy.JellySlice;

/// <summary>As <see cref="SetInsideMatrix"/>, after every move of the frame, and for every material of the jelly.</summary>
public sealed class SetInsideMassMatrix : Component
{
    public required MeshRenderer JellyRenderer;
    public required SceneObject InsideMassTransform;

    /// <summary>The last matrix sent.</summary>
    public Matrix4x4 InsideMassMatrix;

    protected override void OnLateFrame()
    {
        if (!SetInsideMatrix.TryMeshToMass(JellyRenderer, InsideMassTransform, out var matrix))
        {
            return;
        }

        InsideMassMatrix = matrix;
        foreach (var material in JellyRenderer.SharedMaterials)
        {
            material.Set(SetInsideMatrix.Property, InsideMassMatrix);
        }
    }
}
