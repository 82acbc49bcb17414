/*
 * Plays a timed scroll over fixed positions, with isMoving turning away taps until it ends.
 */
using SlimeToy.Core;

namespace SlimeToy.Pet;

/// <summary>On a tap, moves a view's content evenly from one position to another.</summary>
public sealed class BSM_ScrollToRewardsButton : ClickHandler
{
    public required ScrollView sv;
    public Vector2 winItemStartPosition;
    public Vector2 resultWinItemPosition;
    public float animationTimer = 5;

    private bool isMoving;

    public override void OnClick()
    {
        Log.Info("OnClick");
        if (isMoving)
        {
            return;
        }

        isMoving = true;
        new Sequence { RealTime = false }
            .Animate(animationTimer, Ease.Linear, Move)
            .Call(() => isMoving = false)
            .RunOn(this);
    }

    /// <summary>
    /// A sequence cut short would not reach its last call, and isMoving would then block later
    /// taps.
    /// </summary>
    protected override void OnDisable() => isMoving = false;

    /// <summary>
    /// The start is a set position, so the view jumps there first, wherever the player had
    /// scrolled.
    /// </summary>
    private void Move(float fraction) => sv.Offset = Maths.Lerp(winItemStartPosition, resultWinItemPosition, fraction);
}
