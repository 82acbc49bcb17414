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

    // Where a picture is written before it replaces the old one. Its ending keeps it out of List.
    private const string SavingEnding = ".saving";

    [ThreadStatic]
    private static Action<Stream, byte[]>? writeBytes;

    /// <summary>Writes the bytes of a file being saved; a full disk throws from here. Set for one thread.</summary>
    internal static Action<Stream, byte[]> WriteBytes
    {
        get => writeBytes ?? (static (stream, bytes) => stream.Write(bytes));
        set => writeBytes = value;
    }

    /// <summary>
    /// Writes a PNG, creating its folder, and returns whether it was written. The picture is written beside the old
    /// file and then renamed over it, so a write that fails leaves the old picture whole.
    /// </summary>
    public static bool Save(Texture picture, string folder, string fileName) =>
        Save(picture.EncodePng, folder, fileName);

    /// <summary>As <see cref="Save(Texture, string, string)"/>, with JPEG bytes of that quality, whatever the name.</summary>
    public static bool SaveJpeg(Texture picture, string folder, string fileName, int quality) =>
        Save(() => picture.EncodeJpeg(quality), folder, fileName);

    private static bool Save(Func<byte[]> encode, string folder, string fileName)
    {
        if (!CreateFolder(folder))
        {
            return false;
        }

        string path = Path.Combine(folder, fileName);
        string saving = path + SavingEnding;
        bool saved = Attempt(() =>
        {
            byte[] bytes = encode();
            using (var stream = new FileStream(saving, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                WriteBytes(stream, bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(saving, path, overwrite: true);
        });
        if (!saved)
        {
            Attempt(() => File.Delete(saving));
        }

        return saved;
    }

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

    /// <summary>Whether a file is there: false for an empty path, a folder or one that cannot be looked at.</summary>
    public static bool Exists(string path) => path != "" && File.Exists(path);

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
