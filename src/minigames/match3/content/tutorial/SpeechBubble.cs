namespace SlimeToy.Match3;

/// <summary>The bubble of a speaking character, with an arrow towards it; a tap anywhere closes it.</summary>
public sealed class SpeechBubble : ILiveContent
{
    /// <summary>How far from the bubble's middle the tail leaves it, and the height of its base, under the edge.</summary>
    public const float TailSide = 200;
    public const float TailY = -130;

    /// <summary>The tail's length at its own scale, base to tip.</summary>
    public const float TailLength = 56;

    public required Widget arrow;
    public required Label label;
    public required Widget clickHandler;
    public bool clicked;
    public Widget? arrowConnector;

    public void Say(string text, Character? character)
    {
        label.Text = text;
        if (character?.currentPose is { } pose)
        {
            arrow.Active = true;
            arrowConnector = pose.bubbleConnector;

            // The tail leaves the bubble's lower edge on the speaker's side.
            var left = ((Widget)Owner).ToWorld(Vector3.Zero).X > arrowConnector.ToWorld(Vector3.Zero).X;
            arrow.LocalPosition = new Vector3(left ? -TailSide : TailSide, TailY, 0);
            arrow.LocalScale = Vector3.One;
        }
        else
        {
            arrow.Active = false;
            arrowConnector = null;
        }

        clicked = false;
        clickHandler.Active = true;
    }

    public void OnClick()
    {
        clicked = true;
        clickHandler.Active = false;
    }

    public IEnumerator<Wait> Show() => Appear.Show((Widget)Owner);

    public IEnumerator<Wait> Hide() => Appear.Hide((Widget)Owner);

    protected override void Initialize() => clickHandler.Active = false;

    // The tail leans towards the speaker's connector, wherever the character stands, and reaches it.
    protected override void OnFrame()
    {
        if (arrowConnector is null || !arrow.Active || arrow.Parent is not { } parent)
        {
            return;
        }

        var to = parent.ToLocal(arrowConnector.ToWorld(Vector3.Zero)) - arrow.LocalPosition;
        var angle = MathF.Atan2(to.Y, to.X) * 180 / MathF.PI + 90;
        arrow.LocalEuler = new Vector3(0, 0, angle);
        var length = new Vector2(to.X, to.Y).Length();
        arrow.LocalScale = new Vector3(1, Math.Max(1, length / TailLength), 1);
    }
}
