namespace SlimeToy.JellySlice;

// The win, the loss, the second chance, and the buttons of their windows.
public sealed partial class JS_Controller
{
    private const float SecondChanceFromProgress = 0.1f;

    public required WinWindow gameOverWindowWin;
    public required LossWindow gameOverWindowLose;
    public required SecondChanceWindow secondChanceWindow;
    public required JS_SecondChanceTBI JSSecondChanceTBI;
    public required Label recordWin;
    public required Label recordLose;
    public required Label yourResult;
    public required Label yourResult2;
    public required SceneObject chestsManager;
    public CustomParticle? fireworksParticles;
    public CustomParticle? winEffect;
    public Func<SceneObject>? loseParticlePrefab;

    /// <summary>Splashes behind the loss window, each with its own scale tween, and the pictures they take.</summary>
    public Sprite[] loseSpr = [];
    public Art[] loseSprites = [];

    /// <summary>Fades the loss window's splashes in.</summary>
    public AlphaTween? tweenLose;

    public int levelToShowReviewDialog = 5;
    public int bannerOnLooseDeath = 5;
    public int bannerOnLooseLevel = 5;
    public bool isWasSecondChanceShowAtThisRound;

    private int countLoses;

    public void GameOver(bool isWin)
    {
        if (is_Debug_ImmortalBall && !isWin)
        {
            return;
        }

        btnReset.Active = false;
        state = JS_Controller_State.S6_End;
        ShowRecord();
        barAndLevelLabels.Active = false;
        if (isWin)
        {
            Win();
        }
        else
        {
            Lose();
        }
    }

    public void LevelUp()
    {
        Store.SetInt(LevelKey, ++currentLevel);
        Milestones.LogWin("JSlice", currentLevel - 1, levelsLate: 0);
    }

    public bool IsNeedShowSecondChanceWindow()
    {
        JSSecondChanceTBI.UpdateIndicator();
        return !isWasSecondChanceShowAtThisRound && JSSecondChanceTBI.available
            && progressBarValue >= SecondChanceFromProgress;
    }

    /// <summary>Makes the offer when a video is ready.</summary>
    public void OpenSecondChanceWindow()
    {
        if (!AdsManager.IsRewardedAvailable())
        {
            return;
        }

        isWasSecondChanceShowAtThisRound = true;
        secondChanceWindow.Open();
        recordLose.Active = false;
    }

    /// <summary>Puts a whole jelly back where the last one was lost, on a part cleared of its knives.</summary>
    public void ActivateSecondChance()
    {
        slimeFolower.Active = true;
        barAndLevelLabels.Active = true;
        gameOverWindowLose.Close();
        secondChanceWindow.Close();
        state = JS_Controller_State.S0_None;
        tapToGoWindow.Active = true;
        ButtonsContainerSetActive(false);
        sliceManager.SecondChance();
        foreach (var ring in ball.curPart?.rings ?? [])
        {
            ring.Owner.Active = false;
        }
    }

    /// <summary>Each splash turns and takes a picture at random, in the runner's colour a little lighter or darker.</summary>
    private void Splash()
    {
        var colour = ball.GetColor();
        foreach (var splash in loseSpr)
        {
            splash.LocalEuler = new Vector3(0, 0, Dice.Range(0f, 360f));
            var shade = Dice.Range(0.8f, 1.2f);
            splash.Color = new Color(Math.Min(1, colour.R * shade), Math.Min(1, colour.G * shade), Math.Min(1, colour.B * shade), 1);
            if (loseSprites.Length > 0)
            {
                splash.Art = loseSprites[Dice.Range(0, loseSprites.Length)];
            }

            splash.Get<ScaleTween>()?.Restart();
        }
    }

    public void SecondChanceDeclined()
    {
        secondChanceWindow.Close();
        recordLose.Active = true;
    }

    /// <summary>Tries the lost level again, on the same roads.</summary>
    public void BtnReset()
    {
        if (++countLoses >= bannerOnLooseDeath)
        {
            countLoses = 0;
            if (currentLevel >= bannerOnLooseLevel)
            {
                ShowIntNoTimer();
            }
        }

        ResetGame();
    }

