namespace SlimeToy.PopIt;

/// <summary>
/// The paintings' PNG files, in a folder of the game's data. Names come from callers, so only plain names are taken:
/// nothing can reach outside the folder.
/// </summary>
public static class PaintingFiles
{
    private const int LongestSide = 2048;

    /// <summary>Where the files lie. Empty where the platform keeps no data folder.</summary>
    public static string Folder =>
        Engine.Current.Platform.DataFolder is { Length: > 0 } data ? Path.Combine(data, "paintings") : "";

    /// <summary>Letters, digits, '_' and '-', at most 64 of them.</summary>
    public static bool IsPlainName(string name) =>
        name.Length is > 0 and <= 64 && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-');

    /// <summary>The file of a plain name, or null.</summary>
    public static string? PathOf(string name) =>
        IsPlainName(name) && Folder.Length > 0 ? Path.Combine(Folder, name + ".png") : null;

    /// <summary>Writes the picture, and answers whether it was written. A failure is logged.</summary>
    public static bool Save(Texture picture, string name)
    {
        if (!IsPlainName(name) || Folder.Length == 0)
        {
            Log.Warn($"A painting cannot be saved as '{name}'.");
            return false;
        }

        return PictureFiles.Save(picture, Folder, name + ".png");
    }

    /// <summary>The picture of a plain name. None when it is missing, unreadable, or the name is not plain.</summary>
    public static Texture? Load(string name) => PathOf(name) is { } path ? PictureFiles.Load(path, LongestSide) : null;

    /// <summary>The file of a path that callers give: only a plain name inside the folder is taken.</summary>
    public static string? NameOf(string filePath)
    {
        var name = Path.GetFileNameWithoutExtension(filePath.Replace('\\', '/').TrimStart('/'));
        var isInside = filePath.Replace('\\', '/').TrimStart('/') == name + ".png";
        return isInside && IsPlainName(name) ? name : null;
    }
}
