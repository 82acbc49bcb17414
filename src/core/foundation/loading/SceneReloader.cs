/*
 * Unloads the named scene, waits for that to end and only then requests it again, while
 * isReloadNow turns away further calls. FirstCopy.Admit decides whether a new copy becomes
 * Instance.
 */
namespace SlimeToy.Core;

/// <summary>Unloads a scene and loads it again, with no overlay.</summary>
public sealed class SceneReloader : Component
{
    public string levelName = "";
    public bool isAdditive;
    public bool isReloadNow;

    public static SceneReloader? Instance { get => field.OrNull(); private set; }

    public void ReloadScene(string levelName, bool isAdditive)
    {
        if (isReloadNow)
        {
            return;
        }

        // Reload reads both fields again after its first wait, so they are set only once the guard
        // has passed.
        this.levelName = levelName;
        this.isAdditive = isAdditive;
        isReloadNow = true;
        Run(Reload());
    }

    protected override void OnCreate()
    {
        if (FirstCopy.Admit(this, Instance, keepAcrossScenes: true))
        {
            Instance = this;
        }
    }

    private IEnumerator<Wait> Reload()
    {
        yield return Wait.For(Scenes.Unload(levelName));
        var load = Scenes.Load(levelName, isAdditive ? LoadMode.Additive : LoadMode.Single);
        // With no loading screen, the flag clears as soon as the load has been requested.
        if (LoadingScreen.Instance is not null)
        {
            yield return Wait.For(load);
        }

        isReloadNow = false;
    }
}
