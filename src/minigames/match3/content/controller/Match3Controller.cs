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

    /// <summary>What the player touches of the level, muted while a win stands still.</summary>
    public Widget[] eventSystem = [];

    /// <summary>Hidden until a level has been made: the shop's button and the score.</summary>
    public Widget[] activateOnLevelStart = [];

    public Widget? shopButton;

    /// <summary>The level the player is on, and that the win window names.</summary>
    public int currentLevel = 1;
    public int rewardCoins;
    public int rewardCrystals;

    private readonly Dictionary<ILevelGoal, int> goalsAtStart = [];
    private bool offerTakenThisAttempt;
    private bool movesWindowOpen;
    private float? scaleUnderStore;
    private bool isWon;
    private bool isRewardIncreased;
    private int wonLevel;
    public int looseCount;

    /// <summary>A tutorial started in this level: its win asks for no interstitial.</summary>
    public bool tutorialInThisLvl;

    /// <summary>A tutorial has the level's words now: the boosters stay folded away until it ends.</summary>
    public bool tutorialPlaying;

    public static Match3Controller? Instance { get => field.OrNull(); private set; }

    public static int DesignCount => LevelAssistant.Count;

    /// <summary>Loads the player's current level, from its beginning.</summary>
    public void LoadLevel()
    {
        isWon = false;
        offerTakenThisAttempt = false;
        tutorialInThisLvl = false;
        tutorialPlaying = false;
        winWindow.Close();
        lossWindow.Close();
        movesWindow.Close();
        currentLevel = replayLevel ?? StoredLevel.Read(LevelKey);
        SessionInfo.RemoveSavedSession();
        SessionAssistant.main?.StopRoutines();
        StartEventSystem();
        ForgetLevelStatics();
        SessionAssistant.main?.StartSession(new SessionInfo(DesignFor(currentLevel)));
        SubscribeToLevel();
    }

    /// <summary>
    /// The HUD's restart: a level under way is given up as a loss, counted as one in the profile and in the losses
    /// between interstitials, and starts again from its beginning.
    /// </summary>
    public void RestartLevel()
    {
        if (SessionInfo.current is { isPlaying: true } session)
        {
            session.isPlaying = false;
            FieldAssistant.main?.RemoveField();
            ResetLevel(session);
        }

        shopButton?.Active = true;
        Match3BoosterPanel.Instance?.ClosePanel();
        LoadLevel();
    }

    private void ResetLevel(SessionInfo session)
    {
        tutorialInThisLvl = false;
        showStars?.Invoke(0);
        UserProfile.current.RecordResult(session, LevelResult.Failed, keepsBest: false);
        ZarpleAnalytics.Event("Level Session Failed", session.SessionEventKeys());
        Project.LevelFailed();
        Project.LevelEnded();
        Project.ClearDelegates();
        SessionInfo.RemoveSavedSession();
        AudioAssistant.Shot("YouLose");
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
        if (drawn < FirstRandom(count) || drawn > count || LevelAssistant.GetDesign(drawn) is null)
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
        Clock.Scale = 1;
        StartEventSystem();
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
        Match3BoosterPanel.Instance?.ClosePanel();
        SkipMoreMovesWindow();
    }

    /// <summary>Declines the extra moves; the level is then lost.</summary>
    public void SkipMoreMovesWindow()
    {
        movesWindowOpen = false;
        movesWindow.Close();
        StartEventSystem();
    }

    /// <summary>Out of moves: one video per attempt for five more, else the level is lost.</summary>
    public IEnumerator<object?> NoMoreMoves()
    {
        if (offerTakenThisAttempt)
        {
            yield break;
        }

        movesWindowOpen = true;
        Match3BoosterPanel.Instance?.CloseAll();
        StopEventSystem();
        movesOffer.UpdateIndicator();
        var hasVideo = AdsManager.IsRewardedAvailable() && movesOffer.available;
        movesWindow.Open(withOffer: hasVideo);
        while (movesWindowOpen)
        {
            yield return Wait.Frame;
        }
    }

    /// <summary>The level hears no pointer; the windows above it still do.</summary>
    public void StopEventSystem()
    {
        foreach (var widget in eventSystem)
        {
            widget.InputEnabled = false;
        }
    }

    private void FreezeForWin()
    {
        Clock.Scale = 0;
        StopEventSystem();
    }

    public void StartEventSystem()
    {
        foreach (var widget in eventSystem)
        {
            widget.InputEnabled = true;
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        foreach (var widget in activateOnLevelStart)
        {
            widget.Active = false;
        }
    }

    protected override void OnStart()
    {
        Match3Game.Settings.Apply();
        HubHandOver.Begin(TimeCounterType.InMatch3);
        SlimeGiftController.OnGetGiftOpen += Silence;
        SlimeGiftController.OnGetGiftClose += Unsilence;
        SubscribeToTutorials();
        UIAssistant.onShowPage += FreezeUnderStore;
        UIAssistant.onShowPage += HearTheBoardOnlyOnTheField;
        UIAssistant.onShowPage += OpenLossWindow;
        ProfileCommands.Register();
        LevelAssistant.TakeAutomaticPlayerSwitch();
        LoadLevel();
    }

    protected override void OnDestroy()
    {
        FreezeUnderStore("");
        SlimeGiftController.OnGetGiftOpen -= Silence;
        SlimeGiftController.OnGetGiftClose -= Unsilence;
        ForgetLevelStatics();
        LevelAssistant.ForgetAutomaticPlayer();
        Dialogue.ClearListeners();
        SessionInfo.current = null;
        UIAssistant.ClearListeners();
        UserProfile.Forget();
        Reference.Reset();
    }

    /// <summary>The level stands still under the shop: its time stops until the shop is left.</summary>
    private void FreezeUnderStore(string page)
    {
        if (page == "Store" && scaleUnderStore is null)
        {
            scaleUnderStore = Clock.Scale;
            Clock.Scale = 0;
        }
        else if (page != "Store" && scaleUnderStore is { } scale)
        {
            scaleUnderStore = null;
            Clock.Scale = scale;
        }
    }

    // The pages over the level (the shop, the wheel, the piggy bank, the win and the loss) hide the board, but only
    // their cards take the pointer, so a press beside a card would still reach it: it hears the pointer only while
    // its own page is up.
    private static void HearTheBoardOnlyOnTheField(string page) =>
        ControlAssistant.main?.touchArea.InputEnabled = page == "Field";

    // The loss window comes with the rule's page of a loss; a restart counts as a loss but shows none.
    private void OpenLossWindow(string page)
    {
        if (page == "YouLose")
        {
            After(Wait.RealSeconds(0.4f), () => lossWindow.Open(GoalPercent()));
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
        Project.onLevelCreate += OnLevelCreate;
        Project.onLevelStart += RememberGoals;
        Project.onLevelComplete += OnWin;
        Project.onLevelFailed += OnLose;
        LevelAssistant.ListenForAutomaticPlayer();
    }

    private void OnLevelCreate()
    {
        foreach (var widget in activateOnLevelStart)
        {
            widget.Active = true;
        }

        LoadFutureLevelsIndexes();
    }

    /// <summary>Makes a new pool of random designs, and stores it, when the stored one is empty or unreadable.</summary>
    private static void LoadFutureLevelsIndexes()
    {
        var count = DesignCount;
        if (ReadPool(count).Count == 0)
        {
            SavePool(GenerateFutureLevelPool(count, SessionInfo.current?.level ?? 0));
        }
    }

    private static void SavePool(List<int> pool) =>
        Store.SetString(PoolKey, string.Join("_", pool.Select(number => number.ToString(CultureInfo.InvariantCulture))));

    private void OnWin()
    {
        var session = SessionInfo.current!;
        wonLevel = currentLevel;
        rewardCoins = 2 * session.score;
        rewardCrystals = 2 * crystalRewardValue;
        isWon = true;
        isRewardIncreased = false;

        // The bonus hands time back as the level ends, so the win stands still once it has.
        Project.onLevelEnd += FreezeForWin;

        // A design played again from the map pays, and moves nothing on: no level reached, milestone or review.
        if (replayLevel is null)
        {
            Milestones.TakeBreak(currentLevel == levelToShowReviewDialog, isInterstitialDue: !tutorialInThisLvl);
            AchieveManager.Instance?.AddLevel(TypeAchive.Match3_LevelReached, 1);
            Milestones.LogWin("Match3", currentLevel, levelsLate: 0);
            Store.SetInt(LevelKey, currentLevel + 1);

            // The win of the level before the last already draws from the pool; that draw is never played.
            if (currentLevel + 1 >= DesignCount)
            {
                DrawRandomDesign();
            }
        }

        After(Wait.RealSeconds(0.6f), () =>
        {
            winWindow.Open(wonLevel, rewardCoins, rewardCrystals);
            showStars?.Invoke(session.GetStarCount());
        });
    }

    private void OnLose()
    {
        Match3BoosterPanel.Instance?.CloseAll();
        if (++looseCount % 10 == 0)
        {
            looseCount = 0;
            AdsManager.ShowInterstitial(instantShow: true);
        }
    }

    /// <summary>
    /// How near the level came: the mean over its goals of the share of each goal's counts collected, a goal met
    /// counting whole; a level with no counted goal goes by its score against the third star.
    /// </summary>
    private int GoalPercent()
    {
        if (SessionInfo.current is not { } session)
        {
            return 0;
        }

        var shares = new List<float>();
        // A timer is a limit, not something to collect.
        foreach (var goal in session.goals.Where(goal => goal is not TimerGoal))
        {
            var left = goal.GetCurrentCounters().Sum(counter => Math.Max(0, counter.remaining));
            var start = goalsAtStart.GetValueOrDefault(goal);
            shares.Add(goal.IsComplete() ? 1 : start > 0 ? Math.Clamp(1 - left / (float)start, 0, 1) : 0);
        }

        var done = shares.Count > 0
            ? shares.Average()
            : Math.Min(1f, session.score / (float)Math.Max(1, session.design.thirdStarScore));
        return (int)Math.Min(99, MathF.Floor(100 * done));
    }

    // What each goal asked for when the level started, to measure a loss by.
    private void RememberGoals()
    {
        goalsAtStart.Clear();
        foreach (var goal in SessionInfo.current?.goals ?? [])
        {
            goalsAtStart[goal] = goal.GetCurrentCounters().Sum(counter => Math.Max(0, counter.remaining));
        }
    }

    /// <summary>
    /// Draws the next random design from the pool. Each level's creation keeps a pool stored; one found empty or
    /// unreadable here all the same is made anew, so that a damaged store never stops the game.
    /// </summary>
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
        SavePool(pool);
        Store.SetInt(NextRandomKey, drawn);
        return drawn;
    }

    /// <summary>Designs 5 to the last, drawn without replacement; it never starts with the design just played.</summary>
    public static List<int> GenerateFutureLevelPool(int count, int playing)
    {
        var first = FirstRandom(count);
        var remaining = Enumerable.Range(first, count - first + 1).ToList();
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

    // With fewer designs than the random ones start at, such as a test's own, the last one comes back.
    private static int FirstRandom(int count) => Math.Max(1, Math.Min(FirstRandomDesign, count));

    private static List<int> ReadPool(int count)
    {
        var numbers = new List<int>();
        foreach (var piece in Store.GetString(PoolKey).Split('_', StringSplitOptions.RemoveEmptyEntries))
        {
            if (!int.TryParse(piece, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
                || number < FirstRandom(count) || number > count)
            {
                return [];
            }

            numbers.Add(number);
        }

        return numbers;
    }
}
