namespace SlimeToy.Host;

/// <summary>The machine's display, as far as the game may ask anything of it.</summary>
public interface IDisplay
{
    /// <summary>Lets the screen dim and sleep as the system's settings say, or keeps it awake while the game runs.</summary>
    void AllowSleep(bool allowed);
}
