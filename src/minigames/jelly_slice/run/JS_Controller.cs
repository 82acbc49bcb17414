namespace SlimeToy.JellySlice;

/// <summary>
/// The spine of the jelly run: the level, the keys and the run state. This file starts attempts, steers and pays
/// for what is taken; the other ends them.
/// </summary>
public sealed partial class JS_Controller : Component
{
    public const string LevelKey = "JS_CurrentLevel";
    public const string KeysKey = "JS_Keys";
    public const string ChestsOpenedKey = "JS_ChestsOpened";
    public const string ConfigKey = "JS_CurrentConfig";
    public const string RecordKey = "JS_ColorRecord";
    public const int MostKeys = 3;

    public required JS_RoadGenerator roadGenerator;
    public required JS_Ball ball;
    public required SliceManager sliceManager;
    public required LevelContent content;
    public required SceneObject slimeContainer;
    public required SceneObject slimeFolower;
    public required LevelBar progressBar;
    public required SceneObject barAndLevelLabels;
    public required SceneObject tapToGoWindow;
    public required SceneObject buttonsContainer;
    public required SceneObject btnReset;
    public required SoundSource musicSound;
    public required JellySounds sounds;
    public required Func<SceneObject> particleCoinTakePrefab;
    public required Func<SceneObject> particleCrystalTakePrefab;
    public required Func<SceneObject> particleRingTakePrefab;

    /// <summary>
    /// The area under the buttons. Only a finger pressed on it steers, so that a press on the medkit, which a mouse
    /// makes instead of steering, leaves the jelly where it is.
    /// </summary>
    public Widget? steeringArea;

    /// <summary>Mirrors the progress fill, each frame, when the scene has one.</summary>
    public Slider? progressSlider;

    public bool isTestConfig;
    public JS_SlimeConfig? testConfig;
    public JS_SlimeConfig generatedConfig = new() { name = "generated" };
    public ConfigRoads[] configRoads = [new(), new(), new()];
    public int maxRoads = 3;

    /// <summary>
    /// Steering gained a second by a drag of one screen width in one frame: a drag over a quarter of the screen
    /// takes the jelly from the middle to the edge of the road.
    /// </summary>
    public float rotateSpeed = 4.4f * Clock.HighestRate;

    /// <summary>The most the steering may change in a second.</summary>
    public float maxRotateSpeed = 30;

    public Vector3 myScale = new(0.05f, 0.05f, 0.05f);
    public float maxScaleY = 4;
    public int crystalRewardValue = 1;
    public bool is_Debug_ImmortalBall;

    public JS_Controller_State state;
    public int currentLevel = 1;
    public int configNum;
    public int keys;
    public int chestsOpened;
    public int roadsPassed;
    public bool isGenerateNewRoad = true;
    public bool hasKey;
    public bool isLastBasicRoad;
    public int scoreToEndLevel;
    public int result;
    public int totalResult;
    public float progressBarValue;
    public float currentRotationValue;
    public float scaleMoveCorrection;
    public bool canMove = true;
    public float currentScaleValue = 1;
    public int curRewardCrystal = 1;
    public bool isMusicDelay;

    private float oldPosX;
    private float mousePosX;
    private float tempFloat;
    private bool isMusicHeldForGift;

    public static JS_Controller? Instance { get => field.OrNull(); private set; }

