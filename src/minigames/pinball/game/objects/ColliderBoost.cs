namespace SlimeToy.Pinball;

/// <summary>Marks the area above the flippers where the slow-motion boost slows the ball.</summary>
public sealed class ColliderBoost : Component
{
}
