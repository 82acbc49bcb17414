namespace SlimeToy.PhysicsPuzzles;

/// <summary>What both puzzles do alike: choosing levels, the countdown, hints, the reward and the fades.</summary>
public abstract class PuzzleController(PuzzleKeys keys) : Component
{
    protected const float WinDelay = 1.6f;

    private const float CountdownShownBelow = 3;
    private const int LossesPerInterstitial = 10;
    private const int NoRandomLevel = -1;

    public int maxLevel;
    public required HG_Glass glass;
    public required HG_Glass glass2;
    public required HG_Tube tube;
    public required Camera[] camerasForResize;
    public required SoundSource soundCollision;
    public float timeGame;

    /// <summary>The speed of the fades, in alpha a second.</summary>
    public float bsSpeed = 3.5f;

    public CustomParticle? particleWin;
    public int levelToShowReviewDialog = 10;

    /// <summary>The round is open: a loss counts only then.</summary>
    public bool isStart;

    public int currentLevel;
    public bool isTimer;
    public float timerGame;
    public float bsValue;
    public bool isBSAnimationNow;
    public int curRewardMoney;
    public int curRewardCrystal;
    public bool isRewardIncreased;
    public int countLoses;

    /// <summary>The controller of whichever puzzle is loaded.</summary>
    public static PuzzleController? Current { get => field.OrNull(); private set; }

    /// <summary>Its widgets. They call back into it, so the scene sets them once both exist.</summary>
    public PuzzleScreen Screen
    {
        get => field ?? throw new InvalidOperationException("The puzzle has no screen.");
        set;
    }

    public HG_Level? curLevel { get => field.OrNull(); private set; }

    public int countHints
    {
        get;
        set
        {
            field = value;
            Store.SetInt(keys.CountHints, value);
            Screen.countHintsUI.Text = value.ToString();
        }
    }

    protected abstract TimeCounterType PlayMode { get; }

    /// <summary>The game's physics and light, applied as the controller is created.</summary>
    protected abstract WorldSettings World { get; }

    /// <summary>Replaces the loaded level with the current one.</summary>
    public virtual void Init()
    {
        Screen.currentLevelLabelUI.ShowLevel(currentLevel);
        UnLoadLevel();
        LoadLevel(currentLevel);
        ResetLevel(true);
        Screen.containerWin.Close();
        Screen.btnHint.Active = true;
        if (currentLevel == 1)
        {
            ShowFreeHint();
        }
    }

    public virtual void UnLoadLevel() => curLevel?.Owner.Destroy();

    public void LoadLevel(int level)
    {
        var number = level > maxLevel ? RandomLevel() : level;
        if (ResourcesLoader.LoadSceneObject(keys.LevelPrefix + number) is { } root)
        {
            Place(root);
            curLevel = root.Get<HG_Level>();
        }
    }

    /// <summary>Opens a round. The flag is set for a level that has just been loaded, and clear for a retry.</summary>
    public abstract void ResetLevel(bool firstInitLevel);

    public abstract void GameOver(bool isWin);

    /// <summary>Lets the glasses and pieces go, and starts the countdown.</summary>
    public virtual void FirstCurveWasCreated()
    {
        ReleaseBodies();
        tube.StartTubeAnimation();
        ResetTimer(true);
    }

    public void ResetTimer(bool active)
    {
        (isTimer, timerGame) = (active, timeGame);
        Screen.timer.Active = false;
    }

    public virtual void SetLevelSize(float value) =>
        Array.ForEach(camerasForResize, camera => camera.OrthographicSize = value);

    public void ShowHint()
    {
        countHints--;
        Screen.btnHint.Active = false;
        curLevel?.ShowHint();
    }

    /// <summary>Shows the hint and leaves the count as it was.</summary>
    public void ShowFreeHint()
    {
        countHints++;
        ShowHint();
    }

    public void GlassFilled()
    {
        if (IsSatisfied(glass) && IsSatisfied(glass2))
        {
            Run(GameOver_Win_Cor());
        }

        static bool IsSatisfied(HG_Glass glass) => !glass.isGlassEnabled || glass.isGlassFilled;
    }

    public void BtnReset()
    {
        if (isStart)
        {
            StopRoutines();
            GameOver(false);
        }
    }

    public void UpdateContainerWin() => Screen.ShowRewards(curRewardMoney, curRewardCrystal);

    public void IncreaseReward_x3()
    {
        if (!isRewardIncreased)
        {
            isRewardIncreased = true;
            curRewardMoney *= 3;
            curRewardCrystal *= 3;
            UpdateContainerWin();
            Screen.btnIncreaseReward.Active = false;
        }
    }

    /// <summary>Pays the reward and moves on.</summary>
    public void BtnNextLevelAfterWin()
    {
        Screen.IsNextEnabled = false;
        RewardedVideoController.Instance?.AddCurrency(curRewardMoney);
        Pet.CustomCurrencyData.Instance?.AddCustomCurrency(curRewardCrystal);
        Run(NextLevel_Cor());
    }

