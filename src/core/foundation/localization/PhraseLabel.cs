namespace SlimeToy.Core;

/// <summary>Keeps its label in the player's language. <see cref="LabelPhrases.Say"/> adds it.</summary>
public sealed class PhraseLabel : Component
{
    private Phrase phrase;
    private string shown = "";
    private Pet.LanguageChangerWidget.LanguageChangeEvent? refresh;

    private Label Label => (Label)Owner;

    public void Show(Phrase value)
    {
        phrase = value;
        Label.Text = shown = value.Text;
    }

    /// <summary>Shows the phrase anew. A text that was since written straight into the label stays.</summary>
    public void Refresh()
    {
        if (Label.Text == shown)
        {
            Show(phrase);
        }
    }

    protected override void OnEnable()
    {
        Pet.LanguageChangerWidget.OnLanguageChange += refresh ??= Refresh;
        Refresh();
    }

    protected override void OnStart() => Refresh();

    protected override void OnDisable() => Pet.LanguageChangerWidget.OnLanguageChange -= refresh;
}
