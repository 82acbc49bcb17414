using System.Globalization;

namespace SlimeToy.Pinball;

/// <summary>A value label; on a style's boost it shows that boost's price as a negative number.</summary>
public sealed class IndicationValue : Component
{
    public Label? text;
    public Label? textValue;
    public Widget? imageValue;
    public TypeIndicationValue? TypeIndicationValue;
    public TypeStyle? TypeStyle;

    protected override void OnStart()
    {
        var kinds = Core.Q.Data.typesIndication;
        var isLeft = TypeIndicationValue == kinds.INDICATION_BOOST_LEFT;
        if (TypeStyle is not { } style || (!isLeft && TypeIndicationValue != kinds.INDICATION_BOOST_RIGHT))
        {
            return;
        }

        var (_, price) = GameManager.BoostOf(style._text, isLeft);
        textValue?.Text = (-price).ToString(CultureInfo.InvariantCulture);
    }
}
