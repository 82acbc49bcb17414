namespace SlimeToy.JellySlice;

/// <summary>On the win window: pays 2 coins for each whole percent of jelly left, and counts them up.</summary>
public sealed class CountWinMoney : Component
{
    public required WinWindow window;
    public required ProgressBar hpFill;
    public required Label percents;
    public float maxVolume;
    public float curVolume;
    public float hpLeft;
    public int coinsWon;
    public int curRewardMoney;

    /// <summary>Coins for each counted percent.</summary>
    public int coinValue = 1;

    public int CoinsPerPercent => 2 * coinValue;

    protected override void OnEnable()
    {
        var slicer = SliceManager.Instance!;
        (curVolume, maxVolume) = (slicer.curVolume, slicer.maxVolume);
        hpLeft = maxVolume > 0 ? curVolume / maxVolume : 0;
        hpFill.Value = hpLeft;
        coinsWon = 0;
        var crystals = JS_Controller.Instance?.curRewardCrystal ?? 0;
        window.ShowRewards(0, crystals);
        percents.Text = $"{MathF.Round(hpLeft * 100).ToString("0", System.Globalization.CultureInfo.InvariantCulture)}%";
        var percent = (int)(hpLeft * 100);
        curRewardMoney = CoinsPerPercent * percent;
        RewardedVideoController.Instance?.AddCurrency(curRewardMoney, true, true);
        Run(Count(percent, crystals), "count");
    }

    // It stops at the sum paid, where counting whole steps of the rounded percent would overshoot it.
    private IEnumerator<Wait> Count(int percent, int crystals)
    {
        yield return Wait.Frame;
        for (var i = 0; i < percent; i++)
        {
            yield return Wait.Seconds(0.02f);
            coinsWon++;
            window.ShowRewards(Math.Min(CoinsPerPercent * coinsWon, curRewardMoney), crystals);
            hpFill.Value = hpLeft - 0.01f * coinsWon;
        }
    }
}
