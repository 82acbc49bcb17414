using SlimeToy.Pet;

namespace SlimeToy.Core;

/// <summary>Shows in an unlock dialog what is on offer, or a padlock when the registry has no picture of it.</summary>
internal sealed class OfferedItemPicture(Func<LockItem?> offered, Sprite picture, Sprite padlock) : Component
{
    private bool isStale;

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
            Show(offered()?.itemIndex);
        }
    }

    private void Show(int? lockIndex)
    {
        var art = LockedItemsAssistant.Instance?.lockedItems.Find(item => item.liIndex == lockIndex)?.liSprite;
        picture.Art = art ?? Pictures.Padlock;
        padlock.Active = art is not null;
    }
}
