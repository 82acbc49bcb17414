namespace SlimeMaker_Ksv;

/// <summary>A slime who comes to buy a slime: its body, its belly and what it wears on its head.</summary>
public sealed record CustomerDesign(string Name, Color Body, Color Belly, CustomerHat Hat);
