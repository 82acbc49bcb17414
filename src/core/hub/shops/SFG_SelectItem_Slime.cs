namespace SlimeToy.Core;

/// <summary>Marks a shop item that holds one of the player's own slimes.</summary>
public sealed class SFG_SelectItem_Slime : Component;
