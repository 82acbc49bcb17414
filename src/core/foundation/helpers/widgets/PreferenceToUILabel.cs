/*
 * Builds a label's text from stored data on start and again on each language change while enabled.
 * A value stored in between shows only after another call to UpdateLocalization.
 */
using System.Globalization;

namespace SlimeToy.Core;

/// <summary>Shows a stored value between a keyed prefix and a postfix, and follows changes of language.</summary>
public sealed class PreferenceToUILabel : Component
{
    /// <summary>The component's own label when not set.</summary>
    public Label? labelUI;
    public required string preferenceKey;
    public PreferenceToUILabel_Type type;
    public string defaultValue = "";
    public string prefix = "";
    public string postfix = "";

    /// <summary>
    /// The prefix is looked up as a phrase key, while the postfix is shown as written.
    /// </summary>
    public void UpdateLocalization() => labelUI?.Text = $"{new Phrase(prefix)} {StoredValue()} {postfix}";

    protected override void OnEnable() => Pet.LanguageChangerWidget.OnLanguageChange += UpdateLocalization;

    /// <summary>
    /// Without this, the event would go on holding and calling a disabled component.
    /// </summary>
    protected override void OnDisable() => Pet.LanguageChangerWidget.OnLanguageChange -= UpdateLocalization;

    protected override void OnStart()
    {
        labelUI ??= Owner.Get<Label>();
        if (labelUI is null)
        {
            Log.Error("labelUI == null");
        }

        UpdateLocalization();
    }

    /// <summary>
    /// The key test comes first, so a missing key gives defaultValue whatever the type. The
    /// invariant culture prints 1.5 with a point on every device.
    /// </summary>
    private string StoredValue() => type switch
    {
        _ when !Store.Has(preferenceKey) => defaultValue,
        PreferenceToUILabel_Type.Int => Store.GetInt(preferenceKey).ToString(CultureInfo.InvariantCulture),
        PreferenceToUILabel_Type.Float => Store.GetFloat(preferenceKey).ToString(CultureInfo.InvariantCulture),
        _ => Store.GetString(preferenceKey),
    };
}
