/*
 * Ties a game-screen button's price tag to a saved flag. The button listens to its indication from
 * start to destruction, and each value it hears shows the price while the flag is false and hides
 * it once true. Without a TypeIndication nothing is subscribed.
 */
namespace SlimeToy.Pinball;

/// <summary>A boost or replay button of the game screen; a boost's price shows until the boost is free.</summary>
public sealed class ButtonGameMenu : ButtonCustomNew
{
    public SceneObject? IndicationValuePriceUnblock;
    public TypeIndicationValue? TypeIndication;

    public void SetListenerForIndicationPrice()
    {
        if (TypeIndication is { } type)
        {
            Core.Q.Model.SetListerIndicationValue(type, SwitchIndicationPrice);
        }
    }

    public void UnSetListenerForIndicationPrice()
    {
        if (TypeIndication is { } type)
        {
            Core.Q.Model.SetListerIndicationValueRemove(type, SwitchIndicationPrice);
        }
    }

    public void SwitchIndicationPrice(ValuesIndication value) =>
        IndicationValuePriceUnblock?.Active = !value.GetValue(false, 0);

    protected override void OnStart() => SetListenerForIndicationPrice();

    protected override void OnDestroy()
    {
        UnSetListenerForIndicationPrice();
        // The base raises eventDestroy, on which GUILoader unhooks its press handlers.
        base.OnDestroy();
    }
}
