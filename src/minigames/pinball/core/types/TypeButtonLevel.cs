namespace SlimeToy.Pinball;

/// <summary>The kind of a button on the board itself.</summary>
public sealed class TypeButtonLevel(string text)
{
    public string _text { get; } = text;

    public override string ToString() => _text;
}