    /// <summary>Road parts passed in this attempt; setting it moves the progress bar.</summary>
    public int currentScore
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, scoreToEndLevel);
            SetProgressBarValue(scoreToEndLevel == 0 ? 0 : (float)field / scoreToEndLevel);
        }
    }

    /// <summary>Prepares an attempt at the stored level; it waits for the first tap.</summary>
    public void Init()
    {
        roadsPassed = 0;
        roadGenerator.levelConfig = GenerateConfig();
        isGenerateNewRoad = false;
        isMusicDelay = roadGenerator.levelConfig.isDelay;
        (result, totalResult) = (0, 0);
        musicSound.Pause();
        progressBar.Bar.Value = 0;
        scoreToEndLevel = roadGenerator.levelConfig.PlatformCount;
        currentScore = 0;
        progressBar.ShowLevel(currentLevel);
        progressBar.IsWon = false;
        ball.PreInit();
        roadGenerator.Init();
        totalResult = roadGenerator.levelConfig.roads
            .Sum(road => road.platforms.Count(p => p.ringType != JS_Ring_Type.Selector && !p.IsEmpty));
        var start = ball.Owner.Position + new Vector3(0, -0.075f, -0.4f);
        roadGenerator.Generate(roadGenerator.partsParent.ToLocal(start), isClear: true);

        state = JS_Controller_State.S0_None;
        ball.Init();
        tapToGoWindow.Active = true;
        ButtonsContainerSetActive(true);
        isWasSecondChanceShowAtThisRound = false;
        secondChanceWindow.Close();
        canMove = true;
        currentRotationValue = 0;
        currentScaleValue = 1;
        ScaleMove(0);
        HideFireworks();
        GatesController.Instance?.Init();
        sliceManager.Init();
        slimeContainer.Parent?.LocalPosition = Vector3.Zero;
        slimeContainer.Parent?.LocalRotation = Quaternion.Identity;
        slimeContainer.Parent?.LocalScale = Vector3.One;
        // The follower holds the jelly; it starts each attempt on its carrier, still.
        slimeFolower.Active = true;
        if (slimeFolower.Get<JellyHang>() is { } hang)
        {
            hang.Settle();
        }
        else
        {
            (slimeFolower.LocalPosition, slimeFolower.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        }
    }

    /// <summary>Starts or resumes riding. Only an attempt that waits for it takes it.</summary>
    public void GameTap()
    {
        if (state != JS_Controller_State.S0_None)
        {
            return;
        }

        if (isMusicDelay)
        {
            Run(DelayMusic(), "music delay");
        }
        else
        {
            musicSound.Play();
        }

        barAndLevelLabels.Active = true;
        sliceManager.tweenTremor.Running = true;
        // Riding off without the lessons' prompt leaves it behind: it would stand over the jelly.
        Tutorial.Instance?.tutorialStarter.Active = false;
        TimeCounter.Instance?.ChangeType(TimeCounterType.InJellySlime);
        if (JS_Game.Instance is { } shell)
        {
            shell.selectContainer.Active = false;
            shell.btnAddCoins?.Active = false;
        }

        tapToGoWindow.Active = false;
        btnReset.Active = true;
        state = JS_Controller_State.S1_Jumping;
    }

    /// <summary>Takes the part that was passed off the road, and gives the next one.</summary>
    public JS_Part? BallNeedNextPart(JS_Part? oldPart)
    {
        if (oldPart is not null)
        {
            roadGenerator.parts.Remove(oldPart);
        }

        return roadGenerator.parts.FirstOrDefault();
    }

    public void CoinTake(SceneObject where)
    {
        Burst(particleCoinTakePrefab, where, 3);
        sounds.takeCoin.Play();
        where.Active = false;
        result++;
        GenerateReward();
    }

    public void CrystalTake(SceneObject where)
    {
        Burst(particleCrystalTakePrefab, where, 3);
        where.Active = false;
        curRewardCrystal = 2 * crystalRewardValue;
        Pet.CustomCurrencyData.Instance?.AddCustomCurrency(curRewardCrystal, true);
    }

    public void KeyTake(SceneObject where)
    {
        Burst(particleCoinTakePrefab, where, 3);
        sounds.takeCoin.Play();
        where.Active = false;
        AddKey(1);
    }

    /// <summary>A coin ring pays; a pickup ring pays nothing more than its pickup.</summary>
    public void RingTake(JS_Ring ring, bool isGenerateReward)
    {
        if (isGenerateReward)
        {
            result++;
            GenerateReward();
        }
    }

    public void AddKey(int val)
    {
        keys = Math.Clamp(keys + val, 0, MostKeys);
        Store.SetInt(KeysKey, keys);
        JS_Game.Instance?.ShowKeys(keys);
    }

    public void AddChestsOpened() => Store.SetInt(ChestsOpenedKey, ++chestsOpened);

    /// <summary>The percent chance that a chest holds a skin: certain for the first, rare after the second.</summary>
    public int GetRandomIntForChest() => chestsOpened switch
    {
        0 => 100,
        1 => 80,
        _ => 5,
    };

    public void ButtonsContainerSetActive(bool active) => buttonsContainer.Active = active;

    public void ContinueMove() => state = JS_Controller_State.S1_Jumping;

    public void ChangeState(JS_Controller_State s)
    {
        state = s;
        if (s is JS_Controller_State.S4_JumpToNext or JS_Controller_State.S5_JumpInTarget)
        {
            sounds.startFly.Play();
        }
    }

    /// <summary>Stretches the jelly tall and narrow, or short and wide; its speed follows its height.</summary>
    public void ScaleMove(float value)
    {
        currentScaleValue = Math.Clamp(currentScaleValue + value, 1 / maxScaleY, maxScaleY);
        myScale = myScale with { X = 0.05f / currentScaleValue, Y = 0.05f * currentScaleValue };
        slimeContainer.LocalScale = myScale;
        ball.tempSpeed = myScale.Y > 0.05f ? (myScale.Y * 10 + 2.5f) / 3 : (myScale.Y * 20 + 2) / 3;
    }

    public void SetProgressBarValue(float v)
    {
        progressBarValue = v;
        progressBar.Bar.Value = v;
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        SlimeGiftController.OnGetGiftOpen += OnGetGiftOpen;
        SlimeGiftController.OnGetGiftClose += OnGetGiftClose;
    }

    protected override void OnDisable()
    {
        SlimeGiftController.OnGetGiftOpen -= OnGetGiftOpen;
        SlimeGiftController.OnGetGiftClose -= OnGetGiftClose;
    }

    protected override void OnStart()
    {
        HubHandOver.Begin(TimeCounterType.None);
        keys = Store.GetInt(KeysKey);
        chestsOpened = Store.GetInt(ChestsOpenedKey);
        AddKey(0);
        currentLevel = StoredLevel.Read(LevelKey);
        configNum = Store.GetInt(ConfigKey);
        JSSecondChanceTBI.CheckLastTimeOnStart(isUpdateEffect: false);
        Init();
    }

    protected override void OnFrame()
    {
        progressSlider?.Value = progressBar.Bar.Value;
        Steer();
        if (!canMove)
        {
            Centre(Clock.Delta);
        }
    }

    private void Steer()
    {
        var fingers = Input.Fingers;
        if (state is JS_Controller_State.S6_End or JS_Controller_State.S0_None || fingers.Length != 1 || !fingers[0].IsDown
            || steeringArea?.IsPressed == false)
        {
            oldPosX = 0;
            return;
        }

        if (!canMove)
        {
            return;
        }

        mousePosX = fingers[0].Position.X / Screen.Width;
        if (oldPosX != 0)
        {
            var most = maxRotateSpeed * Clock.RealDelta;
            tempFloat = Math.Clamp((mousePosX - oldPosX) * rotateSpeed * Clock.RealDelta, -most, most);
            SideMove(tempFloat);
        }

        // A share of the width that is never exactly 0, so that a finger at the very edge still steers.
        oldPosX = Math.Max(mousePosX, 1e-6f);
    }

    /// <summary>A narrower jelly may go further to the sides.</summary>
    private void SideMove(float value)
    {
        var share = sliceManager.origWidth == 0 ? 1 : sliceManager.curWidth / sliceManager.origWidth;
        scaleMoveCorrection = myScale.X * -6 * share + 1.4f;
        currentRotationValue = Math.Clamp(currentRotationValue + value, -scaleMoveCorrection, scaleMoveCorrection);
    }

    private void Centre(float seconds)
    {
        if (currentRotationValue > 0.05f)
        {
            currentRotationValue -= 3.5f * seconds;
        }
        else if (currentRotationValue < -0.05f)
        {
            currentRotationValue += 3.5f * seconds;
        }
    }

    /// <summary>A gift's window silences the music while the run goes on beneath it.</summary>
    private void OnGetGiftOpen()
    {
        isMusicHeldForGift = musicSound.IsPlaying;
        musicSound.Pause();
    }

    // Only music that the gift paused comes back: a run still waiting for its tap stays quiet.
    private void OnGetGiftClose()
    {
        if (isMusicHeldForGift)
        {
            isMusicHeldForGift = false;
            musicSound.Play();
        }
    }

    private IEnumerator<Wait> DelayMusic()
    {
        yield return Wait.Seconds(roadGenerator.levelConfig.musicDelay);
        musicSound.Play();
        isMusicDelay = false;
    }

    private void GenerateReward() => RewardedVideoController.Instance?.AddCurrency(10, true, true);

    private static void Burst(Func<SceneObject> prefab, SceneObject where, float seconds)
    {
        var burst = where.Root.Add(prefab());
        (burst.Position, burst.Rotation) = (where.Position, where.Rotation);
        burst.Destroy(seconds);
    }
}
