namespace SlimeToy.SlimeHit;

/// <summary>The video that gives a lost throw back.</summary>
public sealed class SlimeHitSecondChanceTBI : GameOffer
{
    protected override string RewardEvent => "AD_SecondChance_Hit";

    protected override void GrantReward() => SlimeHit_Controller.Instance?.ActivateSecondChance();
}
