namespace SlimeToy.Core;

/// <summary>Marks the trigger of a slow-motion area on a pinball board.</summary>
public sealed class ColliderBoost : Component;
