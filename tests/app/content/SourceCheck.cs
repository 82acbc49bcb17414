using System.Text.RegularExpressions;

namespace SlimeToy.Tests;

/// <summary>
/// Looks up the phrases, files and sounds that the code names outright, which covers the branches that no walk takes.
/// </summary>
internal sealed partial class SourceCheck(IEnumerable<string> phraseKeys)
{
    private readonly HashSet<string> keys = [.. phraseKeys];
    private readonly HashSet<string> keyFolders = [.. phraseKeys.Select(key => key.Split('/')[0])];

    /// <summary>The game's code and shaders, by their path from the repository's root.</summary>
    public static IEnumerable<(string Path, string Code)> ShippedFiles()
    {
        var root = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(root, "SlimeToy.slnx")))
        {
            root = Path.GetDirectoryName(root) ?? throw new DirectoryNotFoundException("SlimeToy.slnx");
        }

        return Directory.EnumerateFiles(Path.Combine(root, "src"), "*", SearchOption.AllDirectories)
            .Where(path => Path.GetExtension(path) is ".cs" or ".vert" or ".frag" or ".glsl")
            .Select(path => (Path.GetRelativePath(root, path), File.ReadAllText(path)));
    }

    public IEnumerable<string> FaultsOf(string path, string code) =>
        from line in code.Split('\n').Index()
        where !line.Item.TrimStart().StartsWith("//", StringComparison.Ordinal)
        from missing in MissingIn(line.Item)
        select $"There is no {missing}, named in {path}:{line.Index + 1}.";

    private static IEnumerable<string> Names(Regex pattern, string line) =>
        pattern.Matches(line).Select(match => match.Groups["name"].Value);

    [GeneratedRegex("""(?:Phrase\(|main[?!]?\[)"(?<name>[^"]+)"[,)\]]""")]
    private static partial Regex PhraseCall();

    // The keys of drawings look the same.
    [GeneratedRegex("(?<!Drawn\\()\"(?<name>\\w+(?:/\\w+)+)\"")]
    private static partial Regex KeyLikeText();

    [GeneratedRegex("\"(?<name>\\w+/[\\w/]+\\.[a-z]+)\"")]
    private static partial Regex AssetPath();

    [GeneratedRegex("""PlaySound\("(?<name>[^"]+)"[,)]""")]
    private static partial Regex SoundCall();

    private IEnumerable<string> MissingIn(string line)
    {
        // A key may be handed on as a plain string; its first folder gives it away.
        var phrases = Names(KeyLikeText(), line)
            .Where(text => keyFolders.Contains(text.Split('/')[0]))
            .Union(Names(PhraseCall(), line));
        return
        [
            .. phrases.Where(key => !keys.Contains(key)).Select(key => $"phrase \"{key}\""),
            .. Names(AssetPath(), line).Where(path => !Assets.Exists(path)).Select(path => $"file \"{path}\""),
            .. Names(SoundCall(), line).Where(name => !ClipCheck.IsRegistered(name))
                .Select(name => $"sound \"{name}\""),
        ];
    }
}
