using SlimeToy.Pet;

namespace SlimeToy.Core;

/// <summary>
/// Shows in an unlock dialog what is on offer, or a padlock when the registry has no picture of it. A pack that is
/// bought again and again is offered as a purchase, with its own picture and no padlock.
/// </summary>
internal sealed class OfferedItemPicture(Func<LockItem?> offered, Sprite picture, Sprite padlock) : Component
{
    private bool isStale;

    /// <summary>The dialog's title and its line under the picture, worded for what is offered.</summary>
    public (Label title, Label about)? wording;

    public static Widget Build(Func<LockItem?> offered)
    {
        var prize = Kit.Prize("prize", Pictures.Padlock, 300);
        var padlock = Kit.Image("padlock", Pictures.Padlock, 110).At(125, -90).Turned(0, 0, -12);
        return prize.With(padlock, new OfferedItemPicture(offered, (Sprite)prize.Child("picture")!, padlock));
    }

    protected override void OnEnable() => isStale = true;

    // A wallet may open its dialog before it remembers the item.
    protected override void OnLateFrame()
    {
        if (isStale)
        {
            isStale = false;
            Show(offered());
        }
    }

    private void Show(LockItem? item)
    {
        var consumable = item is { IsConsumable: true };
        var art = consumable ? item!.OfferPicture
            : LockedItemsAssistant.Instance?.lockedItems.Find(locked => locked.liIndex == item?.itemIndex)?.liSprite;
        picture.Art = art ?? Pictures.Padlock;
        padlock.Active = art is not null && !consumable;
        if (wording is var (title, about))
        {
            title.Say(new Phrase(consumable ? "economy/buy_title" : "economy/unlock_title"));
            about.Say(new Phrase(consumable ? "economy/buy_pack" : "economy/unlock_price"));
        }
    }
}
