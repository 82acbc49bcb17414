namespace SlimeToy.Core;

/// <summary>Writes a keyed text into a label when created. It does not follow later changes of language.</summary>
public sealed class LanguageLabelWidget : Component
{
    public required string key;
    public Label? label;

    public void Init() => label?.Text = new Phrase(key).Text;

    protected override void OnCreate()
    {
        label ??= Owner.Get<Label>();
        Init();
    }
}
