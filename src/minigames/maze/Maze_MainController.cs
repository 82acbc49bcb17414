namespace SlimeToy.Maze;

/// <summary>Starts each maze, times it, and pays a reward that shrinks with the time taken.</summary>
public sealed class Maze_MainController : Component
{
    public const string LevelKey = "Maze_CurrentLevel";

    public Maze_LevelController levelController = null!;
    public Maze_BallSettings ballSettings = null!;
    public Maze_Ball ball = null!;
    public LevelPlate currentLevelLabelUI = null!;
    public WinWindow gameOverWindowWin = null!;
    public SceneObject btnSkipLevel = null!;
    public SceneObject? firstLevelHint;
    public CustomParticle? particleWin;

    /// <summary>Levels above this one replay a maze drawn from here up to, but not including, the maximum.</summary>
    public int minLevelRandom;
    public int maxlevelRandom;
    public int crystalRewardValue = 1;
    public int levelToShowReviewDialog = 10;

    /// <summary>The ball takes swipes and the timer runs.</summary>
    public bool isStart;
    public int currentLevel = 1;
    public float gameTimer;
    public int curRewardCrystal = 1;

    public static Maze_MainController? Instance { get => field.OrNull(); private set; }

    /// <summary>From the win until the next level starts.</summary>
    public bool IsWon { get; private set; }

    private int CrystalReward => 2 * crystalRewardValue;

    /// <summary>The coins for a maze solved in that many seconds.</summary>
    public static int CoinsFor(float seconds) => seconds switch
    {
        < 10 => 300,
        < 20 => 2 * (250 - 10 * (int)seconds),
        _ => 100,
    };

    /// <summary>Starts the current level.</summary>
    public void Init()
    {
        (isStart, IsWon) = (true, false);
        gameTimer = 0;
        gameOverWindowWin.Close();
        particleWin?.Stop();
        currentLevelLabelUI.ShowLevel(currentLevel);
        ballSettings.SetBackGroundColor(currentLevel);
        ballSettings.SetCurIndexSetting(Store.GetInt(SFG.SelectionKey(SFG_Maze.Prefix, SFG_Maze.Balls)));
        levelController.Init(currentLevel);
        ball.Init();
        btnSkipLevel.Active = true;
        firstLevelHint?.Active = currentLevel == 1;
        if (currentLevel > 1)
        {
            AchieveManager.Instance?.SetLevel(TypeAchive.Maze_LevelReached, currentLevel - 1);
        }
    }

    /// <summary>Ends the level and stores the next. The reward waits for the window's button.</summary>
    public void GameOverWin()
    {
        // A slide that was under way at a skip may still reach the last cell.
        if (IsWon)
        {
            return;
        }

        (isStart, IsWon) = (false, true);
        gameOverWindowWin.Open(currentLevel, CoinsFor(gameTimer), CrystalReward);
        btnSkipLevel.Active = false;
        firstLevelHint?.Active = false;
        Store.SetInt(Maze_LevelController.RandomLevelKey, Maze_LevelController.NoRandomLevel);
        Milestones.LogWin("Maze", currentLevel);
        LevelUp();
        ballSettings.RandomizeSpriteIndex();
        particleWin?.Play();
    }

    public void LevelUp() => Store.SetInt(LevelKey, ++currentLevel);

    /// <summary>Pays for the level that was won and starts the next.</summary>
    public void BtnPlayAfterWin()
    {
        GiveReward();
        Milestones.TakeBreak(currentLevel == levelToShowReviewDialog + 1, IsNeedShowIntBanner());
        Init();
    }

    public void GiveReward()
    {
        RewardedVideoController.Instance?.AddCurrency(CoinsFor(gameTimer));
        curRewardCrystal = CrystalReward;
        Pet.CustomCurrencyData.Instance?.AddCustomCurrency(curRewardCrystal);
    }

    public void SkipLevel() => GameOverWin();

    public bool IsNeedShowIntBanner() => (currentLevel - 1) % 3 == 0;

    public void ShowIntBanner() => AdsManager.ShowInterstitial(instantShow: false);

    /// <summary>Erases everything that the whole game has stored.</summary>
    public void ClearPreferences() => Store.DeleteAll();

    protected override void OnCreate()
    {
        Instance = this;
        MazeGame.Settings.Apply();
    }

    protected override void OnStart()
    {
        HubHandOver.Begin(TimeCounterType.InMaze);
        currentLevel = StoredLevel.Read(LevelKey);
        Init();
    }

    protected override void OnFrame()
    {
        if (isStart)
        {
            gameTimer += Clock.Delta;
        }
    }
}
