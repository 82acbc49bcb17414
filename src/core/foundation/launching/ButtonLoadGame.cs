namespace SlimeToy.Core;

/// <summary>A button that loads a mini-game over the hub, unless one is loaded already.</summary>
public class ButtonLoadGame : ClickHandler
{
    public string scene = "";
    public bool isLoadGameOnClick = true;

    /// <summary>
    /// Launches behind the overlay. That bypasses <see cref="LoadGame"/>, so its overriders leave this off.
    /// </summary>
    public bool useLoadingScreen;

    /// <summary>The overlay's background during this launch.</summary>
    public Art? customBgTexture;

    /// <summary>Whether the currency plus buttons stay in the mini-game.</summary>
    public bool activatePlusOnStart;
    public bool isLoading;

    private LoadingScreen? ls;

    public delegate void SceneLoadedEvent();

    /// <summary>Raised after a launch behind the overlay, and not after a direct one.</summary>
    public static event SceneLoadedEvent? OnSceneLoaded;

    public override void OnClick()
    {
        if (!isLoadGameOnClick)
        {
            return;
        }

        if (!useLoadingScreen)
        {
            LoadGame();
        }
        else if (!isLoading)
        {
            // The game hides the hub's screens as it starts, which would end a routine run by this button.
            (ls.OrNull() ?? (Component)this).Run(LaunchBehindOverlay());
        }
    }

    /// <summary>The direct launch.</summary>
    public virtual void LoadGame()
    {
        if (BeginLaunch() is not null)
        {
            ClearHub();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ls = LoadingScreen.Instance;
    }

    private SceneLoad? BeginLaunch()
    {
        if (BroGame.minigameLoaded)
        {
            return null;
        }

        CurrentGameScreen.screen = GameScreens.DefaultGame;
        BroGame.minigameLoaded = true;
        return Scenes.Load(scene, LoadMode.Additive);
    }

    private IEnumerator<Wait> LaunchBehindOverlay()
    {
        if (BeginLaunch() is not { } load)
        {
            yield break;
        }

        isLoading = true;
        yield return ls.OrNull() is { } overlay ? Wait.For(Cover(overlay, load)) : Wait.Frame;
        BroGame.Instance?.deleteImmidiate = true;
        ClearHub();
        OnSceneLoaded?.Invoke();
        isLoading = false;

        // The hub's screens and what the load made on its way are garbage once this frame has let them go.
        Scenes.CollectGarbage();
    }

    private IEnumerator<Wait> Cover(LoadingScreen overlay, SceneLoad load)
    {
        if (customBgTexture is not null)
        {
            overlay.SetBgSprite(customBgTexture);
        }

        overlay.Show();
        yield return Wait.For(overlay.Follow(load));
        overlay.SetDefaultBgSprite();
    }

    private void ClearHub()
    {
        BroGame.Instance?.DeleteObjectsInMiniGames();
        PlusCurrency_Helper.Instance?.ButtonsSetActive(activatePlusOnStart);
    }
}
