/*
 * Ends a round, and each way of ending it sets S6_End first, which switches the flight particles
 * off. A hit on the target runs GameOver_Target, which lets Win raise the level and pay the
 * crystals, then pays the coins and opens the window late. A loss opens its window at once,
 * followed by the second-chance window if that is due, while FastGameOver goes straight to the
 * reset. ActivateSecondChance leads from a loss back to S0_None, where GameTap waits to start the
 * hopping.
 */
namespace SlimeToy.Roads;

// The win, the loss, the second chance, and the buttons of their windows.
public sealed partial class SlimeRoad_Controller
{
    private const float LossBurstSeconds = 5;
    private const float WinWindowDelay = 1.2f;

    public required SlimeRoadSecondChanceTBI slimeRoadSecondChanceTBI;
    public required Func<SlimeRoad_Reward> rewardAfterTargetPrefab;
    public required Func<SR_ParticleRingTake> loseParticlePrefab;
    public required SoundSource soundLose;
    public int curRewardCrystal = 1;

    public void GameOver(bool isWin)
    {
        ChangeState(SlimeRoad_Controller_State.S6_End);
        if (isWin)
        {
            Win();
        }
        else
        {
            Lose();
        }
    }

    public void GameOver_Target(string _text, int _money, Color _clr)
    {
        GameOver(isWin: true);
        ball.ModelSetActive(false);
        roundCoins += RoadRewards.PayTarget(rewardAfterTargetPrefab, rewardsParent, _text, _money, _clr);
        soundTake.Play();
        // Both are copied here because the window opens 1.2 seconds later. LevelUp has already run
        // inside GameOver, so the level just won is one less than the current one; roundCoins is
        // read only when the window opens.
        var (level, crystals) = (currentLevel - 1, curRewardCrystal);
        After(WinWindowDelay, () => gameOverWindowWin.Open(level, roundCoins, crystals));
    }

    /// <summary>From 40 % of the bar, which is 42 % of the rings, since the bar stops at 95 %.</summary>
    public bool IsNeedShowSecondChanceWindow() =>
        RoadOffer.IsDue(slimeRoadSecondChanceTBI, isWasSecondChanceShowAtThisRound, tweenFill_progressBar, 0.4f);

    /// <summary>Goes on hopping from where the ball lost, without the ring that it touched, after the next tap.</summary>
    public void ActivateSecondChance()
    {
        gameOverWindowLose.Close();
        secondChanceWindow.Close();
        Array.ForEach(loseSpr, sprite => sprite.Active = false);
        // Init is not called, so score, coins and the road that is left all carry over. GameTap
        // acts only in S0_None, so the tap depends on this state.
        ChangeState(SlimeRoad_Controller_State.S0_None);
        tapToGoWindow.Active = true;
        ButtonsContainerSetActive(false);
        ball.curPart?.ring?.Owner.Active = false;
    }

    public void FastGameOver()
    {
        ChangeState(SlimeRoad_Controller_State.S6_End);
        BtnReset();
    }

    private void Win()
    {
        particleWin?.Play();
        levelBar.IsWon = true;
        // Set directly, since the setter of currentScore stops at 0.95.
        SetProgressBarValue(1);
        // Logged before LevelUp, so that the log names the level that was won.
        Milestones.LogWin("SlimeRoad", currentLevel);
        LevelUp();
        curRewardCrystal = 2 * crystalRewardValue;
        Pet.CustomCurrencyData.Instance?.AddCustomCurrency(curRewardCrystal);
        AchieveManager.Instance?.AddLevel(TypeAchive.Daily_SlimeRoad_LevelReached, 1);
    }

    private void Lose()
    {
        gameOverWindowLose.Open(percent: (int)(progressBarValue * 100));
        if (IsNeedShowSecondChanceWindow())
        {
            OpenSecondChanceWindow();
        }

        var scheme = colorSettings.currentColorSettings.takeRing;
        var burst = loseParticlePrefab();
        burst.SetColor(scheme);
        var facing = Angles.Facing(ball.ballCamera.Owner.Position - ball.Owner.Position);
        RoadEffects.Place(burst, ball.world, ball.Owner.Position, facing, LossBurstSeconds);
        // With an empty scheme the splashes take the ball's colour, which keeps Dice.Pick from
        // getting an empty array.
        RoadHud.Splash(loseSpr, loseSprites, () => scheme.Length > 0 ? Dice.Pick(scheme) : ball.BallColor);
        soundLose.Play();
    }
}
