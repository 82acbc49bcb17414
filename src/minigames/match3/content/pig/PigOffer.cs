namespace SlimeToy.Match3;

/// <summary>The video that opens the piggy bank; it rests a while before it can be watched again.</summary>
public sealed class PigOffer : GameOffer
{
    protected override string RewardEvent => "AD_Pig_Match3";

    protected override void GrantReward() => PigInAPokeRewarder.main?.GetReward();
}
