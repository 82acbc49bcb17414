namespace SlimeToy.Core;

/// <summary>
/// The table of keyed texts in the player's language. It goes first in its scene, ahead of the labels.
/// </summary>
public sealed class LocalizationAssistant : Component
{
    public const string LanguageKey = "Language";

    /// <summary>The languages that have phrase files.</summary>
    public List<SystemLanguage> languages = [SystemLanguage.English, SystemLanguage.Russian];
    public SystemLanguage current_language;
    public SystemLanguage default_language = SystemLanguage.English;
    public bool use_system_language_by_default = true;

    private Dictionary<string, string> phrases = [];

    public static LocalizationAssistant? main { get => field.OrNull(); private set; }

    /// <summary>The text of a key. A key that the table lacks is its own text.</summary>
    public string this[string key]
    {
        get => phrases.TryGetValue(key, out var text) ? text : AddMissing(key);
        set => phrases[key] = value;
    }

    /// <summary>Makes a language current, remembers it and loads its phrases.</summary>
    public void LearnLanguage(SystemLanguage language)
    {
        current_language = language;
        Store.SetString(LanguageKey, language.ToString());
        phrases = PhraseFile.Parse(Templates.Load<string>(PhraseFile.ResourcePath(language)));
    }

    protected override void OnCreate()
    {
        main = this;
        var wanted = StoredLanguage() ?? (use_system_language_by_default ? Languages.OfSystem : default_language);
        if (!languages.Contains(wanted))
        {
            wanted = languages.Contains(SystemLanguage.English) ? SystemLanguage.English : languages[0];
        }

        LearnLanguage(wanted);
    }

    private static SystemLanguage? StoredLanguage()
    {
        var isKnown = Enum.TryParse(Store.GetString(LanguageKey), out SystemLanguage stored) && Enum.IsDefined(stored);
        return isKnown ? stored : null;
    }

    private string AddMissing(string key)
    {
        Log.Warn($"There is no {current_language} phrase \"{key}\".");
        return phrases[key] = key;
    }
}
