namespace SlimeToy.Roads;

// The win, the loss, the second chance, and the buttons of their windows.
public sealed partial class SR_Controller
{
    private const float LossBurstSeconds = 5;

    // Long enough to see the ball land and the compliment fly before the window covers them.
    private const float WinWindowDelay = 1.2f;

    public required WinWindow gameOverWindowWin;
    public required LossWindow gameOverWindowLose;
    public required SecondChanceWindow secondChanceWindow;
    public required SRSecondChanceTBI SRSecondChanceTBI;
    public required Func<SR_Reward> rewardAfterTargetPrefab;
    public required Func<SR_ParticleRingTake> loseParticlePrefab;
    public required SoundSource soundWin;
    public required SoundSource soundLose;
    public required SoundSource soundStartFly;
    public CustomParticle? particleWin;

    /// <summary>Splashes of paint over the loss, each with its scale tween.</summary>
    public Sprite[] loseSpr = [];

    public IReadOnlyList<Art> loseSprites = [];
    public int crystalRewardValue = 1;
    public int levelToShowReviewDialog = 3;
    public bool isWasSecondChanceShowAtThisRound;
    public int countLoses;

    public void GameOver(bool isWin)
    {
        if (isWin)
        {
            Win();
        }
        else if (!is_Debug_ImmortalBall)
        {
            Lose();
        }
    }

    /// <summary>Pays the target's band and shows its compliment.</summary>
    public void GameOver_Target(string _text, int _money, Color _clr)
    {
        GameOver(isWin: true);
        ball.ModelSetActive(false);
        roundCoins += RoadRewards.PayTarget(rewardAfterTargetPrefab, rewardsParent, _text, _money, _clr);
        var (level, crystals) = (currentLevel - 1, 2 * crystalRewardValue);
        After(WinWindowDelay, () => gameOverWindowWin.Open(level, roundCoins, crystals));
    }

    public void LevelUp() => Store.SetInt(LevelKey, ++currentLevel);

    public bool IsNeedShowSecondChanceWindow() =>
        RoadOffer.IsDue(SRSecondChanceTBI, isWasSecondChanceShowAtThisRound, tweenFill_progressBar, 0.1f);

    /// <summary>Makes the offer, if a video is ready; it is made once a round at most.</summary>
    public void OpenSecondChanceWindow() =>
        isWasSecondChanceShowAtThisRound |= RoadOffer.TryOpen(secondChanceWindow);

    /// <summary>Goes on from where the ball lost, past the rings of its part, after the next tap.</summary>
    public void ActivateSecondChance()
    {
        gameOverWindowLose.Close();
        secondChanceWindow.Close();
        Array.ForEach(loseSpr, sprite => sprite.Active = false);
        state = SR_Controller_State.S0_None;
        tapToGoWindow.Active = true;
        ButtonsContainerSetActive(false);
        foreach (var ring in ball.curPart?.rings ?? [])
        {
            ring.Owner.Active = false;
        }
    }

    public void SecondChanceDeclined() => secondChanceWindow.Close();

    public void BtnReset()
    {
        countLoses = RoadRewards.CountRetry(countLoses);
        ResetGame();
    }

    /// <summary>Ends the round at once and starts it again.</summary>
    public void FastGameOver()
    {
        state = SR_Controller_State.S6_End;
        BtnReset();
    }

    public void ResetGameAfterWin()
    {
        Milestones.TakeBreak(currentLevel == levelToShowReviewDialog, IsNeedShowIntBanner());
        ResetGame();
    }

    public void ResetGame()
    {
        StopRoutines();
        Init();
        gameOverWindowLose.Close();
        gameOverWindowWin.Close();
    }

    /// <summary>Not used in play: whether an interstitial would follow the level just won.</summary>
    public bool IsNeedShowIntBanner() => currentLevel - 1 >= 100 || currentLevel % 2 == 1;

    public void ShowIntBanner() => AdsManager.ShowInterstitial(instantShow: false);

    private void Win()
    {
        state = SR_Controller_State.S6_End;
        particleWin?.Play();
        levelBar.IsWon = true;
        SetProgressBarValue(1);
        Milestones.LogWin("ColorRoad", currentLevel);
        soundWin.Play();
        LevelUp();
        Pet.CustomCurrencyData.Instance?.AddCustomCurrency(2 * crystalRewardValue);
    }

    private void Lose()
    {
        state = SR_Controller_State.S6_End;
        gameOverWindowLose.Open(percent: (int)(progressBarValue * 100));
        if (IsNeedShowSecondChanceWindow())
        {
            OpenSecondChanceWindow();
        }

        var burst = loseParticlePrefab();
        burst.SetColor(ball.BallColor);
        var facing = Angles.Facing(ball.ballCamera.Owner.Position - ball.Owner.Position);
        RoadEffects.Place(burst, ball.world, ball.Owner.Position, facing, LossBurstSeconds);
        RoadHud.Splash(loseSpr, loseSprites, () => ball.BallColor * Dice.Range(0.8f, 1.2f));
        soundLose.Play();
    }
}
