namespace SlimeToy.Pinball;

/// <summary>The 2D physics layers of the board.</summary>
public static class PinballLayers
{
    public const int Ball = 9;
    public const int StrongWalls = 10;
    public const int Blots = 11;
    public const int Masks = 12;
    public const int Flippers = 13;

    /// <summary>The ball during a slow-motion kick, which passes through the flippers.</summary>
    public const int BallKick = 14;

    public const int WallSound = 15;

    public const string DeadTag = "Dead";
}
