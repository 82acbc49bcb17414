namespace SlimeToy.PhysicsPuzzles;

/// <summary>A movable piece, and its place in the world when the level was made.</summary>
public sealed record RigidBodyItem(Body2D rb, Vector3 position, Quaternion rotation);
