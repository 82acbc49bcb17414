namespace SlimeToy.SlimeHit;

/// <summary>Where things stand in the world: from the screen's centre, in hundreds of widget units.</summary>
internal static class Layout
{
    public const float WheelY = 1.85f;
    public const float RingRadius = 3.55f;
    public const float PartLength = 1.05f;
    public const float SlimeRadius = 2.84f;
    public const float BlobRadius = 0.72f;
    public const float SpawnY = -5.25f;

    /// <summary>Where a blob meets the ring.</summary>
    public const float StrikeY = WheelY - RingRadius - PartLength / 2;

    /// <summary>A picture in the world, at its own size. The farther ones have the greater z.</summary>
    public static SceneObject Flat(Art art, float x, float y, float z) =>
        new SceneObject(art.Name, new SpriteRenderer(art)).At(x, y, z);
}
