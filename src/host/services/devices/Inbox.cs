using System.Diagnostics.CodeAnalysis;

namespace SlimeToy.Host;

/// <summary>What the player hands the game from outside: the launch argument, pastes and drops.</summary>
public sealed class Inbox
{
    private readonly Queue<string> texts = new();

    /// <summary>Raised with the path of a file dropped on the window. A drop that nobody awaits is forgotten.</summary>
    public event Action<string>? FileDropped;

    /// <summary>Keeps a text until the game takes it, so a launch argument outlasts the loading screen.</summary>
    public void PostText(string text)
    {
        if (!string.IsNullOrWhiteSpace(text))
        {
            texts.Enqueue(text.Trim());
        }
    }

    public bool TryTakeText([NotNullWhen(true)] out string? text) => texts.TryDequeue(out text);

    public void DropFile(string path) => FileDropped?.Invoke(path);
}
