namespace SlimeToy.Core;

/// <summary>The system's language, and the resources of the languages that the game speaks.</summary>
public static class Languages
{
    public static SystemLanguage OfSystem => Engine.Current.Platform.Language switch
    {
        "en" => SystemLanguage.English,
        "ru" => SystemLanguage.Russian,
        _ => SystemLanguage.Unknown,
    };

    /// <summary>What a language calls itself, so that its speakers find it in any list.</summary>
    public static string OwnName(SystemLanguage language) =>
        language == SystemLanguage.Russian ? "Русский" : language.ToString();

    internal static void Register()
    {
        Register(SystemLanguage.English, "en");
        Register(SystemLanguage.Russian, "ru");
    }

    private static void Register(SystemLanguage language, string code)
    {
        var merged = new Lazy<string>(() => PhraseFile.Merge(code));
        Templates.Register(PhraseFile.ResourcePath(language), () => merged.Value);

        // The first screen waits for the phrases of its language, gathered from every feature's file, so those of
        // the system's language are gathered on another thread while the game starts.
        if (language == (OfSystem == SystemLanguage.Unknown ? SystemLanguage.English : OfSystem))
        {
            Task.Run(() => merged.Value);
        }

        Templates.Register(
            $"Language/{code.ToUpperInvariant()}", () => Assets.Text($"core/foundation/texts/plain_{code}.txt"));
    }
}
