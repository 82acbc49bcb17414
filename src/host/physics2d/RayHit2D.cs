/*
 * Describes where a ray met one collider, Distance counting from its start.
 */
namespace SlimeToy.Host;

public readonly record struct RayHit2D(Collider2D Collider, Vector2 Point, Vector2 Normal, float Distance);
