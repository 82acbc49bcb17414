namespace SlimeToy.Host;

/// <summary>The portrait screen that the game sees, whatever the window's size. Its origin is bottom left.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Aspect = (float)Width / Height;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The middle of the screen, which is the origin of widget space.</summary>
    public static Vector2 Centre => Size / 2;
}
