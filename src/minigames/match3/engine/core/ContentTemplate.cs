namespace SlimeToy.Match3;

/// <summary>A registered template: its name, its kind, and the registry that builds a fresh copy of it.</summary>
public sealed class ContentTemplate(string name, Type type, TemplateRegistry<ILiveContent> registry)
{
    public string name { get; } = name;

    public Type type { get; } = type;

    private Func<ItemColor, Art>? look;

    public bool Is<T>() => typeof(T).IsAssignableFrom(type);

    /// <summary>
    /// How a chip of this template looks in a colour, or null for a template that is no chip. It is read once from a
    /// copy that never enters a scene, so showing the picture again builds nothing.
    /// </summary>
    public Func<ItemColor, Art>? Look => Is<IChip>() ? look ??= ((IChip)Emit()).look : null;

    public ILiveContent Emit()
    {
        var built = registry.Build(name) ?? throw new InvalidOperationException($"The template \"{name}\" is gone.");
        var content = built.Get<ILiveContent>()
            ?? throw new InvalidOperationException($"The template \"{name}\" builds no content.");
        content.name = name;
        return content;
    }
}
