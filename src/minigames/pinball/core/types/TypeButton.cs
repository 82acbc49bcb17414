namespace SlimeToy.Pinball;

/// <summary>What a button does. Kinds are compared by identity: two kinds with one text are two kinds.</summary>
public sealed class TypeButton(string text)
{
    public string _text { get; } = text;

    public override string ToString() => _text;
}
