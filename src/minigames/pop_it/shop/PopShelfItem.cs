namespace SlimeToy.PopIt;

/// <summary>A look of the shelves. The chosen one is stored.</summary>
public sealed class PopShelfItem : PopPanelItem
{
    public const string CurrentKey = "CurrentShelf";

    /// <summary>Where the frame sits on the chosen card: to the right and up.</summary>
    public static readonly Vector3 SelectorOffset = new(60, 30, 0);

    public PopShelfInfo? myInfo;

    public override PopItemInfo Info => myInfo!;

    public void ApplySkinToShelf()
    {
        MarkWith(PopShop.Instance?.shelfSelector, SelectorOffset);
        if (myInfo is not null)
        {
            PopShop.Instance?.ApplyShelfSkin(myInfo.material, index);
        }
    }

    protected internal override void Select() => ApplySkinToShelf();
}
