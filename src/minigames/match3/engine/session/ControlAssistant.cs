namespace SlimeToy.Match3;

/// <summary>
/// Turns the pointer on the field into calls of the rule, each frame, or hands single taps on slots to a listener.
/// Presses reach it only through the field's own widget, so a press on a button never reaches the rule.
/// </summary>
public sealed class ControlAssistant : Component
{
    public enum ControlMode
    {
        Regular = 0,
        Click = 1,
        Autopilot = 2,
    }

    private const float SettleSeconds = 0.2f;

    public required Widget touchArea;
    public ControlMode currentMode = ControlMode.Regular;
    public Action<Slot?> onClick = _ => { };

    private bool began;
    private bool pressed;
    private Vector2 pointer;

    public static ControlAssistant? main { get => field.OrNull(); private set; }

    public bool isBegan => began;

    public bool isPress => pressed;

    public static bool IsControl() => Clock.Scale != 0 && SessionInfo.current is { isPlaying: true };

    /// <summary>The pointer in the field's own units.</summary>
    public Vector2 getPoint()
    {
        if (FieldAssistant.main?.sceneFolder is not { } folder)
        {
            return Vector2.Zero;
        }

        var local = folder.ToLocal(new Vector3(pointer, 0));
        return new Vector2(local.X, local.Y);
    }

    public void ChangeMode(ControlMode mode) => currentMode = mode;

    public ControlMode GetMode() => currentMode;

    public static IEnumerator<Wait> ControlRoutine(LevelRule rule)
    {
        while (SessionInfo.current is not null && main is { } control)
        {
            var steady = 0f;
            while (steady <= SettleSeconds)
            {
                steady = IsControl() ? steady + Clock.RealDelta : 0;
                yield return Wait.Frame;
            }

            while (IsControl())
            {
                control.Step(rule);
                yield return Wait.Frame;
            }
        }
    }

    protected override void OnCreate()
    {
        main = this;
        touchArea.Pressed += pointerEvent =>
        {
            (began, pressed, pointer) = (true, true, pointerEvent.Position);
        };
        touchArea.Dragged += pointerEvent => pointer = pointerEvent.Position;
        touchArea.Released += _ => pressed = false;
    }

    protected override void OnLateFrame() => began = false;

    private void Step(LevelRule rule)
    {
        switch (currentMode)
        {
            // A tap on no slot hits nothing and tells no one.
            case ControlMode.Click when began && MatchThreeSwapRule.SlotAt(getPoint()) is { } hit:
                onClick(hit);
                break;
            case ControlMode.Regular:
                rule.Control(began, pressed, false, pressed ? getPoint() : Vector2.Zero);
                break;
        }
    }
}
