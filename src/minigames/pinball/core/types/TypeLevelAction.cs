namespace SlimeToy.Pinball;

/// <summary>The kind of a command that the round hands to the board.</summary>
public sealed class TypeLevelAction(string text)
{
    public string _text { get; } = text;

    public override string ToString() => _text;
}
