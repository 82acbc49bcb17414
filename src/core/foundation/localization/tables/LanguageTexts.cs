namespace SlimeToy.Core;

/// <summary>Named texts that follow the system's language, whatever the player chose.</summary>
public sealed class LanguageTexts : Component
{
    public List<LanguageText> texts = [];

    public static LanguageTexts? Instance { get => field.OrNull(); private set; }

    public string? GetText(string name)
    {
        if (GetTextByName(name) is { } text)
        {
            return text.GetLocalizedString(Languages.OfSystem);
        }

        Log.Error($"Text With Name  {name}  Dont Found");
        return null;
    }

    public LanguageText? GetTextByName(string name) => texts.Find(text => text.name == name);

    /// <summary>An authoring step: enters each text's English and Russian string in its list.</summary>
    public void UpdateLocalizedStrings()
    {
        foreach (var text in texts)
        {
            text.localizedStrings.Add(new(SystemLanguage.English, text.english));
            text.localizedStrings.Add(new(SystemLanguage.Russian, text.russian));
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        texts.ForEach(text => text.Init());
    }
}
