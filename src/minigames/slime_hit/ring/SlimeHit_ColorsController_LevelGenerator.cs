namespace SlimeToy.SlimeHit;

/// <summary>A level's preset.</summary>
/// <param name="countAttempts">Its throws.</param>
/// <param name="countHitted">The parts that are hit from the start.</param>
public sealed record SlimeHit_ColorsController_LevelGenerator(int countAttempts, int countHitted);
