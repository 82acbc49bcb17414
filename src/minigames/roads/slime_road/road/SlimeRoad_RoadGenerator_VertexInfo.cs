namespace SlimeToy.Roads;

/// <summary>A vertex on the slime road part's rear edge, and where it lies in the part's mesh.</summary>
public readonly record struct SlimeRoad_RoadGenerator_VertexInfo(int vertexIndex, Vector3 delta);
