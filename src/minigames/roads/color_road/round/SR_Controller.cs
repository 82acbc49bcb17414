namespace SlimeToy.Roads;

/// <summary>Runs the rounds of the colour road. This file starts them and steers; the others judge and end them.</summary>
public sealed partial class SR_Controller() : RoadController(levelToShowReviewDialog: 3)
{
    public const string LevelKey = "SR_CurrentLevel";
    public const string ConfigKey = "CurrentConfig";

    /// <summary>Levels are made from the level number rather than taken from <see cref="configs"/>.</summary>
    public bool isGenerateConfig = true;

    public SlimeConfig[] configs = [];

    public SR_Controller_State state;
    public int configNum;

    /// <summary>The parts of all the level's roads.</summary>
    public int scoreToEndLevel;

    /// <summary>Set by the generator as it builds the level's last road.</summary>
    public bool isLastBasicRoad;

    public SR_RoadGenerator roadGenerator = null!;
    public SR_ColorSettings colorSettings = null!;
    public SR_Ball ball = null!;

    public static SR_Controller? Instance { get => field.OrNull(); private set; }

    protected override string StoredLevelKey => LevelKey;

    /// <summary>Parts passed in this round.</summary>
    public int currentScore
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, scoreToEndLevel);
            SetProgressBarValue(scoreToEndLevel == 0 ? 0 : (float)field / scoreToEndLevel);
        }
    }

    public void PreInit()
    {
        currentLevel = StoredLevel.Read(LevelKey);
        configNum = Store.GetInt(ConfigKey);
    }

    /// <summary>Builds the level's first road and waits for the first tap.</summary>
    public override void Init()
    {
        roadGenerator.levelConfig = LevelConfig();
        tweenFill_progressBar.Stop();
        levelBar.Bar.Fill = progressBarValue = 0;
        levelBar.IsWon = false;
        scoreToEndLevel = roadGenerator.levelConfig.roads.Sum(road => road.platforms.Length);
        currentScore = 0;
        levelBar.ShowLevel(currentLevel);
        ball.PreInit();
        colorSettings.SetSettings((currentLevel - 1) % colorSettings.colorSettings.Length);

        roadGenerator.Init();
        SR_CubesGenerator.Instance?.Clear();
        roadGenerator.Generate(ball.Owner.Position + new Vector3(0, -0.1f, -0.4f), isClear: true);

        state = SR_Controller_State.S0_None;
        ball.Init();
        ChangeColorBall(SR_RoadGenerator_Colors.Color_01);
        tapToGoWindow.Active = true;
        ButtonsContainerSetActive(true);
        isWasSecondChanceShowAtThisRound = false;
        secondChanceWindow.Close();
        currentRotationValue = 0;
        if (currentLevel > 1)
        {
            AchieveManager.Instance?.SetLevel(TypeAchive.SR_LevelReached, currentLevel - 1);
        }

        particleWin?.Stop();
        Array.ForEach(loseSpr, sprite => sprite.Active = false);
        roundCoins = 0;
    }

    /// <summary>Sets off on the first tap.</summary>
    public void GameTap()
    {
        if (state == SR_Controller_State.S0_None)
        {
            tapToGoWindow.Active = false;
            state = SR_Controller_State.S1_Jumping;
        }
    }

    /// <summary>Hands the ball the next part, once it has left the old one.</summary>
    public SR_Part? BallNeedNextPart(SR_Part? oldPart)
    {
        if (oldPart is not null)
        {
            roadGenerator.parts.Remove(oldPart);
        }

        return roadGenerator.parts.FirstOrDefault();
    }

    /// <summary>Not used in play: the parts set the state themselves.</summary>
    public void ChangeState(SR_Controller_State _state)
    {
        state = _state;
        if (_state is SR_Controller_State.S5_JumpInTarget or SR_Controller_State.S4_JumpToNext)
        {
            soundStartFly.Play();
        }
    }

    public void ChangeColorBall(SR_RoadGenerator_Colors _color)
    {
        ball.ChangeColor(_color);
        ball.SetSky(ball.cameraColors[(int)_color]);
        colorSettings.SetCubesColor(_color);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFrame()
    {
        base.OnFrame();
        RingBursts.Step(Owner);
        LossBursts.Step(Owner);
    }

    protected override void OnStart()
    {
        roadGenerator = SR_RoadGenerator.Instance!;
        colorSettings = SR_ColorSettings.Instance!;
        ball = SR_Ball.Instance!;
        RoadWorld.Settings.Apply();
        HubHandOver.Begin(TimeCounterType.InSlimeRoadRoll);
        RingBursts.Prepare(Owner, 3);
        LossBursts.Prepare(Owner, 1);
        RoadRewards.Prepare(rewardPrefab, rewardsParent, 3);
        PreInit();
        Init();
    }

    private SlimeConfig LevelConfig()
    {
        if (isGenerateConfig || configs.Length == 0)
        {
            return roadGenerator.GenerateConfig(currentLevel);
        }

        // A number stored by another game may be out of date.
        return configs[configNum >= 0 && configNum < configs.Length ? configNum : 0];
    }
}
