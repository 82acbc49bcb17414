/*
 * Swaps scenes in a routine: LoadNewLevel sets isLoadingNow and starts Swap, which handles the
 * unload, then the load, and clears the flag last. Requests made meanwhile are dropped, not
 * queued.
 */
namespace SlimeToy.Core;

/// <summary>Unloads one scene and loads another behind the overlay, one request at a time.</summary>
public sealed class PaintC_SceneLoader : Component
{
    public bool isKeepAcrossScenes = true;
    public bool isLoadingNow;

    public static PaintC_SceneLoader? Instance { get => field.OrNull(); private set; }

    public void LoadNewLevel(string loadScene, bool isAdditive) => LoadNewLevel("", loadScene, isAdditive);

    /// <summary>Either name may be empty.</summary>
    public void LoadNewLevel(string unloadScene, string loadScene, bool isAdditive)
    {
        if (!isLoadingNow)
        {
            isLoadingNow = true;
            Run(Swap(unloadScene, loadScene, isAdditive ? LoadMode.Additive : LoadMode.Single));
        }
    }

    protected override void OnCreate()
    {
        // A later copy destroys its own object, so Instance keeps pointing at the first.
        if (Instance is not null)
        {
            Owner.Destroy();
            return;
        }

        Instance = this;
        if (isKeepAcrossScenes)
        {
            Owner.Persist();
        }
    }

    /// <summary>
    /// Shows the overlay and waits for the operation. With no overlay it ends at once, without
    /// waiting.
    /// </summary>
    private static IEnumerator<Wait> Cover(SceneLoad load)
    {
        if (LoadingScreen.Instance is { } overlay)
        {
            overlay.SetDefaultBgSprite();
            overlay.Show();
            yield return Wait.For(load);
        }
    }

    private IEnumerator<Wait> Swap(string unloadScene, string loadScene, LoadMode mode)
    {
        if (unloadScene.Length > 0)
        {
            // The unload is started while the argument is evaluated, before Cover runs, so it
            // happens with or without an overlay.
            yield return Wait.For(Cover(Scenes.Unload(unloadScene)));
        }

        if (loadScene.Length > 0)
        {
            yield return Wait.For(Cover(Scenes.Load(loadScene, mode)));
        }

        isLoadingNow = false;
    }
}
