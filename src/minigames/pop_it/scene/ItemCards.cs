namespace SlimeToy.PopIt;

/// <summary>The cards of the skins, shelves and walls: a picture, and over a locked one its lock and price.</summary>
internal static class ItemCards
{
    public const float Size = 160;

    /// <summary>A card whose tap goes to the item, with the lock that shows the price.</summary>
    public static Widget Card<T>(string name, T item, float size = Size) where T : PopPanelItem
    {
        var lockItem = new PopLockItem();
        item.myLockItem = lockItem;
        var portrait = new Sprite("picture", null) { KeepsAspect = false }.Sized(size - 36);
        item.portrait = portrait;
        var lockOverlay = new Widget(
            "lock",
            new Sprite("shade", Surfaces.Rounded(30)).Sized(size - 20).Tinted(Tone.Violet.Edge.WithAlpha(0.35f)),
            Kit.Image("padlock", Pictures.Padlock, 60).At(-40, 40),
            Tag("coins", Pictures.Coin, out var coinsLabel, Tone.Violet).Keep(out var coins),
            Tag("videos", Pictures.Video, out var adsLabel, Tone.Sky).Keep(out var ads)).With(lockItem);
        (lockItem.coinsContainer, lockItem.priceCoinsTxt) = (coins, coinsLabel);
        (lockItem.adsContainer, lockItem.priceAdsTxt) = (ads, adsLabel);
        var card = Kit.PlainButton(name, size, size, item.OnClick,
            Kit.Card("plate", size, size),
            new Sprite("frame", Surfaces.Rounded(30)).Sized(size - 24).Tinted(Color.White),
            portrait,
            lockOverlay).With(item);
        item.transformSelector = card;
        return card;
    }

    /// <summary>The frame that marks the chosen skin.</summary>
    public static Sprite Selector(string name) => Kit.Selection(name, Size, Size).Hidden();

    /// <summary>The tick that marks the chosen shelf or wall, in the card's upper right.</summary>
    public static Sprite Tick(string name) => Kit.Image(name, Pictures.Tick, 64).Hidden();

    private static Widget Tag(string name, Art icon, out Label label, Tone tone)
    {
        var tag = new Candy(name, tone, new Vector2(130, 54), "", icon);
        label = tag.Label;
        label.FontSize = 30;
        return tag.At(0, -62);
    }
}
