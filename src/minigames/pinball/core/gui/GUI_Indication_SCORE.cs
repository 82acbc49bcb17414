/*
 * Writes the number at (0, 0) of each score update into the label, listening to the model from
 * OnStart until OnDestroy.
 */
namespace SlimeToy.Pinball;

/// <summary>The round's score.</summary>
public sealed class GUI_Indication_SCORE : Component
{
    public required Label textValue;

    /// <summary>
    /// The invariant culture keeps the text the same whatever the system's locale.
    /// </summary>
    public void callBackFunction(ValuesIndication value) =>
        textValue.Text = value.GetValue(0, 0).ToString(System.Globalization.CultureInfo.InvariantCulture);

    protected override void OnStart() =>
        Core.Q.Model.SetListerIndicationValue(Core.Q.Data.typesIndication.INDICATION_SCORE, callBackFunction);

    protected override void OnDestroy() =>
        Core.Q.Model.SetListerIndicationValueRemove(Core.Q.Data.typesIndication.INDICATION_SCORE, callBackFunction);
}
