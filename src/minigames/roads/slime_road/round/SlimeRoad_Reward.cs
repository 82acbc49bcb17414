namespace SlimeToy.Roads;

/// <summary>The streak's compliment and coins over the slime road.</summary>
public sealed class SlimeRoad_Reward : RoadRewardLabel;
