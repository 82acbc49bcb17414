namespace SlimeToy.Roads;

// The win, the loss, the second chance, and the buttons of their windows.
public sealed partial class SR_Controller
{
    private const float LossBurstSeconds = 5;

    // Long enough to see the ball land and the compliment fly before the window covers them.
    private const float WinWindowDelay = 1.2f;

    public required SRSecondChanceTBI SRSecondChanceTBI;
    public required Func<SR_Reward> rewardAfterTargetPrefab;
    public required Func<SR_ParticleRingTake> loseParticlePrefab;
    public required SoundSource soundWin;
    public required SoundSource soundLose;

    private BurstPool? lossBursts;

    private BurstPool LossBursts => lossBursts ??= new BurstPool(loseParticlePrefab);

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

    public bool IsNeedShowSecondChanceWindow() =>
        RoadOffer.IsDue(SRSecondChanceTBI, isWasSecondChanceShowAtThisRound, tweenFill_progressBar, 0.1f);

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

    /// <summary>Ends the round at once and starts it again.</summary>
    public void FastGameOver()
    {
        state = SR_Controller_State.S6_End;
        BtnReset();
    }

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

        var burst = LossBursts.Take();
        burst.SetColor(ball.BallColor);
        var facing = Angles.Facing(ball.ballCamera.Owner.Position - ball.Owner.Position);
        LossBursts.Place(burst, ball.world, ball.Owner.Position, facing, LossBurstSeconds);
        RoadHud.Splash(loseSpr, loseSprites, () => ball.BallColor * Dice.Range(0.8f, 1.2f));
        soundLose.Play();
    }
}
