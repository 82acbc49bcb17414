namespace SlimeToy.Roads;

/// <summary>The video that lets a lost colour-road round go on.</summary>
public sealed class SRSecondChanceTBI : GameOffer
{
    protected override string RewardEvent => "AD_SecondChance_ColorRoad";

    protected override void GrantReward() => SR_Controller.Instance?.ActivateSecondChance();
}
