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

    /// <summary>
    /// Whether the display may dim and sleep as the system's settings say, which it does until a game asks otherwise;
    /// off keeps it awake, as for play that goes on without a touch.
    /// </summary>
    public static bool MaySleep
    {
        get => Engine.Current.ScreenMaySleep;
        set
        {
            if (Engine.Current.ScreenMaySleep != value)
            {
                Engine.Current.ScreenMaySleep = value;
                Engine.Current.Platform.Devices.Display.AllowSleep(value);
            }
        }
    }
}
