using SlimeToy.Pet;

namespace SlimeToy.Match3;

/// <summary>
/// A pack of boosters priced in coins or crystals. Paying for it gives the boosters and leaves it on sale: it is
/// never stored as opened, so it can be bought again.
/// </summary>
public sealed class Match3StoreItem : CustomCurrencyLI
{
    public string match3RewardType = "";
    public int rewardAmount = 1;
    public Label? rewardAmountLabel;

    public override void InitLockItem()
    {
        base.InitLockItem();
        rewardAmountLabel?.Text = "+" + rewardAmount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        UpdateLockUI(false);
    }

    public override void Unlock()
    {
        if (videoShown_lastTime == Clock.RealTotal)
        {
            return;
        }

        videoShown_lastTime = Clock.RealTotal;
        BoosterStore.GiveBooster(match3RewardType, rewardAmount);
        UpdateLockUI(false);
    }

    /// <summary>A pack for coins or crystals, dressed with the hub's price tag.</summary>
    public static Match3StoreItem Pack(int index, string kind, int amount, CurrencyType currency, int price) => new()
    {
        typeLock = TypeOfLock.Shop,
        itemIndex = index,
        price = price,
        currencyType = currency,
        categoryName = "Match3Shop",
        lockOnStart = true,
        match3RewardType = kind,
        rewardAmount = amount,
    };
}
