namespace SlimeToy.SlimeHit;

// How a round ends: the win, the loss and its second chance.
public sealed partial class SlimeHit_Controller
{
    private const int LossesPerInterstitial = 10;

    // The windows wait this long, so that the player sees the ring burst or the blob bounce off.
    private const float BurstSeconds = 0.9f;
    private const float BounceSeconds = 0.4f;

    public required WinWindow winWindow;
    public required SecondChanceWindow secondChanceWindow;
    public required SlimeHitSecondChanceTBI slimeHitSecondChanceTBI;
    public CustomParticle? particleWin;

    /// <summary>The window has been opened with a video ready since the level began.</summary>
    public bool isWasSecondChanceShowAtThisRound;

    /// <summary>The losses since the last interstitial.</summary>
    public int countLoses;

    /// <summary>A win pays twice this.</summary>
    public int crystalRewardValue = 1;
    public int levelToShowReviewDialog = 15;

    private bool isWon;

    public event Action? Won;

    public event Action? Lost;

    /// <summary>A lost round goes on.</summary>
    public event Action? Revived;

    public void GameOver(bool isWin)
    {
        isStart = false;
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
        currentLevel++;
        Store.SetInt(LevelKey, currentLevel);
        Milestones.LogWin("Hit", currentLevel - 1, levelsLate: 0);
    }

    /// <summary>Goes on to the next level, once for each win.</summary>
    public void ResetGameAfterWin()
    {
        if (!isWon)
        {
            return;
        }

        isWon = false;
        winWindow.Close();
        particleWin?.Stop();
        Milestones.TakeBreak(currentLevel == levelToShowReviewDialog, IsNeedShowIntBanner());
        Init();
    }

    /// <summary>Judges the level that was just won: every third, and every second from 50 on.</summary>
    public bool IsNeedShowIntBanner()
    {
        var levelWon = currentLevel - 1;
        return levelWon % (levelWon >= 50 ? 2 : 3) == 0;
    }

    public void ShowIntBanner() => AdsManager.ShowInterstitial(instantShow: false);

    public bool IsNeedShowSecondChanceWindow()
    {
        slimeHitSecondChanceTBI.UpdateIndicator();
        return !isWasSecondChanceShowAtThisRound
            && slimeHitSecondChanceTBI.available
            && (float)curAttempt / maxAttempts <= 0.5f;
    }

    public void OpenSecondChanceWindow()
    {
        var hasVideo = AdsManager.IsRewardedAvailable();
        isWasSecondChanceShowAtThisRound |= hasVideo;
        secondChanceWindow.Open(withOffer: hasVideo);
    }

    public void SecondChanceDeclined()
    {
        levelGenerator.Lose();
        secondChanceWindow.Close();
    }

    /// <summary>Gives the lost throw back, and leaves the ring as it is.</summary>
    public void ActivateSecondChance()
    {
        secondChanceWindow.Close();
        isStart = true;
        curAttempt++;
        UpdateAttemptsUI();
        CreateBullet();
        Revived?.Invoke();
    }

    private void Win()
    {
        var (levelWon, crystals) = (currentLevel, 2 * crystalRewardValue);
        isWon = true;
        particleWin?.Play();
        AchieveManager.Instance?.SetLevel(TypeAchive.SlimeHit_LevelReached, levelWon);
        AchieveManager.Instance?.AddLevel(TypeAchive.Daily_SlimeHit_LevelReached, 1);
        Pet.CustomCurrencyData.Instance?.AddCustomCurrency(crystals);
        levelGenerator.DestroyAllParts(isJustDestroy: false);
        LevelUp();
        Won?.Invoke();
        After(BurstSeconds, () => winWindow.Open(levelWon, coinsOfRound, crystals));
    }

    private void Lose()
    {
        countLoses++;
        Lost?.Invoke();
        if (IsNeedShowSecondChanceWindow())
        {
            After(BounceSeconds, OpenSecondChanceWindow);
            return;
        }

        levelGenerator.Lose();
        if (countLoses < LossesPerInterstitial)
        {
            return;
        }

        countLoses = 0;
        if (currentLevel > 4)
        {
            AdsManager.ShowInterstitial(instantShow: true);
        }
    }
}
