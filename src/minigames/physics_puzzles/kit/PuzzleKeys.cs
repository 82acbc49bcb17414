namespace SlimeToy.PhysicsPuzzles;

/// <summary>The names that set one puzzle's levels and stored progress apart from the other's.</summary>
public sealed record PuzzleKeys(string LevelPrefix, string CurrentLevel, string CountHints, string RandomLevel);
