namespace SlimeToy.PaintPop;

/// <summary>
/// The layout of a station, with the lane's floor at y = 0 and the disk's axis at the origin. Shots rise, so they pass
/// through the near side of the walls and over the far side; passed stations lie behind the muzzle.
/// </summary>
internal static class Sizes
{
    public const int WallLayer = 9;
    public const int GroundLayer = 10;

    public const float PlinthRadius = 0.97f;
    public const float PlinthTop = 0.1f;

    public const float DiskInner = 0.27f;
    public const float DiskOuter = 0.56f;
    public const float DiskHeight = 0.36f;
    public const float DiskThickness = 0.24f;

    public const float InnerWall = 0.7f;
    public const float OuterWall = 0.83f;
    public const float WallThickness = 0.1f;
    public const float WallTop = 0.44f;

    public const float SlimeRadius = 0.25f;
    public const float FlightSeconds = 0.15f;

    public static Vector3 Slime => new(0, 0, -1.66f);

    public static Vector3 Muzzle => new(0, 0.14f, -1.56f);

    /// <summary>Where shots land on the disk.</summary>
    public static Vector3 Target => new(0, DiskHeight, -DiskOuter);
}
