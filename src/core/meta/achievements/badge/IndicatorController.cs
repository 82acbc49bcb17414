namespace SlimeToy.Core;

/// <summary>Tells the hub's badges whether an achievement's reward is waiting.</summary>
public sealed class IndicatorController : Component
{
    public bool isHaveAchieve;
    public bool isHaveBonuses;
    public bool isNeedUpdateIndicators;

    public delegate void UpdateIndicatorEvent(bool isActive);

    public event UpdateIndicatorEvent? OnUpdateIndicator;

    public static IndicatorController? Instance { get => field.OrNull(); private set; }

    /// <summary>The bonuses never light a badge.</summary>
    public bool IsHaveBonuses() => false;

    /// <param name="isRightNow">Off, all of a frame's requests are answered once, after it.</param>
    public void UpdateIndicators(bool isRightNow)
    {
        if (!isRightNow)
        {
            isNeedUpdateIndicators = true;
            return;
        }

        isHaveAchieve = AchieveManager.Instance?.IsHaveAchieveCanTake() ?? false;
        isHaveBonuses = IsHaveBonuses();
        OnUpdateIndicator?.Invoke(isHaveAchieve);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnLateFrame()
    {
        if (isNeedUpdateIndicators)
        {
            isNeedUpdateIndicators = false;
            UpdateIndicators(isRightNow: true);
        }
    }
}
