namespace SlimeToy.Match3;

/// <summary>The bubble of a speaking character, with an arrow towards it; a tap anywhere closes it.</summary>
public sealed class SpeechBubble : ILiveContent
{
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
            var right = arrow.ToWorld(Vector3.Zero).X > arrowConnector.ToWorld(Vector3.Zero).X;
            arrow.LocalScale = new Vector3(right ? 1 : -1, arrow.LocalScale.Y, 1);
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

    // The arrow leans towards the speaker's connector, wherever the character stands.
    protected override void OnFrame()
    {
        if (arrowConnector is null || !arrow.Active || arrow.Parent is not { } parent)
        {
            return;
        }

        var to = parent.ToLocal(arrowConnector.ToWorld(Vector3.Zero)) - arrow.LocalPosition;
        var angle = MathF.Atan2(to.Y, to.X) * 180 / MathF.PI + 90;
        arrow.LocalEuler = new Vector3(0, 0, angle);
    }
}
