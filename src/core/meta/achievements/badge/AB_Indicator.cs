/*
 * Asks IndicatorController for an update when it is enabled, started or disabled, and gets the
 * answer through OnUpdateIndicator. It listens from OnStart to OnDestroy, so a disabled badge
 * still follows the state.
 */
namespace SlimeToy.Core;

/// <summary>Shows a badge while an achievement's reward is waiting.</summary>
public sealed class AB_Indicator : Component
{
    public required SceneObject indicatorIcon;

    /// <summary>Logs every request for an update.</summary>
    public bool debug;

    public void UpdateIndicator(bool isActive) => indicatorIcon.OrNull()?.Active = isActive;

    protected override void OnEnable() => RequestUpdate(isRightNow: true);

    protected override void OnStart()
    {
        IndicatorController.Instance?.OnUpdateIndicator += UpdateIndicator;
        // The request made in the first OnEnable came before this badge was listening, so it asks
        // again.
        RequestUpdate(isRightNow: false);
    }

    protected override void OnDisable() => RequestUpdate(isRightNow: true);

    protected override void OnDestroy() => IndicatorController.Instance?.OnUpdateIndicator -= UpdateIndicator;

    private void RequestUpdate(bool isRightNow)
    {
        if (debug)
        {
            Log.Info($"{Owner.Name} asks for the indicators to be updated.");
        }

        IndicatorController.Instance?.UpdateIndicators(isRightNow);
    }
}
