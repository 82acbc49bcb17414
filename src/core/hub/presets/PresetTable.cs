namespace SlimeToy.Core;

/// <summary>
/// Builds the table of physics presets: the hand-tuned ones of presets.json, and variations between them.
/// </summary>
public static class PresetTable
{
    public const int Count = 118;

    // Stored slimes name their presets by number, so another seed would change how they feel.
    private const int Seed = 7;

    private static readonly Lazy<Dictionary<int, SlimeSetting>> tuned =
        new(() => Assets.Json<Dictionary<int, SlimeSetting>>("core/hub/presets/presets.json", CoreData.Default));

    public static void Register() => Templates.Register(SlimeSettings.ResourcePath, () => Build(appliesFirst: false));

    /// <summary>Reads the hand-tuned presets now, on whichever thread calls it, ahead of the first table.</summary>
    internal static void ReadAhead() => _ = tuned.Value;

    /// <param name="appliesFirst">Whether the table gives the slime preset 0 when it starts.</param>
    public static SceneObject Build(bool appliesFirst = true)
    {
        var table = new SlimeSettings
        {
            slimeSettings = [.. Enumerable.Range(0, Count).Select(Starting)],
            ignoreGenerate = [.. tuned.Value.Keys],
            isSceneMenu = appliesFirst,
        };
        table.GenerateSettings(new DiceRoller(Seed));
        table.slimeSettings.ForEach(KeepPlayable);
        return new SceneObject("presets", table);
    }

    private static SlimeSetting Starting(int number) =>
        tuned.Value.TryGetValue(number, out SlimeSetting? preset)
            ? new SlimeSetting(preset, preset.name)
            : new SlimeSetting { name = $"Variation {number}" };

    // Chance makes slimes that never settle, that buckle because they are slack, or that tear under a drag.
    private static void KeepPlayable(SlimeSetting preset)
    {
        preset.velocityDecay = MathF.Max(preset.velocityDecay, 0.015f);
        preset.physicsSpeed = MathF.Min(preset.physicsSpeed, 1.1f);
        preset.tightnessFactor = Math.Clamp(preset.tightnessFactor, 0.98f, 1.15f);
        preset.relativeMovementConstraint = MathF.Min(preset.relativeMovementConstraint, 0.3f);
    }
}
