namespace SlimeToy.Helix;

// The win, the loss, the second chance, and the buttons of their windows.
public sealed partial class HelixGame
{
    private const int SecondChanceFromLevel = 3;
    private const int SecondChanceFromBlock = 6;

    public required WinWindow gameOverWindowWin;
    public required LossWindow gameOverWindowLose;
    public required SecondChanceWindow secondChanceWindow;
    public required HelixSecondChanceTBI helixSecondChanceTBI;
    public required SoundSource soundWin;
    public CustomParticle? particleWin;
    public CustomParticle? particleLoose;
    public int crystalRewardValue = 1;
    public int levelToShowReviewDialog = 5;

    /// <summary>The losses between two requests for an interstitial.</summary>
    public int bannerOnLooseDeath = 10;

    /// <summary>The first level whose losses request one.</summary>
    public int bannerOnLooseLevel = 10;

    public int curRewardCrystal = 1;
    public bool isWasSecondChanceShowAtThisRound;

    /// <summary>The platform whose death sector ended the round.</summary>
    public HelixBlock? loseBlock;

    private int countLoses;

    public void GameOver(bool isWin)
    {
        (isRoundOver, isStarted) = (true, false);
        if (isWin)
        {
            Win();
        }
        else
        {
            Lose();
        }
    }

    public void LevelUp() => Store.SetInt(LevelKey, ++currentLevel);

    public bool IsNeedShowSecondChanceWindow()
    {
        helixSecondChanceTBI.UpdateIndicator();
        return !isWasSecondChanceShowAtThisRound
            && currentLevel >= SecondChanceFromLevel
            && blocksWasPassed >= SecondChanceFromBlock
            && helixSecondChanceTBI.available;
    }

    /// <summary>Makes the offer, if a video is ready.</summary>
    public void OpenSecondChanceWindow()
    {
        if (AdsManager.IsRewardedAvailable())
        {
            isWasSecondChanceShowAtThisRound = true;
            secondChanceWindow.Open();
        }
    }

    /// <summary>Makes the fatal platform safe and goes on from there.</summary>
    public void ActivateSecondChance()
    {
        (isRoundOver, isStarted) = (false, true);
        gameOverWindowLose.Close();
        loseBlock?.SecondChanceWasActivated();
        ball.SecondChanceWasActivated();
        secondChanceWindow.Close();
    }

    public void SecondChanceDeclined() => secondChanceWindow.Close();

    /// <summary>Tries a lost level again, on a new tower.</summary>
    public void BtnReset()
    {
        if (++countLoses >= bannerOnLooseDeath)
        {
            countLoses = 0;
            if (currentLevel >= bannerOnLooseLevel)
            {
                AdsManager.ShowInterstitial(instantShow: true);
            }
        }

        ResetGame();
    }

    public void ResetGameAfterWin()
    {
        Milestones.TakeBreak(currentLevel == levelToShowReviewDialog, IsNeedShowIntBanner());
        ResetGame();
    }

    /// <summary>Whether the level just won is followed by an interstitial: ever more of them are.</summary>
    public bool IsNeedShowIntBanner() => (currentLevel - 1) switch
    {
        <= 6 and var won => won % 3 == 0,
        < 50 and var won => won % 2 == 0,
        _ => true,
    };

    public void ShowIntBanner() => AdsManager.ShowInterstitial(instantShow: false);

    private void Win()
    {
        curRewardCrystal = 2 * crystalRewardValue;
        gameOverWindowWin.Open(currentLevel, coins: blocksWasPassed * curRewardMoney, curRewardCrystal);
        levelBar.IsWon = true;
        Milestones.LogWin("Helix", currentLevel);
        soundWin.Play();
        LevelUp();
        Pet.CustomCurrencyData.Instance?.AddCustomCurrency(curRewardCrystal);
        AchieveManager.Instance?.AddLevel(TypeAchive.Daily_HelixLevelReached, 1);
        particleWin?.Play();
    }

    private void Lose()
    {
        gameOverWindowLose.Open(percent: 100 * blocksWasPassed / (maxBlockInTower - 1));
        if (IsNeedShowSecondChanceWindow())
        {
            OpenSecondChanceWindow();
        }

        particleLoose?.Play();
    }
}
