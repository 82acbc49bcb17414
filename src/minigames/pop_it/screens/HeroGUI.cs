/*
 * Turns screens and windows on and off for the rest of the scene, which reaches it through
 * Instance, set in OnCreate. The skins methods keep the show and hide buttons opposite to each
 * other while skinsTP moves the panel. Closing the no-money window also lifts the engine's pause,
 * and currentNotAds is kept between calls to take the notices in turn.
 */
namespace SlimeToy.PopIt;

/// <summary>Switches the screens: the shelves, the game, the windows and the skins panel.</summary>
public sealed class HeroGUI : Component
{
    public required SceneObject popupMain;
    public required SceneObject popupGame;
    public SceneObject? popupWin;
    public SceneObject? popupPrize;
    public SceneObject? popupTutorial;
    public required SceneObject popupNoMoney;
    public required SceneObject popupSettings;
    public GroupCells? coinTweener;
    public SceneObject? coinsFrom;
    public SceneObject? mainMenuNewSkin;
    public required PositionTween skinsTP;
    public required SceneObject btnSkinsOn;
    public required SceneObject btnSkinsOff;
    public EffectClick[] notAds = [];
    public int currentNotAds;

    public static HeroGUI? Instance { get => field.OrNull(); private set; }

    /// <summary>Nothing in play opens the window: a button with <see cref="StrategyOpenPopup"/> may.</summary>
    public void ShowNoMoney()
    {
    }

    public void HideNoMoney()
    {
        popupNoMoney.Active = false;
        PopEngine.Instance?.SetPause(false);
    }

    public void TweenCoins(SceneObject? tr)
    {
        // Ten coins are asked for; GroupCells sends fewer if it has fewer cells.
        if (coinTweener is not null && coinsFrom is not null)
        {
            coinTweener.StartTweenFrom(coinsFrom, 10);
        }
    }

    public void UpdateLevelStatus(int curLvl)
    {
    }

    public void NextNotAds()
    {
        if (notAds.Length == 0)
        {
            return;
        }

        // Three notices play in the order 0, 1, 2, 0, so asking again quickly starts another one
        // and leaves the last to finish its rise.
        notAds[currentNotAds].Tween(0);
        currentNotAds = (currentNotAds + 1) % notAds.Length;
    }

    public void ShowNewSkin(bool f) => mainMenuNewSkin?.Active = f;

    public void OpenMainMenu()
    {
        popupWin?.Active = false;
        popupMain.Active = true;
    }

    public void ShowSkins()
    {
        btnSkinsOff.Active = true;
        btnSkinsOn.Active = false;
        // The panel starts hidden, so it is activated before its slide is played.
        skinsTP.Owner.Active = true;
        skinsTP.Play();
    }

    public void HideSkins()
    {
        btnSkinsOn.Active = true;
        btnSkinsOff.Active = false;
        skinsTP.PlayBack();
    }

    /// <summary>
    /// Puts the panel back at the start of its slide at once, without playing it back. The tween is
    /// stopped first so that it does not go on moving the panel after the rewind.
    /// </summary>
    public void ResetSkins()
    {
        btnSkinsOn.Active = true;
        btnSkinsOff.Active = false;
        skinsTP.Stop();
        skinsTP.Rewind();
    }

    public void TryCloseSkins()
    {
        if (btnSkinsOn.Active)
        {
            HideSkins();
        }
    }

    protected override void OnCreate() => Instance = this;
}
