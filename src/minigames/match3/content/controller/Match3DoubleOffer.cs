namespace SlimeToy.Match3;

/// <summary>The video that doubles a win's reward.</summary>
public sealed class Match3DoubleOffer : GameOffer
{
    protected override string RewardEvent => "AD_x2Win_Match3";

    protected override void GrantReward() => Match3Controller.Instance?.DoubleReward();
}
