namespace SlimeToy.Pinball;

/// <summary>The kind of a saved value; its text is the stem of the value's stored keys.</summary>
public sealed class TypeIndicationValue(string text)
{
    public string text { get; } = text;

    public override string ToString() => text;
}
