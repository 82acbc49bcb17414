namespace SlimeToy.PaintPop;

/// <summary>The video that lets a lost round go on.</summary>
public sealed class PaintPop_TBI : GameOffer
{
    protected override string RewardEvent => "AD_SecondChance_Pop";

    protected override void GrantReward() => PaintPop_Controller.Instance?.ActivateSecondChance();
}
