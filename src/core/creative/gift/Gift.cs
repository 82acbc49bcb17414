namespace SlimeToy.Core;

/// <summary>A slime in its wrapping.</summary>
public sealed class Gift
{
    public int boxIndex;
    public int bowIndex;
    public int boxColorIndex;
    public int ribbonColorIndex;
    public int slimeColorIndex;
    public int slimeTextureIndex;
    public int slimeItemsIndex;
    public int slimeSettingsIndex;

    /// <summary>The identity that tells one link's slime from another's.</summary>
    public int slimeBigInt;

    /// <summary>The slime's record number, once it is stored.</summary>
    public int indexInSelect = -1;

    public SlimeRecipe Recipe => new(slimeTextureIndex, slimeColorIndex, slimeItemsIndex, slimeSettingsIndex);
}
