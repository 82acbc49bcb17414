namespace SlimeToy.Core;

/// <summary>Loads the hub behind the overlay, once the boot scene has had a frame to show.</summary>
public sealed class LoadSceneGame : Component
{
    public required string levelName;
    public required LoadingScreen ls;

    protected override void OnStart() => Run(Boot());

    private IEnumerator<Wait> Boot()
    {
        yield return Wait.Frame;
        var load = Scenes.Load(levelName, LoadMode.Single);

        // When the boot scene is loaded a second time, its overlay has given way to the first one.
        if ((ls.OrNull() ?? LoadingScreen.Instance) is { } overlay)
        {
            overlay.Show();
            yield return Wait.For(overlay.Follow(load));
        }
    }
}
