namespace SlimeToy.Core;

/// <summary>The button of a category.</summary>
public sealed class BtnInnerTab : ClickHandler
{
    /// <summary>Which set of <see cref="BroSelect.innerTabsSettings"/> the category is in.</summary>
    public int mode;

    public int tabIndex;

    public override void OnClick() => BroSelect.Instance?.OpenTab(mode, tabIndex);
}
