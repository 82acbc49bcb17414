namespace SlimeToy.Pet;

/// <summary>Drops of one kind, and the point that they spread from.</summary>
public sealed record GroupData(DropsType Type, int Count, float X, float Y);
