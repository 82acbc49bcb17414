namespace SlimeToy.Pinball;

/// <summary>A caption and a value text that follow one saved value's kind.</summary>
public sealed class LabelGUI : ItemGUI
{
    public Label? text;
    public Label? value;
    public TypeIndicationValue? typeIndicationValue;

    public TypeIndicationValue? Type => typeIndicationValue;

    /// <summary>The saved value of the label's kind, if the model holds one.</summary>
    public ValuesIndication? Data => typeIndicationValue is { } type ? Core.Q.Model.GetValuesIndication(type) : null;

    public string Value
    {
        set => this.value?.Text = value;
    }

    public override void Reset() => IsVisible = false;
}
