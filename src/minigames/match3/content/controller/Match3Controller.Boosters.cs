namespace SlimeToy.Match3;

// The boosters' side of the controller: the shop for a booster out of stock.
public sealed partial class Match3Controller
{
    /// <summary>A tutorial keeps the shop and the boosters out of the way, and is marked done when it ends.</summary>
    private void SubscribeToTutorials()
    {
        Dialogue.OnLevelTutorialStart += () =>
        {
            tutorialInThisLvl = true;
            tutorialPlaying = true;
            shopButton?.Active = false;
            Match3BoosterPanel.Instance?.CloseAll();
        };
        Dialogue.OnLevelTutorialEnd += () =>
        {
            if (SessionInfo.current is { } session)
            {
                Store.SetInt(Dialogue.Mark(session.level), 1);
            }

            tutorialPlaying = false;
            shopButton?.Active = true;
            Match3BoosterPanel.Instance?.ClosePanel();
        };
    }

    /// <summary>A design played again from the map: it pays as a win does, and leaves the player's level alone.</summary>
    private int? replayLevel;

    /// <summary>Plays a level chosen on the map; the current one is played as the hub plays it.</summary>
    public void PlayFromMap(int level)
    {
        replayLevel = level == StoredLevel.Read(LevelKey) || LevelAssistant.GetDesign(level) is null ? null : level;
        UIAssistant.main?.ShowPage("Loading");
        LoadLevel();
    }

    /// <summary>Leaves the level for the map; the level counts as escaped.</summary>
    public void QuitToMap()
    {
        SessionAssistant.main?.Quit();
        replayLevel = null;

        // A page asked for during a panel's clip is refused, and with the level gone the map must come.
        After(Wait.Until(() => CPanel.uiAnimation <= 0), () => UIAssistant.main?.ShowPage("LevelList"));
    }

    /// <summary>Opens the shop of boosters, where the level has one.</summary>
    public void OpenShop()
    {
        if (UIAssistant.main is { } pages && pages.Find("Store") is not null)
        {
            pages.ShowPage("Store");
        }
    }
}
