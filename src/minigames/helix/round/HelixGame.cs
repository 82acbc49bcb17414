namespace SlimeToy.Helix;

/// <summary>Runs the rounds of the helix tower. This file starts them; the others play and end them.</summary>
public sealed partial class HelixGame : Component
{
    public const string LevelKey = "HelixGame_CurrentLevel";

    /// <summary>A bounce is a force that lasts one step, so its height depends on the step's length.</summary>
    public const float PhysicsStep = 0.02f;

    public required SceneObject helixGameObj;
    public required SceneObject helixGameObjUI;
    public required HelixBall ball;
    public required LevelBar levelBar;

    public int currentLevel = 1;

    private bool isRoundOver;

    public static HelixGame? Instance { get => field.OrNull(); private set; }

    /// <summary>The round runs. While it does not, the ball hangs where it is.</summary>
    public bool isStarted
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                ball.rb.IsKinematic = !value;
            }
        }
    }

    public void BtnGame()
    {
        Camera.Main?.Background = null;
        HubHandOver.Begin(TimeCounterType.InHelix);
        isNeedUseBasicColor = true;
        Init();
    }

    /// <summary>Starts a round of the stored level.</summary>
    public void Init()
    {
        currentLevel = StoredLevel.Read(LevelKey);
        (isRoundOver, isStarted) = (false, true);
        btnOpenSelect.Active = helixGameObj.Active = helixGameObjUI.Active = true;
        HubHandOver.TakeScreen();

        levelBar.ShowLevel(currentLevel);
        if (ColorsSettings.Instance is { } colors)
        {
            colors.SetSettings((currentLevel + 2) % colors.colorSettings.Count);
        }

        BeginTower();
        isWasSecondChanceShowAtThisRound = false;
        loseBlock = null;
        secondChanceWindow.Close();
        SelectPreparedBall(Store.GetInt(SFG.SelectionKey(BallCatalogue.ShopPrefix, BallCatalogue.ShopType)));
        particleWin?.Stop();
        if (currentLevel > 1)
        {
            AchieveManager.Instance?.SetLevel(TypeAchive.HelixLevelReached, currentLevel - 1);
        }
    }

    /// <summary>Lets a paused round go on. One that has been won or lost stays so.</summary>
    public void Resume() => isStarted = !isRoundOver;

    /// <summary>Clears the tower and starts the next round.</summary>
    public void ResetGame()
    {
        Attempt(() => blocks.ForEach(block => block.Owner.Destroy(0.01f)));
        blocks.Clear();
        delBlocks.Clear();
        rotateObject.LocalRotation = Quaternion.Identity;
        Attempt(Init);
        Attempt(ball.Reset);
        Attempt(() => HelixCamera.Instance?.Reset());
        gameOverWindowLose.Close();
        gameOverWindowWin.Close();
        levelBar.IsWon = false;
    }

    protected override void OnCreate()
    {
        Instance = this;
        HelixMiniGame.Settings.Apply();
    }

    private Action? throwPassedBlocks;

    protected override void OnStart() => BtnGame();

    protected override void OnFrame()
    {
        if (isStarted)
        {
            UpdateRotation();
            UpdateBlocks();
        }
    }

    // Whatever goes wrong, the player must not be left behind a window whose button does nothing.
    private static void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }
}
