namespace SlimeToy.Pinball;

/// <summary>
/// On the first board, once the launched ball comes down towards the flippers, says how to raise them, until the
/// player first holds a side.
/// </summary>
public sealed class FlipHint : Component
{
    // The height, on the board, below which the ball is on its way to the flippers.
    private const float ComingDown = -0.6f;

    public required Widget hint;
    public required Touch touch;
    public required Joystick joystick;

    private bool hasFlipped;

    protected override void OnFrame()
    {
        hasFlipped |= touch.pointsLeft.Count + touch.pointsRight.Count > 0;
        var isFirst = MVL_Helper.Instance?.currentLevel is null or 1;
        var ball = GameManager.Instance?.level?.ballController;
        var round = GameManager.Instance;
        hint.Active = isFirst && !hasFlipped && round is { isRoundOver: false } && !joystick.IsEnabled
            && ball is not null && ball.Owner.Position.Y < ComingDown;
    }
}
