/*
 * Passes clicks to the drop-down: the head row toggles the list, and another row chooses its
 * language. Without a living drop-down a click does nothing.
 */
namespace SlimeToy.Pet;

/// <summary>A row of the language drop-down.</summary>
public sealed class LanguageButton : ClickHandler
{
    public required Sprite flagIcon;
    public Label? nameLabel;
    public SystemLanguage language;

    /// <summary>This row opens and closes the list.</summary>
    public bool listButton;

    public override void OnClick()
    {
        if (listButton)
        {
            LanguageChangerWidget.Instance?.ToggleLanguagesList();
        }
        else
        {
            LanguageChangerWidget.Instance?.ChangeLanguage(language);
        }
    }

    /// <summary>
    /// The drop-down calls this again after each change, so a row's language follows the sorted
    /// order and is not fixed to the button.
    /// </summary>
    public void SetButton(SystemLanguage newLanguage, Art flag)
    {
        language = newLanguage;
        flagIcon.Art = flag;
        nameLabel?.Text = Languages.OwnName(newLanguage);
    }
}
