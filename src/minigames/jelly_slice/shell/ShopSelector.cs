namespace SlimeToy.JellySlice;

/// <summary>An older kind of skin button, with a stored choice of its own.</summary>
public sealed class ShopSelector : Component
{
    public const string Key = "Slime_LastModel";

    public int itemIndex;

    public void OnClick()
    {
        Store.SetInt(Key, itemIndex);
        JS_Game.Instance?.slimeSelector.SelectMe(Owner);
        if (SliceManager.Instance is { } slicer)
        {
            slicer.SetMaterialShader(null);
            slicer.SetColor(itemIndex);
        }
    }

    protected override void OnStart()
    {
        if (Store.GetInt(Key) == itemIndex)
        {
            OnClick();
        }
    }
}
