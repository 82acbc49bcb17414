namespace SlimeToy.Roads;

/// <summary>The video that lets a lost slime-road round go on.</summary>
public sealed class SlimeRoadSecondChanceTBI : GameOffer
{
    protected override string RewardEvent => "AD_SecondChance_SlimeRoad";

    protected override void GrantReward() => SlimeRoad_Controller.Instance?.ActivateSecondChance();
}
