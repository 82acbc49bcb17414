namespace SlimeToy.Pet;

/// <summary>A room of a vessel: its shape, its centre and its size.</summary>
public sealed record ChamberData(ChamberShape Shape, float X, float Y, float Width, float Height);
