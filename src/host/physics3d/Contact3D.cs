namespace SlimeToy.Host;

/// <summary>Two solid colliders have begun to touch. The normal points from the other towards the own.</summary>
public readonly record struct Contact3D(Collider3D Own, Collider3D Other, Vector3 Point, Vector3 Normal)
{
    internal Contact3D Reversed => new(Other, Own, Point, -Normal);
}
