using SlimeToy.Pet;

namespace SlimeToy.Minigames;

/// <summary>
/// The player's coins and crystals over a shop that has no hub counters above it, as on a board started from a
/// game's own menu. They are read from the store while the shop shows.
/// </summary>
public sealed class ShopBalance : Component
{
    public const float Y = 860;

    public required Counter coins;
    public required Counter crystals;

    /// <summary>Over the hub its counters stand above a shop; elsewhere the shop shows the balance itself.</summary>
    public static Widget? WhereNoHub() => RewardedVideoController.Instance is null ? Build() : null;

    public static Widget Build()
    {
        var coins = Kit.Counter("balance.coins", Pictures.Coin, width: 320).At(-230, Y);
        var crystals = Kit.Counter("balance.crystals", Pictures.Crystal, width: 320).At(150, Y);
        var balance = new ShopBalance { coins = coins, crystals = crystals };
        return new Widget("balance", coins, crystals, balance);
    }

    protected override void OnFrame()
    {
        coins.Value = Math.Max(0, Store.GetInt(RewardedVideoController.CurrencyKey));
        crystals.Value = Math.Max(0, Store.GetInt(CustomCurrencyData.currentValuePrefKey));
    }
}
