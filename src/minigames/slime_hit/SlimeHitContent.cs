/*
 * Loads the game's four tables from JSON through one shared loader, which checks the number of
 * rows first and then each row, and throws InvalidDataException on the first failure. The minimums
 * and row rules match how the ring, its rotation and the colours index these tables.
 */
namespace SlimeToy.SlimeHit;

/// <summary>Reads the game's tables, and refuses any that would make a level that cannot be played.</summary>
public static class SlimeHitContent
{
    public const int PartCount = 24;
    public const int MostThrows = 12;

    /// <summary>
    /// PresetIndex takes a remainder by the rows past FirstRepeatedPreset, so 105 rows would divide
    /// by zero and 106 is the least. Each throw needs an unhit part: 12 throws allow at most 12 of
    /// the 24 to start hit.
    /// </summary>
    public static SlimeHit_ColorsController_LevelGenerator[] Levels() => Load<SlimeHit_ColorsController_LevelGenerator>(
        "levels",
        atLeast: SlimeHit_LevelGenerator.FirstRepeatedPreset + 1,
        level => level is { countAttempts: > 0 and <= MostThrows, countHitted: >= 0 }
            && level.countAttempts + level.countHitted <= PartCount);

    public static Presets[] Rotations() => Load<Presets>("rotations", atLeast: 1, preset => preset.program.Length > 0);

    public static SlimeHit_ColorsController_ColorSettings[] Colors() =>
        Load<SlimeHit_ColorsController_ColorSettings>("colors", atLeast: 1, _ => true);

    // White marks a stripe that has not been struck.
    public static Color[] BossColors() =>
        Load<Color>("boss_colors", atLeast: MostThrows, color => color != Color.White);

    private static T[] Load<T>(string table, int atLeast, Predicate<T> isSound)
    {
        var path = $"minigames/slime_hit/data/{table}.json";
        var rows = Assets.Json<T[]>(path, SlimeHitData.Default);
        if (rows.Length < atLeast)
        {
            throw new InvalidDataException($"\"{path}\" needs at least {atLeast} rows.");
        }

        // FindIndex gives -1 when every row passes; the message counts rows from 1.
        var unsound = Array.FindIndex(rows, row => !isSound(row));
        return unsound < 0 ? rows : throw new InvalidDataException($"Row {unsound + 1} of \"{path}\" is unplayable.");
    }
}
