namespace SlimeToy.Minigames;

/// <summary>What the level games report as the player gets on.</summary>
public static class Milestones
{
    /// <summary>Logs "Win_Lvl10_Helix" and its like. Most games log each of them on winning the level after.</summary>
    public static void LogWin(string game, int levelWon, int levelsLate = 1)
    {
        if (levelWon - levelsLate is (1 or 3 or 10 or 50) and var milestone)
        {
            AnalyticsEventer.AddLog($"Win_Lvl{milestone}_{game}");
        }
    }

    public static void AskForReview() => Pet.GPP_Review.Instance?.TryToLaunchReview();

    /// <summary>The break after a win: a review prompt if one is due, or else an interstitial if one is.</summary>
    public static void TakeBreak(bool isReviewDue, bool isInterstitialDue)
    {
        if (isReviewDue)
        {
            AskForReview();
        }
        else if (isInterstitialDue)
        {
            AdsManager.ShowInterstitial(instantShow: true);
        }
    }
}
