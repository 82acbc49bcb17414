namespace SlimeToy.Pinball;

/// <summary>A boost button's fill, which runs up as the boost's timer runs down and is full while in use.</summary>
public sealed class ButtonCustomNewBack : Component
{
    public required IFilled imageFill;
    public required TypeIndicationValue typeIndication;
    public TypeStyle? typeStyle;

    protected override void OnStart() => Core.Q.Model.SetListerIndicationValue(typeIndication, OnBoost);

    protected override void OnDestroy() => Core.Q.Model.SetListerIndicationValueRemove(typeIndication, OnBoost);

    private void OnBoost(ValuesIndication value)
    {
        var data = Core.Q.Data;
        var isLeft = typeIndication == data.typesIndication.INDICATION_BOOST_LEFT;
        var full = isLeft ? data.TIME_ACTIVATE_LEFT_BOOST : data.TIME_ACTIVATE_RIGHT_BOOST;
        imageFill.Fill = value.GetValue("", 0) == "use" ? 1 : 1 - value.GetValue(0f, 0) / full;
    }
}
