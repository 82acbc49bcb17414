/*
 * Choosing a wall look moves the frame to its card, then has PopShop repaint the shared wall
 * material and store the index.
 */
namespace SlimeToy.PopIt;

/// <summary>A look of the wall. The chosen one is stored.</summary>
public sealed class PopWallItem : PopPanelItem
{
    public const string CurrentKey = "CurrentWall";

    /// <summary>
    /// Set by PopShop's pairing; until then Info has nothing to give.
    /// </summary>
    public PopWallInfo? myInfo;

    public override PopItemInfo Info => myInfo!;

    public void ApplySkinToWall()
    {
        MarkWith(PopShop.Instance?.wallSelector, PopShelfItem.SelectorOffset);
        if (myInfo is not null)
        {
            PopShop.Instance?.ApplyWallSkin(myInfo.material, index);
        }
    }

    protected internal override void Select() => ApplySkinToWall();
}
