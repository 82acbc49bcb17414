/*
 * A swipe claims isBusy and runs a routine that swings the camera pivot, not the toy, then flips
 * the side in view and recounts its pops; until it ends, further swipes and EndGame are ignored.
 */
namespace SlimeToy.PopIt;

// Turns the toy over, and shows the hint to do so.
public sealed partial class PopEngine
{
    public void SwipeRight() => Swipe(180);

    public void SwipeLeft() => Swipe(-180);

    /// <summary>Kept for the buttons that call it; a turn goes by swipes.</summary>
    public void Rotate()
    {
    }

    public void ShowSwipeTip()
    {
        if (StrategyTutorial.Instance?.isTutorial == true)
        {
            return;
        }

        swipeTip.Owner.Active = true;
        swipeTip.Restart();
    }

    public void HideSwipeTip() => swipeTip.Owner.Active = false;

    private void Swipe(float angle)
    {
        if (isBusy || currentToy is null)
        {
            return;
        }

        isBusy = true;
        HideSwipeTip();
        Run(Turn(angle), nameof(Turn));
    }

    private IEnumerator<Wait> Turn(float angle)
    {
        yield return Wait.Frame;
        // With 30 steps, 180 degrees becomes 6 a step; the sign sets the direction.
        var step = Angles.About(Vector3.UnitZ, angle / TurnSteps);
        for (var i = 0; i < TurnSteps; i++)
        {
            gameCameraPivot.LocalRotation *= step;
            yield return delayRotate;
        }

        isFrontSide = !isFrontSide;
        if (currentToy is { } toy)
        {
            toy.AfterRotate();
            // AfterRotate inverts the count: with 0 of 30 popped, the new side starts at 30,
            // nothing left to press, so the hint returns at once.
            if (toy.poppedBalls == toy.popBalls.Length)
            {
                ShowSwipeTip();
            }
        }

        isBusy = false;
        // Tutorial screen 4 advances only on a completed turn.
        if (StrategyTutorial.Instance is { isTutorial: true, currentScreen: 4 } tutorial)
        {
            tutorial.NextScreen(false);
        }
    }
}
