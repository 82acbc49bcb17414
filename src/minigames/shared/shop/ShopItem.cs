namespace SlimeToy.Minigames;

/// <summary>A skin on sale. Its number is its place in its tab.</summary>
public sealed record ShopItem(Art Picture, Price Price);
