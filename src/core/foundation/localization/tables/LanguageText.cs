namespace SlimeToy.Core;

/// <summary>A named text with one string for each language.</summary>
public sealed class LanguageText
{
    public required string name;
    public string english = "";
    public string russian = "";
    public List<LocalizedText> localizedStrings = [];

    private readonly LanguageMap<string> strings = new();

    public void Init()
    {
        if (name != "None")
        {
            localizedStrings.ForEach(text => strings.Set(text.lng, text.localizedString));
        }
    }

    /// <summary>The string of a language, else the English one, else the text's name.</summary>
    public string GetLocalizedString(SystemLanguage language) => strings.Get(language) ?? name;
}
