namespace SlimeToy.Host;

/// <summary>The first touch of two solid colliders. The normal points away from the other one.</summary>
public readonly record struct Contact2D(Collider2D Own, Collider2D Other, Vector2 Point, Vector2 Normal, float Speed);
