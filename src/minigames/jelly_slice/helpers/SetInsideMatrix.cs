namespace SlimeToy.JellySlice;

/// <summary>Tells the jelly's material where its inner mass is, each frame, so that it can draw the core.</summary>
public sealed class SetInsideMatrix : Component
{
    public const string Property = "_InsideMassMatrix";

    public required MeshRenderer JellyRenderer;
    public required SceneObject InsideMassTransform;
    public Matrix4x4 InsideMassMatrix;

    protected override void OnFrame()
    {
        InsideMassMatrix = InsideMassTransform.WorldMatrix;
        JellyRenderer.SharedMaterial.Set(Property, InsideMassMatrix);
    }
}
