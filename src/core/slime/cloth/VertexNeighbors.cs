namespace SlimeToy.Pet;

/// <summary>The vertices around one vertex of the cloth body.</summary>
public sealed record VertexNeighbors(int[] neighborsIndexes);
