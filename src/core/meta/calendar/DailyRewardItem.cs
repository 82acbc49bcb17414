using System.Globalization;

namespace SlimeToy.Pet;

/// <summary>One day of the calendar.</summary>
public sealed class DailyRewardItem
{
    /// <summary>The <see cref="rewardValue"/> of a day that shows no amount.</summary>
    public const string NoAmount = "-1";

    public string name = "";
    public bool rewardClaimed;

    /// <summary>This is the day that can be claimed now.</summary>
    public bool rewardActive;

    public DailyRewardType rewardType;
    public List<Art?> rewardIcon = [];
    public string rewardValue = NoAmount;

    private int Amount => int.Parse(rewardValue, CultureInfo.InvariantCulture);

    /// <summary>Marks the day as claimed and pays it.</summary>
    public void ClaimReward()
    {
        rewardClaimed = true;
        rewardActive = false;
        switch (rewardType)
        {
            case DailyRewardType.Money:
                DailyRewardClaimController.ClaimMoney(Amount);
                break;
            case DailyRewardType.Crystals:
                DailyRewardClaimController.ClaimCrystals(Amount);
                break;
            case DailyRewardType.VipPoint:
                DailyRewardClaimController.ClaimVipPoint(Amount);
                break;
            case DailyRewardType.GameItem:
                DailyRewardClaimController.ClaimGameItem(rewardValue);
                break;
            case DailyRewardType.Custom:
                DailyRewardClaimController.ClaimCustom(rewardValue);
                break;
        }
    }
}
