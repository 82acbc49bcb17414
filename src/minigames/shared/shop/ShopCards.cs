/*
 * Builds the clickable cards of a shop's grid: skins with an optional lock, and slots for the
 * player's slimes. SkinShop calls Skin and Slot from its template delegates and passes a new
 * selector each time, so cards do not share state. Both go through Card, and along the way the
 * selector is given references to the parts made for it: picture or slot, selection frame and
 * lock.
 */
using SlimeToy.Pet;

namespace SlimeToy.Minigames;

/// <summary>The cards of a skin shop.</summary>
internal static class ShopCards
{
    public const float Width = 276;
    public const float Height = 290;

    public static Widget Skin(string name, SFG_SelectItem selector, ShopItem item, int lockIndex)
    {
        selector.spriteItem = Kit.Image("picture", item.Picture, 212).At(0, 12);
        var card = Card(name, selector, selector.spriteItem);
        // Level prices must leave here, since LockFor gives null for them and the card would end
        // up with no lock.
        if (item.Price.Kind == PriceKind.Level)
        {
            return card.With(LevelLock(selector, item.Price.Amount));
        }

        // A free item gets null and stays a bare card, as position 0 does under Price.Usual.
        if (LockFor(item.Price, lockIndex) is { } priced)
        {
            priced.category = OptimItemInfo_Category.Category1;
            priced.prizePicture = item.Picture;
            selector.lockItem = priced;
            // The badge repeats the lock's index, category and game type, so that both refer to
            // the same item.
            var badge = new LIA_IndicatorItem
            {
                index = lockIndex,
                category = priced.category,
                gameType = selector.gameType,
            };
            card.With(Locks.Overlay(priced, Width, Height), NewBadges.Item(badge).At(Width / 2 - 50, Height / 2 - 14));
        }

        return card;
    }

    /// <summary>A slot for one of the player's own slimes.</summary>
    public static Widget Slot(string name, SFG_SelectItem selector)
    {
        var face = SlotScreens.Face(Width, Height, out var slot);
        selector.slimeSlot = slot;
        return Card(name, selector, face).With(slot, new SFG_SelectItem_Slime());
    }

    private static ClickyButton Card(string name, SFG_SelectItem selector, Widget face)
    {
        // The frame starts hidden. Its tick sits near the lower right corner, at (110, -109) from
        // the centre.
        selector.selectedObj = Kit.Selection("chosen", Width, Height)
            .With(Kit.Image("tick", Pictures.Tick, 76).At(Width / 2 - 28, 36 - Height / 2))
            .Hidden();
        var card = Kit.Card("card", Width, Height);
        return Kit.PlainButton(name, Width, Height, null, selector, card, face, selector.selectedObj);
    }

    private static Widget LevelLock(SFG_SelectItem selector, int level)
    {
        var tag = Kit.PriceTag("level", null, new Phrase("minigames/level_tag", level), Tone.Pink);
        var overlay = Kit.LockOverlay("level lock", Width, Height, tag);
        (selector.typeLock, selector.unlockValue) = (SFG_SelectItem_LockType.LevelReached, level);
        selector.lockedObj = overlay;
        return overlay;
    }

    // The shop names the analytics category when it starts.
    private static CustomCurrencyLI? LockFor(Price price, int index) => price.Kind switch
    {
        PriceKind.Coins => Locks.ForCoins(index, price.Amount, ""),
        PriceKind.Crystals => Locks.ForCrystals(index, price.Amount, ""),
        PriceKind.Videos => Locks.ForVideos(index, price.Amount, ""),
        _ => null,
    };
}
