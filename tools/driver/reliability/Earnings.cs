namespace SlimeToy.Driver;

/// <summary>
/// Adds up the rises of both balances between counts, and the frames over which they were counted. A rise of one
/// while the other falls is an exchange, not an earning.
/// </summary>
public sealed class Earnings
{
    private (int Coins, int Crystals)? last;

    public long Coins { get; private set; }

    public long Crystals { get; private set; }

    public int Frames { get; private set; }

    /// <summary>Counts the frames played since the last count. Balances that are not loaded are skipped.</summary>
    public void Count(int frames)
    {
        Frames += frames;
        if (RewardedVideoController.Instance?.currency is not { } coins ||
            Pet.CustomCurrencyData.Instance?.currentValue is not { } crystals)
        {
            return;
        }

        if (last is var (lastCoins, lastCrystals) && (coins - lastCoins) * (crystals - lastCrystals) >= 0)
        {
            Coins += Math.Max(coins - lastCoins, 0);
            Crystals += Math.Max(crystals - lastCrystals, 0);
        }

        last = (coins, crystals);
    }

    public override string ToString()
    {
        var hours = Frames / 60.0 / 3600;
        return hours > 0 ? $"{Coins / hours:0} coins and {Crystals / hours:0} crystals an hour" : "no play counted";
    }
}
