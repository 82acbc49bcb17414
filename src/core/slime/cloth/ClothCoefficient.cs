namespace SlimeToy.Core;

/// <summary>How freely one vertex of a cloth may move. A <paramref name="maxDistance"/> of 0 pins it.</summary>
public readonly record struct ClothCoefficient(float maxDistance, float collisionSphereDistance);
