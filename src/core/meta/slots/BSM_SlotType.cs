namespace SlimeToy.Pet;

/// <summary>What a reel carries. The number is also the reel's position and its extra seconds of spin.</summary>
public enum BSM_SlotType
{
    Money_Crystals,
    LockedItems,
    VIPLockedItems,
}
