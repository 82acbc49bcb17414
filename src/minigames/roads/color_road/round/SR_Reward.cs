namespace SlimeToy.Roads;

/// <summary>The streak's compliment and coins over the colour road.</summary>
public sealed class SR_Reward : RoadRewardLabel;
