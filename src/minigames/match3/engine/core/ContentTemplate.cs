namespace SlimeToy.Match3;

/// <summary>A registered template: its name, its kind, and the registry that builds a fresh copy of it.</summary>
public sealed class ContentTemplate(string name, Type type, TemplateRegistry<ILiveContent> registry)
{
    public string name { get; } = name;

    public Type type { get; } = type;

    public bool Is<T>() => typeof(T).IsAssignableFrom(type);

    public ILiveContent Emit()
    {
        var built = registry.Build(name) ?? throw new InvalidOperationException($"The template \"{name}\" is gone.");
        var content = built.Get<ILiveContent>()
            ?? throw new InvalidOperationException($"The template \"{name}\" builds no content.");
        content.name = name;
        return content;
    }
}
