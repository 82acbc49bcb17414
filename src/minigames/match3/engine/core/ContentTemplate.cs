namespace SlimeToy.Match3;

/// <summary>A registered template: its name, its kind and how a copy is made.</summary>
public sealed class ContentTemplate(string name, Type type, Func<ILiveContent> create)
{
    public string name { get; } = name;

    public Type type { get; } = type;

    public bool Is<T>() => typeof(T).IsAssignableFrom(type);

    public ILiveContent Emit()
    {
        var content = create();
        content.name = name;
        return content;
    }
}
