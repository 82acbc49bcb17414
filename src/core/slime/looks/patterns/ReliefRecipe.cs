namespace SlimeToy.Core;

/// <summary>How a relief is made.</summary>
/// <param name="Height">From 0 to 1 over the unit square.</param>
/// <param name="Depth">How tall a height of 1 stands, in sides of the square.</param>
/// <param name="Tone">How much lighter the high places are than the low ones.</param>
/// <param name="Bubbles">The air bubbles in one square.</param>
internal sealed record ReliefRecipe(Func<Vector2, float> Height, float Depth, float Tone, int Bubbles = 8);
