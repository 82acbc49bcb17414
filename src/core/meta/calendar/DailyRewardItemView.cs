/*
 * Fills one calendar card from a `DailyRewardItem`. The controller calls `InitItem` whenever it
 * refreshes the days, and in between the view rewrites its own label when the language changes.
 */
using SlimeToy.Core;

namespace SlimeToy.Pet;

/// <summary>Shows one day of the calendar.</summary>
public sealed class DailyRewardItemView : Component
{
    public required Sprite rewardIcon;
    public required Label rewardValueLabel;
    public required Label dayLabel;
    public required SceneObject claimedBg;
    public required SceneObject activeBg;

    /// <summary>The day's number, from 1.</summary>
    public int dayIndex = -1;

    public void InitItem(int dayNumber, DailyRewardItem day)
    {
        // Set before `UpdateDayLabel` runs, which reads it.
        dayIndex = dayNumber;
        rewardValueLabel.Active = day.rewardValue != DailyRewardItem.NoAmount;
        rewardValueLabel.Text = day.rewardType == DailyRewardType.VipPoint ? $"+{day.rewardValue}" : day.rewardValue;
        // The icon list may be short or hold nulls; the card then keeps its present art.
        rewardIcon.Art = day.rewardIcon.ElementAtOrDefault(day.rewardActive ? 0 : 1) ?? rewardIcon.Art;
        UpdateDayLabel();
        ClaimItem(day.rewardClaimed);
        ActiveItem(day.rewardActive);
    }

    public void ClaimItem(bool isClaimed) => claimedBg.Active = isClaimed;

    public void ActiveItem(bool isActive) => activeBg.Active = isActive;

    /// <summary>
    /// The event is static and would keep a removed view alive, so `OnDisable` has to take the
    /// handler off again.
    /// </summary>
    protected override void OnEnable() => LanguageChangerWidget.OnLanguageChange += UpdateDayLabel;

    protected override void OnDisable() => LanguageChangerWidget.OnLanguageChange -= UpdateDayLabel;

    private void UpdateDayLabel() =>
        dayLabel.Text = $"{LocalizationAssistant.main?["select/bonuses/day"] ?? "Day"} {dayIndex}";
}
