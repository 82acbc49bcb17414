/*
 * Holds the configurations that LevelFile.Load parses from six text files; a malformed line in one
 * of them throws out of Load, so no half-filled object comes back.
 */
namespace SlimeToy.JellySlice;

/// <summary>The authored configurations, read and checked once.</summary>
public sealed class LevelContent
{
    public const string Folder = "minigames/jelly_slice/levels/";

    public JS_SlimeConfig[] configsTutor { get; init; } = [];
    public JS_SlimeConfig[] configsEasy { get; init; } = [];
    public JS_SlimeConfig[] configsMedium { get; init; } = [];
    public JS_SlimeConfig[] configsHard { get; init; } = [];
    public JS_SlimeConfig[] configsKeys { get; init; } = [];
    public required JS_SlimeConfig finishRoad { get; init; }
    public required JS_SlimeConfig emptyRoad { get; init; }

    /// <summary>
    /// Each read builds a new array, but its elements are the same configuration objects the
    /// properties hold.
    /// </summary>
    public IEnumerable<JS_SlimeConfig> All =>
        [.. configsTutor, .. configsEasy, .. configsMedium, .. configsHard, .. configsKeys, finishRoad, emptyRoad];

    /// <summary>
    /// The finish file must hold at least two configurations in this order: the first becomes the
    /// finish road, the second the empty one.
    /// </summary>
    public static LevelContent Load() => new()
    {
        configsTutor = LevelFile.Load(Folder + "tutorial.txt"),
        configsEasy = LevelFile.Load(Folder + "easy.txt"),
        configsMedium = LevelFile.Load(Folder + "medium.txt"),
        configsHard = LevelFile.Load(Folder + "hard.txt"),
        configsKeys = LevelFile.Load(Folder + "keys.txt"),
        finishRoad = LevelFile.Load(Folder + "finish.txt")[0],
        emptyRoad = LevelFile.Load(Folder + "finish.txt")[1],
    };
}
