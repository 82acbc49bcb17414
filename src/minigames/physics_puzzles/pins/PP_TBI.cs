namespace SlimeToy.PhysicsPuzzles;

/// <summary>Pull-the-pin's video offers. Its hint is counted together with the water glass's.</summary>
public sealed class PP_TBI : PuzzleOffer
{
    protected override string RewardEvent => type == HG_TBI_Type.Hint ? "AD_Help_Water" : "AD_x2Win_PullPin";
}
