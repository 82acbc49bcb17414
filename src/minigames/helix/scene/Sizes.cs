namespace SlimeToy.Helix;

/// <summary>The measures that the tower, the ball and the camera must agree on. A platform's radius is 1.</summary>
public static class Sizes
{
    public const float Spacing = 1.1f;
    public const float PoleRadius = 0.4f;
    public const float PlatformThickness = 0.18f;
    public const float BallRadius = 0.145f;

    /// <summary>How far from the axis the ball bounces.</summary>
    public const float Orbit = 0.71f;

    /// <summary>The height of the ball's middle over that of the platform that it lies on.</summary>
    public const float RestHeight = PlatformThickness / 2 + BallRadius;
}
