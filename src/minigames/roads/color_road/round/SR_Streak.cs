namespace SlimeToy.Roads;

/// <summary>A step of the streak: from how many rings in a row it holds, its compliment and its coin factor.</summary>
public sealed record SR_Streak(int minValue, string textStreak = "", float multiplier = 1);
