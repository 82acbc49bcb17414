/*
 * Writes a phrase into a label on enabling, on start and on each language change while enabled.
 */
namespace SlimeToy.Core;

/// <summary>Shows a keyed text with its placeholder filled with 1, and follows changes of language.</summary>
public sealed class LocalizationFromCodeExample : Component
{
    public string keyFromXML1 = "some_key";
    public string keyFromXML2 = "Localization/Key/From/XML";
    public required Label uGuiLabel;

    public void UpdateLabel() =>
        uGuiLabel.Text = LocalizationAssistant.main is null ? "Level 1 Passed" : new Phrase(keyFromXML2, 1).Text;

    protected override void OnEnable()
    {
        // The event is static and holds its listeners, so each enabling needs the matching removal
        // in OnDisable.
        Pet.LanguageChangerWidget.OnLanguageChange += UpdateLabel;
        UpdateLabel();
    }

    /// <summary>
    /// Picks up an assistant that was still missing on enabling, when the fixed English text was
    /// shown.
    /// </summary>
    protected override void OnStart() => UpdateLabel();

    protected override void OnDisable() => Pet.LanguageChangerWidget.OnLanguageChange -= UpdateLabel;
}
