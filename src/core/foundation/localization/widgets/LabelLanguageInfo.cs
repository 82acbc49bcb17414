/*
 * Pairs one label with its texts. Init copies the list into the map that lookups read, so it has
 * to run before ApplyLanguage, and later additions to the list need another Init.
 */
namespace SlimeToy.Core;

/// <summary>A label with its text in each language.</summary>
public sealed class LabelLanguageInfo
{
    public Label? uiLabel;
    public List<LocalizedText> localizedStrings = [];

    private readonly LanguageMap<string> strings = new();

    public void Init() => localizedStrings.ForEach(text => strings.Set(text.lng, text.localizedString));

    public string? GetLocalizedString(SystemLanguage language) => strings.Get(language);

    public void ApplyLanguage(SystemLanguage language)
    {
        if (GetLocalizedString(language) is { Length: > 0 } text)
        {
            uiLabel.OrNull()?.Text = text;
        }
    }
}
