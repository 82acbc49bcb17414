/*
 * Swaps art and text between a Russian and an English set held in two lists. The base class picks
 * the language on each enabling and calls one of the two overrides, and both end in Apply. A
 * system language other than Russian gives the English set.
 */
namespace SlimeToy.LocalizationKSV;

/// <summary>Switches listed sprites and labels. A widget with no value in the language stays as it is.</summary>
public sealed class Basic_Localization : Localization
{
    public List<Localization_WidgetLabels> labels = [];
    public List<Localization_WidgetSprites> sprites = [];

    public override void ApplyRussianLanguage() => Apply(isRussian: true);

    public override void ApplyEnglishLanguage() => Apply(isRussian: false);

    private void Apply(bool isRussian)
    {
        foreach (var entry in sprites)
        {
            if ((isRussian ? entry.russian : entry.english) is { } art)
            {
                entry.ui2dSprite.OrNull()?.Art = art;
            }
        }

        foreach (var entry in labels)
        {
            // The pattern rejects null and empty text alike, so a blank entry leaves the label's
            // present text in place.
            if ((isRussian ? entry.russian : entry.english) is { Length: > 0 } text)
            {
                entry.uiLabel.OrNull()?.Text = text;
            }
        }
    }
}
