namespace SlimeMaker_Ksv;

/// <summary>The vertex buffer of one stream segment.</summary>
public sealed class SM_MeshFlow_Vertices
{
    public Vector3[] vertices = [];
}
