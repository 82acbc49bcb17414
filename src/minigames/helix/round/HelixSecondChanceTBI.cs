namespace SlimeToy.Helix;

/// <summary>The video that lets a lost round go on.</summary>
public sealed class HelixSecondChanceTBI : GameOffer
{
    protected override string RewardEvent => "AD_SecondChance_Helix";

    protected override void GrantReward() => HelixGame.Instance?.ActivateSecondChance();
}
