/*
 * Passes a click on the claim button to the calendar's controller. Whether a claim is possible is
 * kept in the button itself, which the controller switches through `EnableButton` and
 * `DisableButton`.
 */
using SlimeToy.Core;

namespace SlimeToy.Pet;

/// <summary>The calendar's claim control. Its button greys itself while it is disabled.</summary>
public sealed class ClaimButton : ClickHandler
{
    public required Button buttonCollider;

    private DailyRewardsController? drc;

    public bool isEnabled => buttonCollider.Interactable;

    public void EnableButton() => buttonCollider.Interactable = true;

    public void DisableButton() => buttonCollider.Interactable = false;

    public override void OnClick()
    {
        if (isEnabled && drc != null)
        {
            // Comes before the claim, which waits for network time, so that a second click
            // meanwhile does nothing.
            DisableButton();
            drc.ClaimReward();
        }
    }

    protected override void OnStart()
    {
        drc = DailyRewardsController.Instance;
        if (drc == null)
        {
            Log.Error("DailyRewardsController.Instance not found!");
        }
    }
}
