using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace SlimeToy.Host;

/// <summary>The files that ship inside the game, by their path from src/, such as "core/kit/art/coin.svg".</summary>
public static class Assets
{
    private static readonly Lazy<AssetIndex> Index = new(BuildIndex);

    // One set of options for each context, made on first use, since options may not change once used.
    private static readonly Dictionary<JsonSerializerContext, JsonSerializerOptions> JsonOptions =
        new(ReferenceEqualityComparer.Instance);

    public static bool Exists(string path) => Index.Value.Files.ContainsKey(path);

    /// <summary>The paths that begin with the prefix, in order.</summary>
    public static List<string> List(string prefix = "")
    {
        var paths = Index.Value.Paths;
        var found = new List<string>();
        foreach (var path in paths)
        {
            if (path.StartsWith(prefix, StringComparison.Ordinal))
            {
                found.Add(path);
            }
        }

        return found;
    }

    public static Stream Open(string path) =>
        Index.Value.Files.TryGetValue(path, out var asset)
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

    /// <summary>
    /// Reads a data file strictly: enums by name, colours as "rrggbb", and no unknown members. The reader for
    /// <typeparamref name="T"/> comes from <paramref name="types"/>, a context generated at build time in the
    /// assembly that declares the data types, so that nothing is built by reflection as the game runs.
    /// </summary>
    public static T Json<T>(string path, JsonSerializerContext types)
    {
        var info = (JsonTypeInfo<T>)OptionsFor(types).GetTypeInfo(typeof(T));
        using var stream = Open(path);
        try
        {
            return JsonSerializer.Deserialize(stream, info) ?? throw new JsonException("It is empty.");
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

    private static JsonSerializerOptions OptionsFor(JsonSerializerContext types)
    {
        lock (JsonOptions)
        {
            if (!JsonOptions.TryGetValue(types, out var options))
            {
                options = new(JsonSerializerDefaults.Web)
                {
                    IncludeFields = true,
                    ReadCommentHandling = JsonCommentHandling.Skip,
                    RespectNullableAnnotations = true,
                    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
                    Converters = { new JsonStringEnumConverter(), new ColorJsonConverter() },
                    TypeInfoResolver = types,
                };
                options.MakeReadOnly();
                JsonOptions[types] = options;
            }

            return options;
        }
    }

    private static AssetIndex BuildIndex()
    {
        // Classes rather than tuples as values, and no sorted tree: the shared code for them is compiled ahead of
        // time, where a tree of value tuples would be compiled afresh at every start.
        var index = new Dictionary<string, Asset>(StringComparer.Ordinal);
        foreach (var file in Directory.EnumerateFiles(AppContext.BaseDirectory, "SlimeToy.*.dll"))
        {
            if (AssemblyNameOf(file) is not { } assemblyName)
            {
                continue;
            }

            var assembly = Assembly.Load(assemblyName);
            foreach (var name in assembly.GetManifestResourceNames())
            {
                index[name.Replace('\\', '/')] = new(assembly, name);
            }
        }

        var paths = new string[index.Count];
        index.Keys.CopyTo(paths, 0);
        Array.Sort(paths, StringComparer.Ordinal);
        return new(index, paths);
    }

    private sealed record Asset(Assembly Assembly, string Name);

    /// <summary>Every file by its path, and the paths in order.</summary>
    private sealed record AssetIndex(Dictionary<string, Asset> Files, string[] Paths);

    /// <summary>
    /// The assembly's name, or null for a file that is not the assembly it is named after, such as the shared native
    /// image of a composite ahead-of-time build, whose metadata names no assembly of ours.
    /// </summary>
    internal static AssemblyName? AssemblyNameOf(string file)
    {
        try
        {
            var name = AssemblyName.GetAssemblyName(file);
            return name.Name == Path.GetFileNameWithoutExtension(file) ? name : null;
        }
        catch (BadImageFormatException)
        {
            return null;
        }
    }
}
