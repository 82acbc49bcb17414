namespace SlimeToy.Core;

/// <summary>Takes a vertex viewer's camera, and itself, out of a scene that is being played.</summary>
public sealed class MeshDeformerDebug : Component
{
    public Camera? debugCamera;

    protected override void OnCreate()
    {
        debugCamera?.Owner.Destroy();
        Destroy();
    }
}
