using System.Globalization;

namespace SlimeToy.Match3;

/// <summary>
/// Ties the game to the hub: which design the player's level is, the endless random designs after the last one,
/// the win's reward, the extra moves and the doubled reward by video.
/// </summary>
public sealed partial class Match3Controller : Component
{
    public const string LevelKey = "Match3_CurrentLvl";
    public const string NextRandomKey = "Match3_NextRandomLevelIndex";
    public const string PoolKey = "Match3_FutureLevelsIndexes";

    /// <summary>Designs 1 to 4 teach, and never come back among the random ones.</summary>
    public const int FirstRandomDesign = 5;
    public const int ExtraMoves = 5;

    public int crystalRewardValue = 1;
    public int levelToShowReviewDialog = 5;

    public required WinWindow winWindow;
    public required LossWindow lossWindow;
    public required SecondChanceWindow movesWindow;
    public required Match3MovesOffer movesOffer;

    /// <summary>Lights the stars of a win, all of them up to the count.</summary>
    public Action<int>? showStars;

    /// <summary>The level the player is on, and that the win window names.</summary>
    public int currentLevel = 1;
    public int rewardCoins;
    public int rewardCrystals;

    private bool offerTakenThisAttempt;
    private bool movesWindowOpen;
    private float? scaleUnderStore;
    private bool isWon;
    private bool isRewardIncreased;
    private int wonLevel;
    private int looseCount;

    public static Match3Controller? Instance { get => field.OrNull(); private set; }

    public static int DesignCount => LevelAssistant.Count;

    /// <summary>Loads the player's current level, from its beginning.</summary>
    public void LoadLevel()
    {
        isWon = false;
        offerTakenThisAttempt = false;
        winWindow.Close();
        lossWindow.Close();
        movesWindow.Close();
        currentLevel = replayLevel ?? StoredLevel.Read(LevelKey);
        SessionInfo.RemoveSavedSession();
        SessionAssistant.main?.StopRoutines();
        if (SessionInfo.current is { isPlaying: true })
        {
            // A restart counts as a failure.
            UserProfile.current.RecordResult(SessionInfo.current, LevelResult.Failed);
        }

        ForgetLevelStatics();
        SessionAssistant.main?.StartSession(new SessionInfo(DesignFor(currentLevel)));
        SubscribeToLevel();
    }

    /// <summary>The design that a level plays: its own up to the last, and then one drawn from designs 5 on.</summary>
    public LevelDesign DesignFor(int level)
    {
        var count = DesignCount;
        if (level <= count)
        {
            return LevelAssistant.GetDesign(level) ?? throw new InvalidOperationException($"There is no design {level}.");
        }

        var drawn = Store.GetInt(NextRandomKey);
        if (drawn < FirstRandomDesign || drawn > count || LevelAssistant.GetDesign(drawn) is null)
        {
            drawn = DrawRandomDesign();
        }

        return LevelAssistant.GetDesign(drawn)!;
    }

    /// <summary>Pays what the win window shows, and goes on.</summary>
    public void BtnNextLevelAfterWin()
    {
        if (!isWon)
        {
            return;
        }

        isWon = false;
        RewardedVideoController.Instance?.AddCurrency(rewardCoins, useSound: true, isAddAchievement: true);
        Pet.CustomCurrencyData.Instance?.AddCustomCurrency(rewardCrystals);
        Pet.CustomCurrencyLabelUpdater.Instance?.UpdateCurrencyLabel();
    }

    public void NextLevel()
    {
        BtnNextLevelAfterWin();
        replayLevel = null;
        LoadLevel();
    }

    /// <summary>Doubles the pending reward, once a win.</summary>
    public void DoubleReward()
    {
        if (!isWon || isRewardIncreased)
        {
            return;
        }

        isRewardIncreased = true;
        rewardCoins *= 2;
        rewardCrystals *= 2;
        winWindow.ShowRewards(rewardCoins, rewardCrystals);
        winWindow.OfferButton?.Active = false;
    }

    public void AddExtraMoves()
    {
        if (SessionInfo.current is not { } session)
        {
            return;
        }

        session.AddMoves(ExtraMoves);
        session.rule.UpdateLevelMoves();
        offerTakenThisAttempt = true;
        movesWindowOpen = false;
        movesWindow.Close();
    }

    /// <summary>Declines the extra moves; the level is then lost.</summary>
    public void SkipMoreMovesWindow()
    {
        movesWindowOpen = false;
        movesWindow.Close();
    }

