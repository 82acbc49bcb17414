/*
 * Shows a slime from three indexes and keeps them readable, so that the slime on display can be
 * told later.
 */
namespace SlimeToy.Core;

/// <summary>The jar of slime inside a gift box.</summary>
public sealed class SlimeGift_SlimeUI : SlimePicture
{
    public int currentTexture { get; private set; }

    public int currentColor { get; private set; }

    public int currentItems { get; private set; }

    public void SetUI(int slimeTextureIndex, int slimeColorIndex, int slimeItemIndex)
    {
        // The box's DeactivateSlimeUI may have hidden the owner, so setting a slime also brings it
        // back.
        Owner.Active = true;
        InitSlime(slimeTextureIndex, slimeColorIndex, slimeItemIndex);
    }

    private void InitSlime(int texture, int color, int items)
    {
        (currentTexture, currentColor, currentItems) = (texture, color, items);
        Show(new SlimeRecipe(currentTexture, currentColor, currentItems, Preset: 0));
    }
}
