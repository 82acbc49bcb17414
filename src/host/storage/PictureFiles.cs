namespace SlimeToy.Host;

/// <summary>The player's pictures on disk. What goes wrong is logged, and told by the return value.</summary>
public static class PictureFiles
{
    // No photo is this large, and a film picked by mistake should not be read into memory.
    private const long MostBytes = 200_000_000;

    private static readonly HashSet<string> PictureEndings = new([".png", ".jpg", ".jpeg"], StringComparer.OrdinalIgnoreCase);

    /// <summary>The player's pictures folder, which may not exist yet. Empty where the platform has none.</summary>
    public static string Folder => Engine.Current.Platform.PicturesFolder ?? "";

    /// <summary>Returns whether the folder exists afterwards.</summary>
    public static bool CreateFolder(string folder) => Attempt(() => Directory.CreateDirectory(folder));

    /// <summary>Writes a PNG, creating its folder, and returns whether it was written.</summary>
    public static bool Save(Texture picture, string folder, string fileName) =>
        CreateFolder(folder) && Attempt(() => File.WriteAllBytes(Path.Combine(folder, fileName), picture.EncodePng()));

    /// <summary>Reads a picture, shrunk to the limit. Null when the file is missing or is no picture.</summary>
    public static Texture? Load(string path, int longestSide)
    {
        Texture? picture = null;
        Attempt(() =>
        {
            var isPlausible = new FileInfo(path).Length is > 0 and <= MostBytes;
            picture = (isPlausible ? Texture.Decode(File.ReadAllBytes(path), longestSide) : null)
                ?? throw new IOException($"'{path}' is not a readable picture.");
        });
        return picture;
    }

    /// <summary>
    /// The pictures directly in a folder, newest first and at most <paramref name="most"/>. Empty when the folder is
    /// missing or cannot be read.
    /// </summary>
    public static IReadOnlyList<string> List(string folder, int most)
    {
        IReadOnlyList<string> pictures = [];
        if (folder == "" || !Directory.Exists(folder))
        {
            return pictures;
        }

        Attempt(() => pictures = [.. new DirectoryInfo(folder).EnumerateFiles()
            .Where(file => PictureEndings.Contains(file.Extension))
            .OrderByDescending(file => file.LastWriteTimeUtc)
            .ThenBy(file => file.Name, StringComparer.Ordinal)
            .Take(most)
            .Select(file => file.FullName)]);
        return pictures;
    }

    /// <summary>A desktop's share sheet: the path goes to the clipboard. Returns whether it did.</summary>
    public static bool Share(string path, string subject, string title, string text)
    {
        Services.Current.Events.Record(
            "share_file", new("path", path), new("subject", subject), new("title", title), new("text", text));
        return Devices.Clipboard.Copy(path);
    }

    private static bool Attempt(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warn(error.Message);
            return false;
        }
    }
}
