namespace SlimeToy.PopIt;

/// <summary>A skin for the toys. It is not stored: every game starts with skin 0.</summary>
public sealed class PopSkinItem : PopPanelItem
{
    public PopSkinInfo myInfo = new();

    public override PopItemInfo Info => myInfo;

    /// <summary>Frames the skin's card and repaints the toy in play, if a toy has been played.</summary>
    public void ApplySkinToCurrentToy()
    {
        MarkWith(PopShop.Instance?.skinSelector, Vector3.Zero);
        PopEngine.Instance?.currentToy?.ChooseSkin(index, myInfo.texture);
    }

    protected internal override void Select() => ApplySkinToCurrentToy();
}
