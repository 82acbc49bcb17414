namespace SlimeToy.Host;

/// <summary>What the game is called and which copy of it this is.</summary>
public static class Application
{
    private const string InstallIdKey = "host.install_id";

    public static string Name => Engine.Current.Platform.ProductName;

    public static string Version => Engine.Current.Platform.Version;

    public static string Company => Engine.Current.Platform.Company;

    /// <summary>A random id made the first time that it is asked for and kept with the progress.</summary>
    public static string InstallId
    {
        get
        {
            if (Store.GetString(InstallIdKey) is not { Length: > 0 } id)
            {
                id = Guid.NewGuid().ToString("N");
                Store.SetString(InstallIdKey, id);
            }

            return id;
        }
    }
}
