namespace SlimeToy.Core;

/// <summary>A table read from lines of key, backslash and text. It starts in the system's language.</summary>
public sealed class TLabelLocalize : Component
{
    private static TLabelLocalize? instance;

    private Dictionary<string, string> dictionary_L = [];
    private readonly List<TLabel> labels = [];
    private readonly string? RU_TextAsset = Templates.Load<string>("Language/RU");
    private readonly string? EN_TextAsset = Templates.Load<string>("Language/EN");
    private Language typeLocalize;
    private string dataTextAsset = "";

    /// <summary>The table, created on first use.</summary>
    public static TLabelLocalize Instance => instance = instance.OrNull() ?? Create();

    public static bool isActive => instance.OrNull() is not null;

    /// <summary>Setting it reloads the table and refreshes every registered label.</summary>
    public Language Language
    {
        get => typeLocalize;
        set
        {
            typeLocalize = value;
            dataTextAsset = FileOf(value) ?? dataTextAsset;
            ReadLines();
            labels.ForEach(label => label.Set());
        }
    }

    public string GetTextByKey(string key) => dictionary_L.GetValueOrDefault(key, "---");

    public void Add(TLabel label) => labels.Add(label);

    public void Remove(TLabel label) => labels.Remove(label);

    /// <summary>
    /// The entries of a table's text: each line's text before its first backslash is a key, and the text up to the
    /// next one is its text. Lines without a backslash are skipped, and a repeated key keeps its last text.
    /// </summary>
    public static Dictionary<string, string> ReadEntries(string text)
    {
        var entries = new Dictionary<string, string>();
        foreach (var line in text.Split('\n'))
        {
            // Files saved on some systems end their lines with a carriage return too.
            if (line.TrimEnd('\r').Split('\\') is [var key, var value, ..])
            {
                entries[key] = value;
            }
        }

        return entries;
    }

    private static TLabelLocalize Create()
    {
        var table = new TLabelLocalize();
        Scenes.Place(new SceneObject(nameof(TLabelLocalize), table));
        table.Owner.Persist();
        table.Language = Languages.OfSystem == SystemLanguage.Russian ? Language.RU : Language.EN;
        return table;
    }

    private string? FileOf(Language language) => language switch
    {
        Language.RU => RU_TextAsset,
        Language.EN => EN_TextAsset,
        _ => null,
    };

    private void ReadLines() => dictionary_L = ReadEntries(dataTextAsset);
}
