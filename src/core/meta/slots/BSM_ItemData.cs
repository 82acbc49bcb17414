namespace SlimeToy.Pet;

/// <summary>One prize of a reel.</summary>
public sealed class BSM_ItemData
{
    public BSM_ItemType itemType;

    /// <summary>The number of coins or crystals.</summary>
    public int value;

    /// <summary>The lock index of an item.</summary>
    public int id = -1;

    public Art? sprite;
}
