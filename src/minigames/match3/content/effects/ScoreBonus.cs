namespace SlimeToy.Match3;

/// <summary>A compliment: what it is called, what it adds to the score, its phrase and the sound it plays.</summary>
public sealed record ScoreBonus(string name, int score, string text, string clip);
