namespace SlimeToy.Pinball;

/// <summary>A window; a popup one opens over a dimmed board. Compared by identity.</summary>
public sealed class TypeWindow(string text, bool isPopup = false)
{
    public bool isPopup { get; } = isPopup;

    public string _text { get; } = text;

    public override string ToString() => _text;
}
