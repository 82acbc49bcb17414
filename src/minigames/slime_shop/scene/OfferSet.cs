namespace SlimeMaker_Ksv;

/// <summary>The shop's three video offers, each with a number of its own.</summary>
internal sealed class OfferSet
{
    public SM_TBI X2 { get; } = new() { type = SM_TBI_Type.X2Money, itemIndex = OfferIndexes.SlimeShop[0], timeBetweenOperations = 60 };

    public SM_TBI Unlock { get; } = new() { type = SM_TBI_Type.UnlockItem, itemIndex = OfferIndexes.SlimeShop[1], timeBetweenOperations = 60 };

    public SM_TBI Room { get; } = new() { type = SM_TBI_Type.UpgradeRoom, itemIndex = OfferIndexes.SlimeShop[2], timeBetweenOperations = 60 };
}
