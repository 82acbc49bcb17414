namespace SlimeToy.Host;

/// <summary>The player's web browser. Game code reaches it through <see cref="Devices.OpenUrl"/>.</summary>
public interface IBrowser
{
    void Open(Uri address);
}
