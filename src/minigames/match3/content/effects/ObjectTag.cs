/*
 * Keeps one static table from tag to owners, which OnCreate fills and OnDestroy empties, so that
 * lookups need no search of the scene. An unknown tag gives an empty list from Get and null from
 * the single lookups. GetFirst follows the order of registration.
 */
namespace SlimeToy.Match3;

/// <summary>A name that effects look a scene object up by, such as the moves counter that bonus bombs fly from.</summary>
public sealed class ObjectTag(string tag) : Component
{
    private static readonly Dictionary<string, List<SceneObject>> Objects = [];

    public string tag = tag;
    /// <summary>
    /// The tag as it was at registration: the public one may change later, and removal must find
    /// the same list.
    /// </summary>
    private string? registered;

    public static IReadOnlyDictionary<string, List<SceneObject>> objects => Objects;

    /// <summary>
    /// Returns a copy, so that a caller may destroy objects while walking it.
    /// </summary>
    public static List<SceneObject> Get(string tag) => [.. Objects.GetValueOrDefault(tag) ?? []];

    public static SceneObject? GetFirst(string tag) => Objects.GetValueOrDefault(tag)?.FirstOrDefault();

    public static SceneObject? GetRandom(string tag) =>
        Objects.GetValueOrDefault(tag) is { Count: > 0 } all ? Dice.Pick(all.ToArray()) : null;

    protected override void OnCreate()
    {
        registered = tag;
        if (!Objects.TryGetValue(tag, out var list))
        {
            Objects[tag] = list = [];
        }

        list.Add(Owner);
    }

    protected override void OnDestroy()
    {
        if (registered is not null && Objects.TryGetValue(registered, out var list))
        {
            list.Remove(Owner);
        }
    }
}
