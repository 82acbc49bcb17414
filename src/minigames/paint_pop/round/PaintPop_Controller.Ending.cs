/*
 * Ends a round and leads into the next. GameOver sets the state and branches: Win pays crystals,
 * opens its window and starts a delayed break, while Lose counts the loss and may offer a second
 * chance. From there the buttons either call Init for a new round or, through
 * ActivateSecondChance, resume the current one. The coin total is shared by CountCoins, the win
 * window and ClearResult.
 */
namespace SlimeToy.PaintPop;

// The win, the loss and the second chance.
public sealed partial class PaintPop_Controller
{
    private const float SecondsBeforeInterruption = 1.2f;
    private const int LossesPerInterstitial = 10;

    public required WinWindow containerWin;
    public required LossWindow containerLose;
    public required SecondChanceWindow secondChanceWindow;
    public required PaintPop_TBI paintPop_TBI;
    public required SoundSource soundWin;
    public required SoundSource soundLose;
    public CustomParticle? particleWin;

    public int countLoses;
    public bool isWasSecondChanceShowAtThisRound;
    public int crystalRewardValue = 1;
    public int curRewardCrystal = 1;
    public int levelToShowReviewDialog = 10;

    private int coinsOfRound;

    public static void ShowIntBanner() => AdsManager.ShowInterstitial(false);

    public static void ShowBanner() => ShowIntBanner();

    /// <summary>
    /// Every third level up to 49, then every second: 48 and 50 qualify, 49 and 51 do not.
    /// </summary>
    public static bool IsNeedShowIntBanner(int levelWon) => levelWon % (levelWon >= 50 ? 2 : 3) == 0;

    public void GameOver(bool isWin)
    {
        state = PaintPop_Controller_State.S3_GameOver;
        playStretch++;
        if (isWin)
        {
            Win();
        }
        else
        {
            Lose();
        }
    }

    /// <summary>Only this stores the level: a player who leaves from the win window plays it again.</summary>
    public void BtnNextLevelAfterWin()
    {
        currentLevel++;
        Store.SetInt(LevelKey, currentLevel);
        Init();
    }

    /// <summary>
    /// Losses are counted in Lose, but the interstitial waits for this button, so the tenth loss
    /// shows it just before the new round. Winning does not clear the count.
    /// </summary>
    public void BtnResetGame()
    {
        if (countLoses >= LossesPerInterstitial)
        {
            countLoses = 0;
            AdsManager.ShowInterstitial(true);
        }

        Init();
        SetNearValue(0);
    }

    /// <summary>Once a round, whatever the offer's cooldown.</summary>
    public bool IsNeedShowSecondChanceWindow()
    {
        paintPop_TBI.UpdateIndicator();
        return !isWasSecondChanceShowAtThisRound;
    }

    public void OpenSecondChanceWindow()
    {
        if (AdsManager.IsRewardedAvailable())
        {
            // The chance is spent when the window opens, even if the player then declines. With no
            // rewarded ad ready, it stays unspent.
            isWasSecondChanceShowAtThisRound = true;
            secondChanceWindow.Open();
        }
    }

    public void SecondChanceDeclined() => secondChanceWindow.Close();

    /// <summary>
    /// Resumes without Init or ClearResult, so the round's coins and the spent chance carry over.
    /// </summary>
    public void ActivateSecondChance()
    {
        ChangeState(PaintPop_Controller_State.S1_Game);
        containerLose.Close();
        secondChanceWindow.Close();
    }

    private void Win()
    {
        soundWin.Play();
        levelBar.IsWon = true;
        // Set before the window opens and kept afterwards, as CountCoins shows it again when late
        // coins land. The crystals are credited in Win itself, without waiting for Next.
        curRewardCrystal = 2 * crystalRewardValue;
        containerWin.Open(currentLevel, coinsOfRound, curRewardCrystal);
        Pet.CustomCurrencyData.Instance?.AddCustomCurrency(curRewardCrystal, true);
        Milestones.LogWin("Pop", currentLevel);
        Run(GameOver_Win_Cor(currentLevel));
    }

    // It is handed the level, since a quick Next moves on before the wait is over.
    private IEnumerator<Wait> GameOver_Win_Cor(int levelWon)
    {
        particleWin?.Play();
        yield return Wait.RealSeconds(SecondsBeforeInterruption);
        // By default, winning level 10 sets only the review flag, as 10 is no multiple of 3; level
        // 9 sets only the interstitial one.
        Milestones.TakeBreak(levelWon == levelToShowReviewDialog, IsNeedShowIntBanner(levelWon));
    }

    private void Lose()
    {
        // The cast drops the fraction, so progress of 0.996 reads 99 and a near miss does not pass
        // for 100.
        containerLose.Open((int)(levelProgress.Value * 100));
        btnNearMiss.Active = false;
        countLoses++;
        if (IsNeedShowSecondChanceWindow())
        {
            OpenSecondChanceWindow();
        }
    }

    private void CountCoins(int coins)
    {
        coinsOfRound += coins;

        // Rainbow shots that were in the air at the win still land and pay.
        if (containerWin.Active)
        {
            containerWin.ShowRewards(coinsOfRound, curRewardCrystal);
        }
    }

    /// <summary>
    /// Leaves countLoses alone, since that count has to build up over many rounds.
    /// </summary>
    private void ClearResult()
    {
        coinsOfRound = 0;
        isWasSecondChanceShowAtThisRound = false;
        secondChanceWindow.Close();
        containerWin.Close();
        particleWin?.Stop();
        containerLose.Close();
    }
}
