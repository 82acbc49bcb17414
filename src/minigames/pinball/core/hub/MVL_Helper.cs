using System.Globalization;

namespace SlimeToy.Pinball;

/// <summary>
/// The hub's side of the pinball: it launches the game scene over the hub with the pinball's physics, picks the
/// level from its play order and the saved progress, and takes the round's results, paying for a win.
/// </summary>
public sealed class MVL_Helper : Component
{
    public const string CurrentLevelKey = "MVL_Helper_CurrentLevel";
    public const string LevelToLoadKey = "MVL_Helper_LevelToLoad";

    public List<MVL_Helper_Levels> allLevels = [];
    public int currentLevel;
    public int levelToLoad;
    public string current_Style = "wood";
    public string current_Level = "5";
    public bool isGameOver;
    public bool isLevelSkipped;
    public int customLevelToLoad = -1;
    public Label? baseLabelMoney;
    public Label? baseLabelCrystals;
    public int crystalRewardValue = 1;
    public int curRewardCrystal = 1;
    public int levelToShowReviewDialog = 3;
    public bool debugLvl;
    public int debugLvlIndex;

    public static MVL_Helper? Instance { get => field.OrNull(); private set; }

    /// <summary>Starts the pinball, unless a game is loaded already.</summary>
    public void BtnLoadScene()
    {
        if (BroGame.minigameLoaded)
        {
            return;
        }

        BroGame.minigameLoaded = true;
        CurrentGameScreen.screen = GameScreens.DefaultGame;
        InitPhysicsSettings();
        InitLevelSettings();
        Scenes.Load(Core.Q.Data.STR_NAME_GAME_SCENE, LoadMode.Additive);
        TimeCounter.Instance?.ChangeType(TimeCounterType.InPinball);
    }

    /// <summary>The table's physics; they last until the hub, starting again, puts its own back.</summary>
    public void InitPhysicsSettings()
    {
        PinballGame.Settings.Apply();
        Clock.LongestFrame = 0.33333f;
    }

    public void InitLevelSettings()
    {
        currentLevel = Store.GetInt(CurrentLevelKey, 1);
        var index = currentLevel > allLevels.Count ? Store.GetInt(LevelToLoadKey, 0) : currentLevel - 1;

        // A stored index that the table no longer holds, or a level below 1, plays the first row.
        index = index >= 0 && index < allLevels.Count ? index : 0;
        levelToLoad = customLevelToLoad >= 0 && customLevelToLoad < allLevels.Count ? customLevelToLoad : index;
        var row = allLevels[levelToLoad];
        current_Style = row.style;
        current_Level = row.level;
        var model = Core.Q.Model;
        model.current_style = current_Style;
        model.current_level = current_Level;
    }

    /// <summary>A ball was launched: the skip offer goes.</summary>
    public void StartBall() => MVL_GameScene_Helper.Instance?.skipLevel_TBI?.SetActive(false);

    /// <summary>A ball was lost with another in reserve: the skip offer comes, if a video is ready.</summary>
    public void LoseBall()
    {
        if (AdsManager.IsRewardedAvailable())
        {
            MVL_GameScene_Helper.Instance?.skipLevel_TBI?.SetActive(true);
        }
    }

    public void GameOver(bool isWin)
    {
        isGameOver = true;
        MVL_GameScene_Helper.Instance?.SwitchUI(true);
        if (isWin)
        {
            PayWin();
        }
        else if (currentLevel != 0 && currentLevel % 10 == 0)
        {
            MVL_GameScene_Helper.Instance?.Run(MVL_GameScene_Helper.Instance.ShowIntBanner_Cor(false, 2));
        }
    }

    /// <summary>The skip offer's video ends the round as won.</summary>
    public void SkipLevel()
    {
        if (isGameOver)
        {
            return;
        }

        isLevelSkipped = true;
        GameManager.Instance?.ActionOnEventGameOver(true);
        MVL_GameScene_Helper.Instance?.skipLevel_TBI?.SetActive(false);
    }

    /// <summary>Replays the level after a loss, or plays the next one after a win.</summary>
    public void ReloadGame()
    {
        isGameOver = false;
        InitLevelSettings();
        GameManager.Instance?.level?.Owner.Destroy();
        var scene = Core.Q.Data.STR_NAME_GAME_SCENE;
        PaintC_SceneLoader.Instance?.LoadNewLevel(scene, scene, true);
    }

    /// <summary>A developer's tool: writes each row's position into its level text.</summary>
    public void Editor_SetIndexes()
    {
        for (var i = 0; i < allLevels.Count; i++)
        {
            allLevels[i].level = i.ToString(CultureInfo.InvariantCulture);
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        baseLabelMoney ??= RewardedVideoController.Instance?.currencyLabel;
        baseLabelCrystals ??= Scenes.Find<Pet.CustomCurrencyLabelUpdater>()?.currencyLabel;
        // The core outlives the game scene; dropping it here makes every launch build a fresh one.
        Core.Q.Owner.Destroy();
    }

    private void PayWin()
    {
        curRewardCrystal = 2 * crystalRewardValue;
        Pet.CustomCurrencyData.Instance?.AddCustomCurrency(curRewardCrystal);
        if (currentLevel == levelToShowReviewDialog)
        {
            if (Pet.GPP_Review.Instance is { } review && review.CanMakeReview())
            {
                review.TryToLaunchReview();
            }
        }
        else if (currentLevel % 2 == 1 && MVL_GameScene_Helper.Instance is { } scene)
        {
            scene.Run(scene.ShowIntBanner_Cor(false, 2));
        }

        currentLevel++;
        Store.SetInt(CurrentLevelKey, currentLevel);
        if (currentLevel > allLevels.Count)
        {
            Store.SetInt(LevelToLoadKey, Dice.Range(0, allLevels.Count));
        }

        AchieveManager.Instance?.SetLevel(TypeAchive.Pinball_LevelReached, currentLevel - 1);
        AchieveManager.Instance?.AddLevel(TypeAchive.Daily_Pinball_LevelReached, 1);
        var winEvent = currentLevel switch
        {
            2 => "Win_Lvl1_Pinball",
            4 => "Win_Lvl3_Pinball",
            11 => "Win_Lvl10_Pinball",
            51 => "Win_Lvl50_Pinball",
            _ => null,
        };
        if (winEvent is not null)
        {
            AnalyticsEventer.AddLog(winEvent);
        }
    }
}
