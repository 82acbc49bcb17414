namespace SlimeToy.Match3;

/// <summary>The video that gives five more moves when a level runs out of them.</summary>
public sealed class Match3MovesOffer : GameOffer
{
    protected override string RewardEvent => "AD_5Moves_Mach3";

    protected override void GrantReward() => Match3Controller.Instance?.AddExtraMoves();
}
