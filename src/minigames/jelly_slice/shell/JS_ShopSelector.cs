namespace SlimeToy.JellySlice;

/// <summary>A jelly skin button. Its lock lies over it and takes the taps, so the button itself tests none.</summary>
public sealed class JS_ShopSelector : Component
{
    public int itemIndex;
    public JS_SelectItem_Type itemType;

    public void OnClick()
    {
        Store.SetInt(SliceManager.SkinKey, itemIndex);
        JS_Game.Instance?.slimeSelector.SelectMe(Owner);
        if (SliceManager.Instance is { } slicer)
        {
            slicer.SetMaterialShader(null);
            slicer.SetColor(itemIndex);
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
