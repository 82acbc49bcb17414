namespace SlimeToy.Match3;

/// <summary>
/// The registry of named templates. A template is emitted as a fresh live copy, never pooled; typed lookups take
/// the first template of the kind, in the order of registration.
/// </summary>
public static class Content
{
    private static readonly List<ContentTemplate> Templates = [];
    private static readonly TemplateRegistry<ILiveContent> Registry = new();

    public static IReadOnlyList<ContentTemplate> all => Templates;

    /// <summary>The optional integrations built in; none in this build, so what needs one is taken away.</summary>
    public static readonly List<string> SDSymbols = [];

    public static void Register<T>(string name, Func<T> create) where T : ILiveContent
    {
        if (Templates.Exists(template => template.name == name))
        {
            throw new InvalidOperationException($"A template named \"{name}\" is registered already.");
        }

        // The first of a new set: nothing of an earlier game's makers may stay behind.
        if (Templates.Count == 0)
        {
            Registry.Clear();
        }

        Registry.Register(name, () => create().Owner);
        Templates.Add(new ContentTemplate(name, typeof(T), Registry));
    }

    /// <summary>Forgets every template, so that a restarted game registers its own afresh.</summary>
    public static void Clear()
    {
        Templates.Clear();
        Registry.Clear();
    }

    public static ContentTemplate? Get(string name) => Templates.Find(template => template.name == name);

    public static ContentTemplate? GetPrefab<T>() => Templates.Find(template => template.Is<T>());

    public static List<ContentTemplate> GetPrefabList<T>() => Templates.FindAll(template => template.Is<T>());

    public static T? Emit<T>(string name) where T : ILiveContent => Get(name)?.Emit() as T;
}
