namespace SlimeToy.Pet;

/// <summary>Runs pull-the-pin. The counter and the bombs decide a round; pieces hear of resets by events.</summary>
public sealed class PP_Controller() : PuzzleController(Keys)
{
    private const string AnalyticsName = "PullPin";

    /// <summary>Pins ignore taps meanwhile.</summary>
    public static bool isShopOpen;
    public static int dropsColorIndex;
    public static int pinsSkinIndex;

    /// <summary>The crystals of a win, before doubling.</summary>
    public int crystalRewardValue = 1;
    public required SceneObject locationParent;

    public delegate void LevelResetEvent();

    public delegate void LevelUnloadEvent();

    /// <summary>Raised for a retry. The counter must hear it before the groups, and they before their drops.</summary>
    public static event LevelResetEvent? OnLevelReset;

    /// <summary>Raised just before the level is removed.</summary>
    public static event LevelUnloadEvent? OnLevelUnload;

    public static PuzzleKeys Keys { get; } = new(
        "PP_Level_", "PP_CurrentLevel", "PP_Controller_CountHits", "PP_Controller_CurrentRandomLevel");

    public static PP_Controller? Instance => Current as PP_Controller;

    protected override TimeCounterType PlayMode => TimeCounterType.InPullPin;

    protected override WorldSettings World => PinsGame.Settings;

    public override void Init()
    {
        PP_WinController.Instance?.ResetValues();
        base.Init();
        AchieveManager.Instance?.SetLevel(TypeAchive.PullPin_LevelReached, currentLevel - 1);
    }

    public override void UnLoadLevel()
    {
        if (curLevel is not null)
        {
            OnLevelUnload?.Invoke();
        }

        base.UnLoadLevel();
    }

    public override void ResetLevel(bool firstInitLevel)
    {
        isStart = true;
        if (!firstInitLevel)
        {
            OnLevelReset?.Invoke();
        }

        ResetTimer(false);
        if (curLevel is not { } level)
        {
            return;
        }

        level.ResetLevel();
        SetLevelSize(level.levelSize);
        if (level.waterSpawn is { } spout)
        {
            tube.ResetTube(spout);
        }

        ResetIfUsed(glass, level.glass);
        ResetIfUsed(glass2, level.glass2);
    }

    /// <summary>Plays the level against the clock.</summary>
    public void StartGame()
    {
        HG_Tutorial.Instance?.Off();
        ReleaseBodies();
        ResetTimer(true);
    }

    public override void GameOver(bool isWin)
    {
        if (isWin)
        {
            CloseRound();
            particleWin?.Play();
            ShowWin(coins: 2 * Math.Clamp(currentLevel + 100, 100, 200), crystals: 2 * crystalRewardValue);
            Milestones.LogWin(AnalyticsName, currentLevel);
        }
        else if (isStart)
        {
            CloseRound();
            PP_SoundController.Instance?.PlayLooseSound();
            Run(Reset_Cor(true));
        }
    }

    /// <summary>Plays a video that leads to the next level.</summary>
    public void SkipLevel()
    {
        if (isStart && !isBSAnimationNow && AdsManager.Instance is not null && AdsManager.IsRewardedAvailable())
        {
            // The request takes its handlers along, so one that fails leaves none behind for the next video.
            AdsManager.OnRewardedVideoShown += OnSkipLevelAfterVideo;
            AdsManager.ShowRewarded();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        isShopOpen = false;
    }

    protected override void Place(SceneObject level) => locationParent.Add(level);

    protected override void BeforeNextLevel()
    {
        if (currentLevel == levelToShowReviewDialog)
        {
            Milestones.AskForReview();
        }
        else if (AdsManager.IsRewardedAvailable())
        {
            AdsManager.ShowInterstitial(false);
        }
    }

    private static void ResetIfUsed(HG_Glass glass, SceneObject? marker)
    {
        if (marker is not null)
        {
            glass.ResetGlass(marker);
        }
    }

    // It goes the way of the Next button, and so pays the last win's reward again.
    private void OnSkipLevelAfterVideo()
    {
        if (IsDestroyed || isBSAnimationNow)
        {
            return;
        }

        AnalyticsEventer.AddLog("AD_Skip_PullPin");
        ResetTimer(false);
        ForgetRandomLevel();
        Milestones.LogWin(AnalyticsName, currentLevel);

        // Drops that are still falling must not decide the level that is being left.
        CloseRound();
        BtnNextLevelAfterWin();
        PP_WinController.Instance?.ResetValues();
    }
}
