namespace SlimeToy.Core;

/// <summary>Where a point lies among scattered cells, measured in cells.</summary>
/// <param name="Offset">From the nearest cell's middle to the point.</param>
/// <param name="ToEdge">0 on the line between two cells, and growing inwards.</param>
/// <param name="Luck">Two numbers from -1 to 1 that belong to the cell.</param>
internal readonly record struct NearestCell(Vector2 Offset, float ToEdge, Vector2 Luck);
