namespace SlimeToy.Host;

/// <summary>
/// Where a ray or a swept ball meets a collider. Only rays against meshes give a texture coordinate, the weights of
/// the triangle's three corners, and its number among the mesh's triangles (-1 for other colliders).
/// </summary>
public readonly record struct RayHit3D(
    Collider3D Collider,
    Vector3 Point,
    Vector3 Normal,
    float Distance,
    Vector2 Uv = default,
    Vector3 Barycentric = default,
    int Triangle = -1);
