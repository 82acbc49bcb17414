using SlimeToy.Pet;

namespace SlimeToy.Core;

/// <summary>Builds locks and the overlays that show them.</summary>
public static class Locks
{
    public static CustomCurrencyLI ForCoins(int index, int price, string categoryName) =>
        Priced(index, price, categoryName, CurrencyType.Money);

    public static CustomCurrencyLI ForCrystals(int index, int price, string categoryName) =>
        Priced(index, price, categoryName, CurrencyType.Crystals);

    public static CustomCurrencyLI ForVideos(int index, int videos, string categoryName) => new()
    {
        typeLock = TypeOfLock.Simple,
        itemIndex = index,
        startCountAds = videos,
        categoryName = categoryName,
        lockOnStart = true,
    };

    /// <summary>A lock that its game opens when the level is reached.</summary>
    public static CustomCurrencyLI ForLevel(int index) =>
        new() { typeLock = TypeOfLock.LevelRached, itemIndex = index, lockOnStart = true };

    /// <summary>
    /// Carries the lock and goes over its item, whose size it is given. It takes no taps, and shows whichever kind
    /// the lock has when it is initialised, so a pooled button may be dressed again and again.
    /// </summary>
    /// <param name="level">What a level lock's tag asks for.</param>
    public static Widget Overlay(CustomCurrencyLI item, float width, float height, int? level = null)
    {
        var tagWidth = Math.Min(220, width);
        var price = Kit.PriceTag("cc_CurrencyContainer", Pictures.Coin, "", width: tagWidth);
        var videos = Kit.PriceTag("videos", Icons.Video, "", Tone.Sky, Math.Min(180, width));
        var levelTag = level is { } number
            ? Kit.PriceTag("level", null, new Phrase("common/level_number", number), Tone.Pink, tagWidth)
            : null;
        var tagY = 10 - height / 2;

        item.priceLabel = price.Label;
        item.currencyIcon = price.Icon.Named("cc_CurrencyIcon");
        item.currentCountAdsLabelUI = videos.Label;
        item.localLockUI = Kit.LockOverlay("cc_LockUI", width, height, levelTag)
            .With(price.At(0, tagY), videos.At(0, tagY));
        item.vipIcon = Kit.Image("vip", Pictures.Crown, 84).At(34 - width / 2, height / 2 - 30).Turned(0, 0, 18);
        return new Widget("lock", item, item.localLockUI, item.vipIcon).Sized(width, height);
    }

    private static CustomCurrencyLI Priced(int index, int price, string categoryName, CurrencyType currency) => new()
    {
        typeLock = TypeOfLock.Shop,
        itemIndex = index,
        price = price,
        currencyType = currency,
        categoryName = categoryName,
        lockOnStart = true,
    };
}
