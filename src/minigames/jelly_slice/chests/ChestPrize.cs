namespace SlimeToy.JellySlice;

/// <summary>What a chest holds: a skin not yet open, drawn from all but the free one, or some coins.</summary>
public static class ChestPrize
{
    public const int LeastCoins = 75;
    public const int MostCoins = 150;

    /// <summary>
    /// Draws a skin and opens it, under "lockitem_" and the lock number from <paramref name="firstLock"/> on. Null
    /// when the skin drawn was open already, or there is none to draw: the chest then gives coins.
    /// </summary>
    public static int? DrawSkin(int firstLock, out int skin)
    {
        var count = JS_Game.Instance?.skinsSprites.Length ?? 0;
        skin = count < 2 ? 0 : Dice.Range(1, count);
        var key = $"lockitem_{firstLock + skin}";
        if (skin == 0 || Store.GetInt(key) != 0)
        {
            return null;
        }

        Store.SetInt(key, 1);
        JS_Controller.Instance?.AddChestsOpened();
        return skin;
    }

    /// <summary>Pays a handful of coins, with the coin sound, and says how many.</summary>
    public static int PayCoins()
    {
        var coins = Dice.Range(LeastCoins, MostCoins + 1);
        RewardedVideoController.Instance?.AddCurrency(coins, true, true);
        return coins;
    }
}
