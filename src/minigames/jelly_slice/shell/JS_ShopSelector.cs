using SlimeToy.Pet;

namespace SlimeToy.JellySlice;

/// <summary>A jelly skin button. Its lock lies over it and takes the taps, so the button itself tests none.</summary>
public sealed class JS_ShopSelector : Component
{
    public int itemIndex;
    public JS_SelectItem_Type itemType;

    /// <summary>The "new" badge of a skin won elsewhere, which picking it takes away.</summary>
    public LIA_IndicatorItem? indicator;
    public CustomCurrencyLI? lockItem;

    public void OnClick()
    {
        if (indicator is not null && LIA_IndicatorController.Instance is { } badges)
        {
            badges.DeactivateItemIndicator(indicator);
        }

        Store.SetInt(SliceManager.SkinKey, itemIndex);
        JS_Game.Instance?.slimeSelector.SelectMe(Owner);
        if (SliceManager.Instance is { } slicer)
        {
            slicer.SetMaterialShader(null);
            slicer.SetColor(itemIndex);
        }
    }

    protected override void OnCreate()
    {
        if (indicator is not null && lockItem is not null)
        {
            (indicator.index, indicator.category) = (lockItem.itemIndex, lockItem.category);
        }
    }

    protected override void OnStart()
    {
        if (Store.GetInt(SliceManager.SkinKey) == itemIndex)
        {
            OnClick();
        }
    }
}
