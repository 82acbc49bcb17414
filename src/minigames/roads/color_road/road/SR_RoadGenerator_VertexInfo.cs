namespace SlimeToy.Roads;

/// <summary>A vertex on a part's rear edge, and where it lies in the part's own mesh.</summary>
public readonly record struct SR_RoadGenerator_VertexInfo(int vertexIndex, Vector3 delta);
