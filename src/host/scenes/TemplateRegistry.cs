namespace SlimeToy.Host;

/// <summary>
/// Named templates of one kind, each kept as the function that builds it. Emitting one builds a fresh tree from
/// that function, which is many times quicker than copying a live tree field by field.
/// </summary>
public sealed class TemplateRegistry<T> where T : class
{
    private readonly Dictionary<string, Func<SceneObject>> builders = [];

    public IEnumerable<string> Names => builders.Keys;

    public void Register(string name, Func<SceneObject> build)
    {
        if (!builders.TryAdd(name, build))
        {
            throw new ArgumentException($"The template \"{name}\" is registered twice.", nameof(name));
        }
    }

    public bool Contains(string name) => builders.ContainsKey(name);

    /// <summary>Forgets every template, so that a game started again registers its own builders afresh.</summary>
    public void Clear() => builders.Clear();

    /// <summary>A new, unplaced copy of the template, or null if there is none of that name.</summary>
    public SceneObject? Build(string name) => builders.TryGetValue(name, out var build) ? build() : null;

    /// <summary>Builds the template under a parent, or at the top of the active scene, and hands back its part.</summary>
    public T Emit(string name, SceneObject? parent = null)
    {
        var built = Build(name) ?? throw new KeyNotFoundException($"There is no template \"{name}\".");
        var part = built.Get<T>() ?? throw new InvalidOperationException($"The template \"{name}\" has no {typeof(T).Name}.");
        if (parent is null)
        {
            Scenes.Place(built);
        }
        else
        {
            parent.Add(built);
        }

        return part;
    }
}
