namespace SlimeToy.Pet;

/// <summary>A shape of the cloth body: its mesh, pose, collider and pinned vertices.</summary>
public sealed class MeshSettings
{
    public string name = "";
    public required Mesh mesh;
    public Vector3 tr_position;

    /// <summary>Euler angles.</summary>
    public Vector3 tr_rotation;

    public Vector3 tr_scale = Vector3.One;
    public Vector3 boxColliderCenter;
    public Vector3 boxColliderSize;
    public float[] cloth_maxDistance = [];
    public float[] cloth_collisionSphereDistance = [];
    public ClothCoefficient[] csc = [];
    public bool[] isVertexBorder = [];
}
