namespace SlimeToy.PhysicsPuzzles;

/// <summary>The water glass's video offers.</summary>
public sealed class HG_TBI : PuzzleOffer
{
    protected override string RewardEvent => type == HG_TBI_Type.Hint ? "AD_Help_Water" : "AD_x2Win_Water";
}
