namespace SlimeToy.Pinball;

/// <summary>
/// Crystals, coins and the score. Inside the hub the crystals are the hub's coin balance; the coins and the score
/// are the pinball's own.
/// </summary>
public sealed partial class Model
{
    /// <summary>
    /// The hub's coins. A board started from the menu runs without the hub, and so pays from the same stored balance
    /// that the hub reads when it starts again.
    /// </summary>
    public int Crystal
    {
        get => RewardedVideoController.Instance?.currency ?? Math.Max(0, Store.GetInt(RewardedVideoController.CurrencyKey));
        set
        {
            if (RewardedVideoController.Instance is { } wallet)
            {
                wallet.AddCurrency(value - wallet.currency);
                CrystalValue.SetValue(wallet.currency, 0);
            }
            else
            {
                value = Math.Max(0, value);
                Store.SetInt(RewardedVideoController.CurrencyKey, value);
                CrystalValue.SetValue(value, 0);
            }

            Sound?.PlaySound(value <= 0 ? Sound.coinln2 : Sound.cristal);
        }
    }

    /// <summary>Adds to the pinball's coins.</summary>
    public int Coin
    {
        set
        {
            CoinValue.ChangeValue(value, 0);
            Sound?.PlaySound(value <= 0 ? Sound.coinln : Sound.cash);
        }
    }

    private ValuesIndication CrystalValue => Find(Kinds.INDICATION_CRYSTAL);

    private ValuesIndication CoinValue => Find(Kinds.INDICATION_COIN);

    private ValuesIndication Score => Find(Kinds.INDICATION_SCORE);

    public bool CheckUseCrystal(int price) => Crystal >= price;

    public bool TryUseCrystal(int price)
    {
        if (Crystal < price)
        {
            return false;
        }

        Crystal -= price;
        Sound?.PlaySound(Sound.coinln2);
        return true;
    }

    public bool CheckUseCoin(int price) => CoinValue.GetValue(0, 0) >= price;

    public bool TryUseCoin(int price)
    {
        if (!CheckUseCoin(price))
        {
            return false;
        }

        CoinValue.ChangeValue(-price, 0);
        Sound?.PlaySound(Sound.coinln);
        return true;
    }

    public void CoinToCrystal()
    {
        CoinValue.ChangeValue(-1000, 0);
        CrystalValue.ChangeValue(1, 0);
    }

    public void CrystalToCoin()
    {
        CoinValue.ChangeValue(1000, 0);
        CrystalValue.ChangeValue(-1, 0);
    }

    public void AddToScoreGamePoint(int points) => Score.ChangeValue(points, 0);

    /// <summary>The round's score becomes the pinball's coins, and the score starts again.</summary>
    public void ScoreToCoin()
    {
        Coin = Score.GetValue(0, 0);
        Score.RecoveryValue();
    }

    public void ResetScore() => Score.RecoveryValue();
}
