namespace SlimeToy.Host;

/// <summary>How far each vertex and normal of a mesh moves at the full weight of 100.</summary>
public sealed record BlendShape(Vector3[] VertexOffsets, Vector3[] NormalOffsets);
