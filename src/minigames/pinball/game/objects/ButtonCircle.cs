/*
 * Gives a ball's touch its points, a fading sprite and, while the button still works, an event.
 * OnEntered disables the collider before anything else, so the same button does not keep scoring.
 * ButtonOff brings the button to the same spent look through Press, but adds no points and raises
 * no event.
 */
namespace SlimeToy.Pinball;

/// <summary>A button on the board that works once. Boards switch theirs off when they are built.</summary>
public sealed class ButtonCircle : InterActionObject, IContactListener2D
{
    public required SpriteRenderer spriterendererViewAction;
    public required SpriteRenderer spriterendererViewBase;
    public SceneObject? nodeScale;
    public required Circle2D circleCollider2;
    public required TypeButtonLevel TypeButtonLevel;
    public bool isButtonWork = true;

    public event Action<ButtonCircle>? eventPressed;

    public void OnEntered(Collider2D other)
    {
        // Only a body whose owner has a BallController counts; other bodies leave the button
        // untouched.
        if (other.Body?.Owner.Get<BallController>() is null)
        {
            return;
        }

        circleCollider2.Enabled = false;
        Press();
        if (isButtonWork)
        {
            isButtonWork = false;
            eventPressed?.Invoke(this);
        }

        var points = Core.Q.Data.gamesPoints;
        var isLazer = TypeButtonLevel == Core.Q.Data.typesButtonsLevel.BUTTON_LEVEL_LAZER;
        Core.Q.Model.AddToScoreGamePoint(isLazer ? points.GAME_POINT_BUTTON_OFF_LAZER : points.GAME_POINT_BUTTONS_5SEC);
    }

    public void ButtonOff()
    {
        circleCollider2.Enabled = false;
        isButtonWork = false;
        Press();
    }

    protected override void OnCreate()
    {
        var orders = Core.Q.Data.ordersLayers;
        spriterendererViewBase.SortingOrder = orders.ORDER_BUTTON_CIRCLE_NORMAL;
        spriterendererViewAction.SortingOrder = orders.ORDER_BUTTON_CIRCLE_ACTION;
    }

    private void Press()
    {
        // The fade starts from the present alpha, so a press during an earlier fade carries on
        // from there without a jump.
        var from = spriterendererViewAction.Alpha;
        Motion.Play(this, "press", (0.1f, Ease.InCubic, t => spriterendererViewAction.Alpha = float.Lerp(from, 0, t)));
        ActionEffectPoint();
    }
}
