/*
 * Makes the list of rewards and brings each day's state in line with the store.
 * `GenerateDailyRewards` replaces the list on every opening, and `UpdateDailyRewards` must follow
 * it, because new items have no icons and count as unclaimed. `CheckLastTime` has to settle
 * `currentRewardDay` before that, since it decides which day is active.
 */
namespace SlimeToy.Pet;

public sealed partial class DailyRewardsController
{
    public DailyRewardsPeriod rewardsPeriod = DailyRewardsPeriod.Week;
    public List<DailyRewardSprite> rewardItemSprites = [];

    /// <summary>Builds <see cref="dailyRewards"/> from the generated values.</summary>
    public bool generateDailyRewards;

    public int generatedRewardStartValue = 100;
    public int generatedRewardStepValue = 50;

    /// <summary>Every this many days is a bonus day; 0 means none and -1 all.</summary>
    public int generatedRewardBonusStep = 7;

    public DailyRewardType mainGeneratedRewardType = DailyRewardType.Money;
    public DailyRewardType bonusGeneratedRewardType = DailyRewardType.Crystals;
    public List<DailyRewardItem> dailyRewards = [];

    private void GenerateDailyRewards()
    {
        if (!generateDailyRewards)
        {
            return;
        }

        dailyRewards.Clear();
        var (ordinaryDays, bonusDays) = (0, 0);
        for (var number = 1; number <= DayCount; number++)
        {
            // Zero is ruled out first because a remainder by 0 throws. Dividing by -1 leaves 0 for
            // any number.
            var isBonus = generatedRewardBonusStep != 0 && number % generatedRewardBonusStep == 0;
            dailyRewards.Add(isBonus
                ? GenerateDay(bonusGeneratedRewardType, bonusDays++)
                : GenerateDay(mainGeneratedRewardType, ordinaryDays++));
        }
    }

    // Each day of a kind grows by one step more than the day before it did.
    private DailyRewardItem GenerateDay(DailyRewardType type, int earlierDays)
    {
        // The two kinds count their days apart. With 100 and 50 the ordinary days pay 100, 150,
        // 250, 400, 600 and 850, the last being 100 + 50 * 5 * 6 / 2, while the first bonus day
        // pays 100. Of two neighbouring numbers one is even, so halving loses nothing.
        var amount = generatedRewardStartValue + generatedRewardStepValue * earlierDays * (earlierDays + 1) / 2;
        return new DailyRewardItem { name = $"{type}_{amount}", rewardType = type, rewardValue = $"{amount}" };
    }

    private void UpdateDailyRewards()
    {
        if (dailyRewards.Count == 0)
        {
            Log.Error("Daily Rewards List is Empty!!!");
        }

        foreach (var (index, day) in dailyRewards.Index())
        {
            day.rewardIcon = rewardItemSprites.Find(icons => icons.type == day.rewardType)?.activeIcons ?? [];
            day.rewardClaimed = IsClaimed(index);
            // At most one day is active, and none once today has been claimed.
            day.rewardActive = index == currentRewardDay && !day.rewardClaimed;
            if (day.rewardActive)
            {
                // This loop only turns the button on; `PayToday` and `CheckLastTime` turn it off
                // before they get here.
                claimButton.EnableButton();
            }
        }
    }
}
