namespace SlimeToy.Pinball;

/// <summary>A state of the pinball's screens. Compared by identity.</summary>
public sealed class TypeScreen(string text)
{
    public string _text { get; } = text;

    public override string ToString() => _text;
}
