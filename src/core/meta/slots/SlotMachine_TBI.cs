namespace SlimeToy.Core;

/// <summary>The offer to spin again instead of claiming. It can be taken whenever a result waits.</summary>
public sealed class SlotMachine_TBI : GameOffer
{
    protected override string RewardEvent => "AD_Slot_Respin";

    protected override void GrantReward() => Pet.BSM_Core.Instance?.RollActiveSlots(isRespin: true);
}
