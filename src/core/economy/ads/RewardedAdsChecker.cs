/*
 * Asks AdsManager at intervals whether a video is ready and switches the buttons and the buffering
 * mark in opposite directions. The RewardedVideoController.OnRewardDialogYes event forces the
 * buffering state, which lasts until the next check finds a video. The event is static, so the
 * subscription is held only while the component is enabled.
 */
namespace SlimeToy.Core;

/// <summary>Swaps a dialog's video buttons for a buffering mark while no video is ready.</summary>
public sealed class RewardedAdsChecker : Component
{
    public SceneObject? bufferingIcon;
    public SceneObject[] objectsToDisable = [];

    /// <summary>Buttons that stay visible but take no taps while buffering.</summary>
    public Button[] collidersToDisable = [];

    public float checkRepeatTime = 2;

    private float timer;

    public void CheckAds()
    {
        if (AdsManager.IsRewardedAvailable())
        {
            DisableBuffering();
        }
        else
        {
            EnableBuffering();
        }
    }

    public void EnableBuffering() => ObjectsSetActive(false);

    public void DisableBuffering() => ObjectsSetActive(true);

    public void ObjectsSetActive(bool active)
    {
        foreach (var item in objectsToDisable)
        {
            item.OrNull()?.Active = active;
        }

        foreach (var button in collidersToDisable)
        {
            button.OrNull()?.Interactable = active;
        }

        bufferingIcon?.Active = !active;
    }

    protected override void OnEnable()
    {
        // A timer of zero makes the OnFrame call below check at once; otherwise a reopened dialog
        // could show its old state for up to checkRepeatTime.
        timer = 0;
        OnFrame();
        RewardedVideoController.OnRewardDialogYes += EnableBuffering;
    }

    protected override void OnDisable() => RewardedVideoController.OnRewardDialogYes -= EnableBuffering;

    protected override void OnFrame()
    {
        timer -= Clock.RealDelta;
        if (timer > 0)
        {
            return;
        }

        CheckAds();
        // Counting restarts from the full interval, so a late frame causes one check and not
        // several.
        timer = checkRepeatTime;
    }
}
