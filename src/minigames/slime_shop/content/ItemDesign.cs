namespace SlimeMaker_Ksv;

/// <summary>A decoration that the jar drops onto the slime.</summary>
public sealed record ItemDesign(string Name, ItemShape Shape, Color Color);