    /// <summary>Out of moves: one video per attempt for five more, else the level is lost.</summary>
    public IEnumerator<object?> NoMoreMoves()
    {
        if (offerTakenThisAttempt)
        {
            yield break;
        }

        movesWindowOpen = true;
        movesOffer.UpdateIndicator();
        var hasVideo = AdsManager.IsRewardedAvailable() && movesOffer.available;
        movesWindow.Open(withOffer: hasVideo);
        while (movesWindowOpen)
        {
            yield return Wait.Frame;
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        Match3Game.Settings.Apply();
        HubHandOver.Begin(TimeCounterType.InMatch3);
        SlimeGiftController.OnGetGiftOpen += Silence;
        SlimeGiftController.OnGetGiftClose += Unsilence;
        SubscribeToTutorials();
        UIAssistant.onShowPage += FreezeUnderStore;
        LoadLevel();
    }

    protected override void OnDestroy()
    {
        FreezeUnderStore("");
        SlimeGiftController.OnGetGiftOpen -= Silence;
        SlimeGiftController.OnGetGiftClose -= Unsilence;
        ForgetLevelStatics();
        Dialogue.ClearListeners();
        SessionInfo.current = null;
        UIAssistant.ClearListeners();
        UserProfile.Forget();
        Reference.Reset();
    }

    /// <summary>The level stands still under the shop: its time stops and the board hears no pointer.</summary>
    private void FreezeUnderStore(string page)
    {
        var board = ControlAssistant.main?.touchArea;
        if (page == "Store" && scaleUnderStore is null)
        {
            scaleUnderStore = Clock.Scale;
            Clock.Scale = 0;
            board?.InputEnabled = false;
        }
        else if (page != "Store" && scaleUnderStore is { } scale)
        {
            scaleUnderStore = null;
            Clock.Scale = scale;
            board?.InputEnabled = true;
        }
    }

    private static void Silence() => AudioAssistant.main?.Silence(true);

    private static void Unsilence() => AudioAssistant.main?.Silence(false);

    /// <summary>What one level leaves behind must not reach the next, nor the next visit.</summary>
    private static void ForgetLevelStatics()
    {
        Project.ClearDelegates();
        ISlotContent.gravityLockers.Clear();
        RocketChip.stack.Clear();
        Ice.crushed = false;
        LavaChip.crushed = false;
        BlockSheet.Forget();
        IngredientChip.lastDestroyDate = 0;
        IngredientsGoal.targetCount = 0;
        IngredientsGoal.activeCount = 0;
        MatchThreeSwapRule.lastSwaped.Clear();
        BonusPace.Reset();
        CPanel.ResetAnimations();
    }

    private void SubscribeToLevel()
    {
        Project.onLevelComplete += OnWin;
        Project.onLevelFailed += OnLose;
        LevelAssistant.ListenForAutomaticPlayer();
    }

    private void OnWin()
    {
        var session = SessionInfo.current!;
        wonLevel = currentLevel;
        rewardCoins = 2 * session.score;
        rewardCrystals = 2 * crystalRewardValue;
        isWon = true;
        isRewardIncreased = false;
        Milestones.TakeBreak(currentLevel == levelToShowReviewDialog, isInterstitialDue: true);
        AchieveManager.Instance?.AddLevel(TypeAchive.Match3_LevelReached, 1);
        Milestones.LogWin("Match3", currentLevel, levelsLate: 0);
        if (replayLevel is null)
        {
            Store.SetInt(LevelKey, currentLevel + 1);
            if (currentLevel + 1 > DesignCount)
            {
                DrawRandomDesign();
            }
        }

        After(0.6f, () =>
        {
            winWindow.Open(wonLevel, rewardCoins, rewardCrystals);
            showStars?.Invoke(session.GetStarCount());
        });
    }

    private void OnLose()
    {
        if (++looseCount % 10 == 0)
        {
            AdsManager.ShowInterstitial(instantShow: true);
        }

        After(0.4f, () => lossWindow.Open(GoalPercent()));
    }

    private static int GoalPercent()
    {
        var goals = SessionInfo.current?.goals ?? [];
        var done = goals.Count == 0 ? 1f : goals.Average(goal => goal.IsComplete() ? 1f : 0.5f);
        var score = SessionInfo.current is { } session
            ? Math.Min(1f, session.score / (float)Math.Max(1, session.design.thirdStarScore))
            : 0;
        return (int)Math.Round(Math.Min(99, 100 * (done + score) / 2));
    }

    /// <summary>Draws the next random design from the pool, making a new pool when it is empty or unreadable.</summary>
    private static int DrawRandomDesign()
    {
        var count = DesignCount;
        var pool = ReadPool(count);
        if (pool.Count == 0)
        {
            pool = GenerateFutureLevelPool(count, SessionInfo.current?.level ?? 0);
        }

        var drawn = pool[0];
        pool.RemoveAt(0);
        Store.SetString(PoolKey, string.Join("_", pool.Select(number => number.ToString(CultureInfo.InvariantCulture))));
        Store.SetInt(NextRandomKey, drawn);
        return drawn;
    }

    /// <summary>Designs 5 to the last, drawn without replacement; it never starts with the design just played.</summary>
    public static List<int> GenerateFutureLevelPool(int count, int playing)
    {
        var remaining = Enumerable.Range(FirstRandomDesign, Math.Max(1, count - FirstRandomDesign + 1)).ToList();
        var pool = new List<int>();
        while (remaining.Count > 0)
        {
            var index = Dice.Range(0, remaining.Count);
            pool.Add(remaining[index]);
            remaining.RemoveAt(index);
        }

        if (pool.Count > 1 && pool[0] == playing)
        {
            (pool[0], pool[^1]) = (pool[^1], pool[0]);
        }

        return pool;
    }

    private static List<int> ReadPool(int count)
    {
        var numbers = new List<int>();
        foreach (var piece in Store.GetString(PoolKey).Split('_', StringSplitOptions.RemoveEmptyEntries))
        {
            if (!int.TryParse(piece, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
                || number < FirstRandomDesign || number > count)
            {
                return [];
            }

            numbers.Add(number);
        }

        return numbers;
    }
}
