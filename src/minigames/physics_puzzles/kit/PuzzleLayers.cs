namespace SlimeToy.PhysicsPuzzles;

public static class PuzzleLayers
{
    /// <summary>The drops' bodies, which a line may be drawn through.</summary>
    public const int Drops = 20;

    /// <summary>The soft blobs that only the liquid's own camera sees.</summary>
    public const int Liquid = 21;
}
