namespace SlimeToy.Match3;

/// <summary>The bubble of a speaking character, with an arrow towards it; a tap anywhere closes it.</summary>
public sealed class SpeechBubble : ILiveContent
{
    public required Widget arrow;
    public required Label label;
    public required Widget clickHandler;
    public bool clicked;
    public Widget? arrowConnector;

    private const float TailSide = 250;

    /// <summary>Half the plate's height, and the room kept between it and a lit cell or the speaker's head.</summary>
    public const float PlateHalfHeight = 125;
    private const float Gap = 24;

    private float homeY = float.NaN;

    public void Say(string text, Character? character)
    {
        label.Text = text;
        if (character?.currentPose is { } pose)
        {
            arrow.Active = true;
            arrowConnector = pose.bubbleConnector;

            // The tail leaves the bubble's edge on the speaker's side.
            var left = ((Widget)Owner).ToLocal(arrowConnector.ToWorld(Vector3.Zero)).X < 0;
            arrow.LocalPosition = arrow.LocalPosition with { X = left ? -TailSide : TailSide };
        }
        else
        {
            arrow.Active = false;
            arrowConnector = null;
        }

        clicked = false;
        clickHandler.Active = true;
    }

    /// <summary>
    /// Stands the bubble where it was made to stand, unless it would cover a lit cell: then just under the lit cells
    /// where that leaves the speaker's head clear, or else just over them.
    /// </summary>
    public void StandClearOf(IEnumerable<Widget> cells, Character? speaker)
    {
        var bubble = (Widget)Owner;
        if (float.IsNaN(homeY))
        {
            homeY = bubble.LocalPosition.Y;
        }

        bubble.LocalPosition = bubble.LocalPosition with { Y = homeY };
        if (bubble.Parent is not { } parent)
        {
            return;
        }

        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var cell in cells)
        {
            var bottom = parent.ToLocal(cell.ToWorld(new Vector3(0, -Project.slot_offset / 2, 0))).Y;
            var top = parent.ToLocal(cell.ToWorld(new Vector3(0, Project.slot_offset / 2, 0))).Y;
            (low, high) = (Math.Min(low, Math.Min(bottom, top)), Math.Max(high, Math.Max(bottom, top)));
        }

        if (low > high || homeY - PlateHalfHeight - Gap > high || homeY + PlateHalfHeight + Gap < low)
        {
            return;
        }

        var floor = float.MinValue;
        if (speaker?.Owner is Widget picture)
        {
            floor = parent.ToLocal(picture.ToWorld(new Vector3(0, picture.Height / 2, 0))).Y + Gap;
        }

        var under = low - Gap - PlateHalfHeight;
        var y = under - PlateHalfHeight >= floor ? under : high + Gap + PlateHalfHeight;
        bubble.LocalPosition = bubble.LocalPosition with { Y = y };
    }

    public void OnClick()
    {
        clicked = true;
        clickHandler.Active = false;
    }

    public IEnumerator<Wait> Show() => Appear.Show((Widget)Owner);

    public IEnumerator<Wait> Hide() => Appear.Hide((Widget)Owner);

    protected override void Initialize() => clickHandler.Active = false;

    // The tail leans towards the speaker's connector, wherever the character stands, and reaches most of the way.
    protected override void OnFrame()
    {
        if (arrowConnector is null || !arrow.Active || arrow.Parent is not { } parent)
        {
            return;
        }

        var to = parent.ToLocal(arrowConnector.ToWorld(Vector3.Zero)) - arrow.LocalPosition;
        var angle = MathF.Atan2(to.Y, to.X) * 180 / MathF.PI + 90;
        arrow.LocalEuler = new Vector3(0, 0, angle);
        var reach = Math.Clamp(to.Length() * 0.85f / arrow.Height, 1, 12);
        arrow.LocalScale = new Vector3(1, reach, 1);
    }
}
