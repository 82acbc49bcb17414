namespace SlimeToy.Host;

/// <summary>How a file dialog ended. The path is null unless the player chose a file.</summary>
public readonly record struct FileChoice(string? Path, bool DialogMissing = false)
{
    public static FileChoice Cancelled => new(null);

    /// <summary>This system has no file dialog, so the player has to drop a file on the window.</summary>
    public static FileChoice NoDialog => new(null, DialogMissing: true);
}
