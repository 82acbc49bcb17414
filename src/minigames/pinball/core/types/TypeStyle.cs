namespace SlimeToy.Pinball;

/// <summary>A table style: "wood", "steam" or "neon". Compared by identity.</summary>
public sealed class TypeStyle(string text)
{
    public string _text { get; } = text;

    public override string ToString() => _text;
}