    public void PlaySoundCollision()
    {
        if (!soundCollision.IsPlaying)
        {
            soundCollision.Play();
        }
    }

    public bool IsNeedShowIntBanner() => currentLevel % (currentLevel > 6 ? 2 : 3) == 0;

    public void ShowIntBanner() => AdsManager.ShowInterstitial(true);

    /// <summary>Builds every level, and says whether all of them exist.</summary>
    public bool CheckAllLevels() =>
        Enumerable.Range(1, maxLevel).All(number => Templates.Load<HG_Level>(keys.LevelPrefix + number) is not null);

    protected override void OnCreate()
    {
        Current = this;
        World.Apply();
    }

    protected override void OnStart()
    {
        HubHandOver.Begin(PlayMode);
        currentLevel = StoredLevel.Read(keys.CurrentLevel);
        countHints = Store.GetInt(keys.CountHints, 2);
        Init();
    }

    protected override void OnFrame() => UpdateTimer();

    /// <summary>Puts a fresh level into the scene.</summary>
    protected virtual void Place(SceneObject level) => Scenes.Place(level);

    /// <summary>Runs between the filling of the last glass and the win window.</summary>
    protected virtual void BeforeWinWindow()
    {
        if (IsNeedShowIntBanner())
        {
            ShowIntBanner();
        }
    }

    /// <summary>Runs behind the fade, when the level's number has gone up and it is not loaded yet.</summary>
    protected virtual void BeforeNextLevel()
    {
    }

    protected void ReleaseBodies()
    {
        glass.SetEnablePhysics(true);
        glass2.SetEnablePhysics(true);
        curLevel?.SetEnablePhysics(true);
    }

    /// <summary>Ends the round and the glasses' fill tests.</summary>
    protected void CloseRound() => isStart = glass.isCheck = glass2.isCheck = false;

    /// <summary>Stops the countdown and opens the win window on this reward.</summary>
    protected void ShowWin(int coins, int crystals)
    {
        ResetTimer(false);
        (curRewardMoney, curRewardCrystal, isRewardIncreased) = (coins, crystals, false);
        Screen.containerWin.Open(currentLevel, coins, crystals);
        UpdateContainerWin();
        ForgetRandomLevel();
        Screen.IsNextEnabled = true;
    }

    protected void ForgetRandomLevel() => Store.SetInt(keys.RandomLevel, NoRandomLevel);

    protected IEnumerator<Wait> Reset_Cor(bool isCheckLoseAds)
    {
        if (!isStart)
        {
            yield return Wait.Frame;
        }

        yield return Wait.For(BlackScreen_Show());
        if (isCheckLoseAds && ++countLoses >= LossesPerInterstitial)
        {
            countLoses = 0;
            ShowIntBanner();
        }

        ResetLevel(false);
        yield return Wait.For(BlackScreen_Hide());
    }

    private IEnumerator<Wait> GameOver_Win_Cor()
    {
        if (!isStart)
        {
            yield return Wait.Frame;
        }

        isStart = false;
        particleWin?.Play();
        yield return Wait.RealSeconds(WinDelay);
        BeforeWinWindow();
        GameOver(true);
    }

    private IEnumerator<Wait> NextLevel_Cor()
    {
        Store.SetInt(keys.CurrentLevel, ++currentLevel);
        yield return Wait.For(BlackScreen_Show());
        BeforeNextLevel();
        Init();
        yield return Wait.For(BlackScreen_Hide());
    }

    private IEnumerator<Wait> BlackScreen_Show() => FadeTo(1);

    private IEnumerator<Wait> BlackScreen_Hide() => FadeTo(0);

    private IEnumerator<Wait> FadeTo(float alpha)
    {
        isBSAnimationNow = true;
        while (bsValue != alpha)
        {
            bsValue = Maths.Approach(bsValue, alpha, Clock.Delta * bsSpeed);
            UpdateBlackScreen();
            yield return Wait.Frame;
        }

        isBSAnimationNow = false;
    }

    private void UpdateBlackScreen() => Screen.blackScreen.Alpha = bsValue;

    private void UpdateTimer()
    {
        if (!isTimer)
        {
            return;
        }

        timerGame -= Clock.Delta;
        if (timerGame < CountdownShownBelow)
        {
            Screen.timer.Show((int)timerGame);
        }

        if (timerGame <= 0)
        {
            GameOver(false);
            isTimer = false;
        }
    }

    // It is stored, so that neither a loss nor a restart is a way round a hard level.
    private int RandomLevel()
    {
        var number = Store.GetInt(keys.RandomLevel, NoRandomLevel);
        if (number < 1 || number > maxLevel)
        {
            number = maxLevel > 2 ? Dice.Range(2, maxLevel) : 2;
            Store.SetInt(keys.RandomLevel, number);
        }

        return number;
    }
}
