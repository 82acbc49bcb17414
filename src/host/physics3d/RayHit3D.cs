namespace SlimeToy.Host;

/// <summary>Where a ray or a swept ball meets a collider. Only rays against meshes give a texture coordinate.</summary>
public readonly record struct RayHit3D(
    Collider3D Collider, Vector3 Point, Vector3 Normal, float Distance, Vector2 Uv = default);
