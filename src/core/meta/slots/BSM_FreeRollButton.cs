/*
 * Links the timed claim of RealTimeBehaviour to the slot machine: its reward starts a spin, and
 * its reset makes BSM_Core choose again which way to spin it shows.
 */
using SlimeToy.Core;

namespace SlimeToy.Pet;

/// <summary>The slot machine's free spin of the day.</summary>
public sealed class BSM_FreeRollButton : RealTimeBehaviour
{
    public void MakeFreeRoll()
    {
        Claim();
        AnalyticsEventer.AddLog("Slot_Spin");
    }

    public override void ResetEvent() => BSM_Core.Instance?.UpdateUI();

    public override void RewardEvent() => BSM_Core.Instance?.RollActiveSlots(isRespin: false);

    protected override void OnEnable()
    {
        base.OnEnable();
        InitRewardsLocal();
    }
}
