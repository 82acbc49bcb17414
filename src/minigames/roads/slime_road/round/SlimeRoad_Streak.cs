namespace SlimeToy.Roads;

/// <summary>A step of the slime road's streak: from how many rings in a row, its compliment and its coin factor.</summary>
public sealed record SlimeRoad_Streak(int minValue, string textStreak = "", float multiplier = 1);
