namespace SlimeToy.Match3;

/// <summary>A booster for a video, from the shop.</summary>
public sealed class Match3ShopOffer : GameOffer
{
    public string match3RewardType = "";
    public int rewardAmount = 1;

    protected override string RewardEvent => "AD_ShopBoost_Match3";

    protected override void GrantReward() => BoosterStore.GiveBooster(match3RewardType, rewardAmount);
}
