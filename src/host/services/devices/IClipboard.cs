namespace SlimeToy.Host;

/// <summary>The system's clipboard. What the player pastes arrives in the <see cref="Inbox"/>.</summary>
public interface IClipboard
{
    /// <summary>Returns whether the clipboard took the text.</summary>
    bool Copy(string text);
}