    public void ResetGameAfterWin()
    {
        if (currentLevel == levelToShowReviewDialog && Pet.GPP_Review.Instance is { } review && review.CanMakeReview())
        {
            review.TryToLaunchReview();
        }
        else
        {
            ShowIntNoTimer();
        }

        ResetGame();
    }

    /// <summary>The restart button: back to the menu, and the level again.</summary>
    public void FastGameOver()
    {
        JS_GUIHelper.Instance?.OpenMainMenu();
        state = JS_Controller_State.S6_End;
        BtnReset();
    }

    public bool IsNeedShowIntBanner() => currentLevel > 3 && (currentLevel - 1 >= 50 || currentLevel % 2 == 1);

    private void ShowIntNoTimer()
    {
        if (IsNeedShowIntBanner())
        {
            AdsManager.ShowInterstitial(instantShow: true);
        }
    }

    private void ResetGame()
    {
        JS_GUIHelper.Instance?.OpenMainMenu();
        Init();
        gameOverWindowLose.Close();
        gameOverWindowWin.Close();
    }

    public void ShowFireworks()
    {
        fireworksParticles?.Play();
        sounds.win.Play();
    }

    public void HideFireworks() => fireworksParticles?.Stop();

    /// <summary>Gives the runner, the sky, the road's glow and the cubes one lane colour.</summary>
    public void ChangeColorBall(JS_RoadGenerator_Colors color)
    {
        ball.ChangeColor(color);
        if (ball.cameraColors.Length > (int)color)
        {
            ball.ballCamera.Get<Camera>()?.Background = ball.cameraColors[(int)color];
        }

        JS_ColorSettings.Instance?.ApplyCurrentSettings(true);
        JS_ColorSettings.Instance?.SetCubesColor(color);
    }

    private void ShowRecord()
    {
        var key = RecordKey + configNum.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var record = Store.GetInt(key);
        var text = record < result ? "New Record!" : $"Record: {record}";
        if (record < result)
        {
            Store.SetInt(key, result);
        }

        recordWin.Text = recordLose.Text = text;
    }

    private void Win()
    {
        // The first level is the whole tutorial: past it no road teaches, whatever lessons were met.
        if (Tutorial.Instance is { isTutorial: true } tutorial)
        {
            tutorial.EndTutorial();
        }

        roadsPassed = 0;
        isGenerateNewRoad = true;
        sliceManager.PlayFinish();
        yourResult.Text = $"Your result: {result}/{totalResult}";
        SetProgressBarValue(1);
        progressBar.IsWon = true;
        sounds.win.Play();
        LevelUp();
        curRewardCrystal = 2 * crystalRewardValue;
        Pet.CustomCurrencyData.Instance?.AddCustomCurrency(curRewardCrystal, true);
        // With three keys the chest room comes first, and the win window, which pays as it opens, only after it.
        if (keys > MostKeys - 1)
        {
            chestsManager.Active = true;
        }
        else
        {
            OpenWinWindow();
        }

        winEffect?.Play();
        AchieveManager.Instance?.AddLevel(TypeAchive.JellySlice_LevelReached, 1);
        AchieveManager.Instance?.AddLevel(TypeAchive.Daily_JellySlice_LevelReached, 1);
    }

    /// <summary>The win window of the level just won, which pays for the jelly left.</summary>
    public void OpenWinWindow() => gameOverWindowWin.Open(currentLevel - 1, coins: 0, curRewardCrystal);

    private void Lose()
    {
        gameOverWindowLose.Open(percent: (int)(progressBarValue * 100));
        tweenLose?.Restart();
        yourResult2.Text = $"Your result: {result}/{totalResult}";
        recordLose.Active = true;
        if (IsNeedShowSecondChanceWindow())
        {
            OpenSecondChanceWindow();
        }

        if (loseParticlePrefab is not null)
        {
            var burst = Owner.Root.Add(loseParticlePrefab());
            burst.Position = ball.Owner.Position;
            burst.Get<SR_ParticleRingTake>()?.SetColor(sliceManager.JellyColor);
            burst.Destroy(5);
        }

        Splash();
        slimeFolower.Active = false;
        sounds.lose.Play();
        ball.PublicVibrate(30);
    }
}
