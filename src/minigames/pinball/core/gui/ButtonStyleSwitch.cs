namespace SlimeToy.Pinball;

/// <summary>A button that switches to the style before or after the current one, showing that style's icon.</summary>
public sealed class ButtonStyleSwitch : ButtonCustomNew
{
    /// <summary>One icon per style, each marked with its style.</summary>
    public List<(TypeStyle Style, Widget Icon)> icons = [];

    public void SetListener() => Core.Q.Model.SetListerIndicationValue(Core.Q.Data.typesIndication.INDICATION_PROGRESS, SetIcon);

    public void UnSetListener() =>
        Core.Q.Model.SetListerIndicationValueRemove(Core.Q.Data.typesIndication.INDICATION_PROGRESS, SetIcon);

    public void SetIcon(ValuesIndication value)
    {
        var buttons = Core.Q.Data.typesButtons;
        var model = Core.Q.Model;
        var target = typeButton == buttons.BUTTON_LEFT_STYLE ? model.GetLeftStyle()
            : typeButton == buttons.BUTTON_RIGHT_STYLE ? model.GetRightStyle()
            : null;
        if (target is null)
        {
            return;
        }

        foreach (var (style, icon) in icons)
        {
            icon.Active = style == target;
        }
    }

    public override void Init()
    {
        base.Init();
        SetListener();
    }

    protected override void OnDestroy()
    {
        UnSetListener();
        base.OnDestroy();
    }
}
