namespace SlimeToy.PopIt;

/// <summary>How a locked item opens.</summary>
public enum PopPriceType
{
    Coins = 0,
    Ads = 1,

    /// <summary>No price: toys and skins of this kind are open.</summary>
    Free = 2,

    /// <summary>Not sold here.</summary>
    Daily = 3,
    Crystals = 4,
}
