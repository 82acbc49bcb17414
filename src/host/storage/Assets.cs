using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace SlimeToy.Host;

/// <summary>The files that ship inside the game, by their path from src/, such as "core/kit/art/coin.svg".</summary>
public static class Assets
{
    private static readonly Lazy<SortedDictionary<string, (Assembly Assembly, string Name)>> Index = new(BuildIndex);

    private static readonly Lazy<JsonSerializerOptions> JsonOptions = new(() => new(JsonSerializerDefaults.Web)
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(), new ColorJsonConverter() },
    });

    public static bool Exists(string path) => Index.Value.ContainsKey(path);

    /// <summary>The paths that begin with the prefix, in order.</summary>
    public static List<string> List(string prefix = "") =>
        [.. Index.Value.Keys.Where(path => path.StartsWith(prefix, StringComparison.Ordinal))];

    public static Stream Open(string path) =>
        Index.Value.TryGetValue(path, out var asset)
            ? asset.Assembly.GetManifestResourceStream(asset.Name)!
            : throw new FileNotFoundException($"There is no asset \"{path}\".", path);

    public static string Text(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }

    public static byte[] Bytes(string path)
    {
        using var stream = Open(path);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>Reads a data file strictly: enums by name, colours as "rrggbb", and no unknown members.</summary>
    public static T Json<T>(string path)
    {
        using var stream = Open(path);
        try
        {
            return JsonSerializer.Deserialize<T>(stream, JsonOptions.Value) ?? throw new JsonException("It is empty.");
        }
        catch (Exception exception) when (exception is JsonException or FormatException)
        {
            throw new InvalidDataException($"\"{path}\" is malformed: {exception.Message}", exception);
        }
    }

    /// <summary>
    /// Reads an XML data file strictly: see <see cref="DataElement"/>. Call its <see cref="DataElement.CheckAllRead"/>
    /// once the file is read, to hear of elements that nothing asked for.
    /// </summary>
    public static DataElement Xml(string path) => DataElement.Parse(Text(path), path);

    private static SortedDictionary<string, (Assembly, string)> BuildIndex()
    {
        var index = new SortedDictionary<string, (Assembly, string)>(StringComparer.Ordinal);
        foreach (var file in Directory.EnumerateFiles(AppContext.BaseDirectory, "SlimeToy.*.dll"))
        {
            var assembly = Assembly.Load(Path.GetFileNameWithoutExtension(file));
            foreach (var name in assembly.GetManifestResourceNames())
            {
                index[name.Replace('\\', '/')] = (assembly, name);
            }
        }

        return index;
    }
}
