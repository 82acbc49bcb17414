namespace SlimeToy.Pet;

/// <summary>A language of the drop-down.</summary>
public sealed class LanguageChangerItem
{
    public required SystemLanguage language;
    public required Art icon;

    /// <summary>The place in the list while this is not the current language: above 0, and distinct.</summary>
    public int sort;

    /// <summary>Leaves this language out.</summary>
    public bool deactivate;
    public int currentSort;
}
