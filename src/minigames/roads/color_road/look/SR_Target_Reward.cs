namespace SlimeToy.Roads;

/// <summary>A band of the target: its outer limit in thousandths of a unit from the middle, and what it pays.</summary>
public sealed record SR_Target_Reward(int distanceToResult, string textScore, int money, Color color);
