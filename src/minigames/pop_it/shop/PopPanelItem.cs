namespace SlimeToy.PopIt;

/// <summary>An item shown on a card of a panel, with a slot for the frame that marks the chosen one.</summary>
public abstract class PopPanelItem : PopItem
{
    public SceneObject? transformSelector;
    public Sprite? portrait;

    /// <summary>Moves a selection frame onto this item's card.</summary>
    protected void MarkWith(SceneObject? selector, Vector3 offset)
    {
        if (selector is null || transformSelector is null)
        {
            return;
        }

        selector.SetParent(transformSelector);
        selector.LocalPosition = offset;
        selector.Active = true;
    }
}
