namespace SlimeToy.Pinball;

/// <summary>The order of the styles: for switching left and right, and for the progress record.</summary>
public sealed class ScriptableStyleList(params TypeStyle[] styles)
{
    public string text = "";

    public List<TypeStyle> styleList { get; } = [.. styles];
}
