namespace SlimeToy.Roads;

/// <summary>
/// Runs the rounds of the slime road: roads to hop along, each ending in a super jump to a flight of rings, until
/// the level's ring goal is met and a last road ends in the target. This file starts rounds and changes states.
/// </summary>
public sealed partial class SlimeRoad_Controller() : RoadController(levelToShowReviewDialog: 5)
{
    public const string LevelKey = "SlimeRoad_CurrentLevel";

    public SlimeRoad_Controller_State state;

    /// <summary>The rings to take in the level.</summary>
    public int scoreToEndLevel;

    /// <summary>Set by the generator: the road being built is the level's last.</summary>
    public bool isLastBasicRoad;

    public SlimeRoad_RoadGenerator roadGenerator = null!;
    public SlimeRoad_ColorSettings colorSettings = null!;
    public SlimeRoad_Ball ball = null!;

    public static SlimeRoad_Controller? Instance { get => field.OrNull(); private set; }

    protected override string StoredLevelKey => LevelKey;

    /// <summary>Rings taken in this round. The bar shows at most 95 % of the way until the level is won.</summary>
    public int currentScore
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, scoreToEndLevel);
            SetProgressBarValue(scoreToEndLevel == 0 ? 0 : (float)field / scoreToEndLevel * 0.95f);
        }
    }

    public void PreInit() => currentLevel = StoredLevel.Read(LevelKey);

    public override void Init()
    {
        tweenFill_progressBar.Stop();
        levelBar.Bar.Fill = progressBarValue = 0;
        levelBar.IsWon = false;
        scoreToEndLevel = Math.Clamp((int)(currentLevel * 0.75f + 3), 5, 200);
        currentScore = 0;
        levelBar.ShowLevel(currentLevel);
        ball.PreInit();
        colorSettings.SetSettings((currentLevel - 1) % colorSettings.colorSettings.Length);
        roadGenerator.Init();
        roadGenerator.Generate(SlimeRoad_RoadGenerator_Type.BasicParts, ball.Owner.Position + new Vector3(0, -0.1f, -0.6f));
        ChangeState(SlimeRoad_Controller_State.S0_None);
        ball.Init();
        tapToGoWindow.Active = true;
        ButtonsContainerSetActive(true);
        isWasSecondChanceShowAtThisRound = false;
        secondChanceWindow.Close();
        currentRotationValue = 0;
        AchieveManager.Instance?.SetLevel(TypeAchive.SlimeRoad_LevelReached, currentLevel - 1);
        particleWin?.Stop();
        Array.ForEach(loseSpr, sprite => sprite.Active = false);
        roundCoins = 0;
    }

    public void GameTap()
    {
        if (state == SlimeRoad_Controller_State.S0_None)
        {
            tapToGoWindow.Active = false;
            ChangeState(SlimeRoad_Controller_State.S1_Jumping);
        }
    }


    public SlimeRoad_Part? BallNeedNextPart(SlimeRoad_Part? oldPart)
    {
        if (oldPart is not null)
        {
            roadGenerator.parts.Remove(oldPart);
        }

        return roadGenerator.parts.FirstOrDefault();
    }

    /// <summary>Sets the state, and starts or ends a flight, which pass on to the next state at once.</summary>
    public void ChangeState(SlimeRoad_Controller_State _state)
    {
        state = _state;
        switch (_state)
        {
            case SlimeRoad_Controller_State.S0_None or SlimeRoad_Controller_State.S6_End:
                ball.ParticleFlySetActive(false);
                break;
            case SlimeRoad_Controller_State.S2_StartFly:
                ball.ParticleFlySetActive(true);
                roadGenerator.Generate(SlimeRoad_RoadGenerator_Type.FlyParts, ball.Owner.Position + new Vector3(0, 2, 0));
                soundStartFly.Play();
                state = SlimeRoad_Controller_State.S3_Fly;
                break;
            case SlimeRoad_Controller_State.S4_EndFly:
                roadGenerator.Generate(SlimeRoad_RoadGenerator_Type.BasicParts, ball.Owner.Position + new Vector3(0, -2, 2));
                state = SlimeRoad_Controller_State.S1_Jumping;
                break;
            case SlimeRoad_Controller_State.S5_JumpInTarget:
                ball.ParticleFlySetActive(true);
                soundStartFly.Play();
                break;
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        roadGenerator = SlimeRoad_RoadGenerator.Instance!;
        colorSettings = SlimeRoad_ColorSettings.Instance!;
        ball = SlimeRoad_Ball.Instance!;
        RoadWorld.Settings.Apply();
        HubHandOver.Begin(TimeCounterType.InSlimeRoadJump);
        PreInit();
        Init();
    }
}
