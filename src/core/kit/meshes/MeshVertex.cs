namespace SlimeToy.Core;

/// <summary>A corner of a mesh that is being built.</summary>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Vector2 Uv = default);
