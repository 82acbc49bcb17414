namespace SlimeToy.Core;

/// <summary>A point of a flat line that a solid is made from.</summary>
/// <param name="Mitre">The step that moves both neighbouring edges outwards by 1.</param>
/// <param name="Along">How much of the line lies before it, from 0 to 1.</param>
internal readonly record struct ContourPoint(Vector2 Position, Vector2 Normal, Vector2 Mitre, float Along);
