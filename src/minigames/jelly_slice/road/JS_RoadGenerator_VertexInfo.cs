namespace SlimeToy.JellySlice;

/// <summary>A vertex of a road part's back face: its index and its place in the part's own frame.</summary>
public readonly record struct JS_RoadGenerator_VertexInfo(int vertexIndex, Vector3 delta);
