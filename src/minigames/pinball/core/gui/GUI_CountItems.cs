/*
 * Rebuilds a row of icons when the model reports a new reserve count, and repaints the existing
 * icons when the current ball changes. OnStart subscribes both handlers and OnDestroy removes
 * them. They share listImages: the rebuild fills it, the repaint walks it.
 */
namespace SlimeToy.Pinball;

/// <summary>The balls in reserve as icons, each showing the chosen ball.</summary>
public sealed class GUI_CountItems : ItemGUI
{
    /// <summary>Makes one icon; the counter gives its picture the current ball.</summary>
    public Func<Sprite>? icon;
    /// <summary>
    /// While true, both handlers ignore the model's updates; a direct call to SetCountItems still
    /// rebuilds.
    /// </summary>
    public bool isStartDestroy;
    public List<Sprite> listImages = [];

    public void INDICATION_COUNT_BALLS_eventUpdateIndication(ValuesIndication value)
    {
        if (!isStartDestroy)
        {
            SetCountItems(value.GetValue(0, 0));
        }
    }

    public void callBackFunction(ValuesIndication value)
    {
        if (isStartDestroy || Core.Q.Model.GetSpriteBallCurrent() is not { } ball)
        {
            return;
        }

        listImages.ForEach(image => image.Art = ball);
    }

    /// <summary>
    /// Starts from nothing each time: a count of 3 makes three icons, while zero, a negative count
    /// or a null factory leaves the row empty.
    /// </summary>
    public void SetCountItems(int count)
    {
        // Emptied together with the children, so a later repaint does not reach icons already
        // destroyed.
        listImages.Clear();
        Owner.DestroyChildren();
        if (icon is null)
        {
            return;
        }

        var ball = Core.Q.Model.GetSpriteBallCurrent();
        for (var i = 0; i < count; i++)
        {
            var image = icon();
            // Without a current ball, the icon keeps the picture its factory gave it.
            if (ball is not null)
            {
                image.Art = ball;
            }

            listImages.Add(image);
            Library.SetParentPrototype(image, Owner);
        }
    }

    protected override void OnStart()
    {
        Init();
        var kinds = Core.Q.Data.typesIndication;
        Core.Q.Model.SetListerIndicationValue(kinds.INDICATION_COUNTER_BALL, INDICATION_COUNT_BALLS_eventUpdateIndication);
        Core.Q.Model.SetListerIndicationValue(kinds.INDICATION_BALL_CURRENT, callBackFunction);
    }

    protected override void OnDestroy()
    {
        var kinds = Core.Q.Data.typesIndication;
        Core.Q.Model.SetListerIndicationValueRemove(kinds.INDICATION_COUNTER_BALL, INDICATION_COUNT_BALLS_eventUpdateIndication);
        Core.Q.Model.SetListerIndicationValueRemove(kinds.INDICATION_BALL_CURRENT, callBackFunction);
    }
}
