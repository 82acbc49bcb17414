/*
 * Answers a ball's contact with a flash, an optional pulse and wave, a sound, a push, points and
 * an effect event; other bodies are ignored. OnContact does all of it in one pass, and Animate
 * builds each sequence once and keeps it in a field for replay. OnCreate only sets the draw order.
 */
namespace SlimeToy.Pinball;

/// <summary>A round bumper: it pulses, flashes and pushes the ball away.</summary>
public sealed class BumperCircle : InterActionObject, IContactListener2D
{
    public required SpriteRenderer spriterendererViewAction;
    public required SpriteRenderer spriterendererViewBase;
    public SceneObject? nodeScale;
    public SpriteRenderer? spriterendererWave;
    public float force;
    public bool isViewActionUpper;

    public void OnContact(Contact2D contact)
    {
        if (contact.Other.Body?.Owner.Get<BallController>() is not { } ball)
        {
            return;
        }

        Animate();
        SoundManager.Instance?.PlaySound(SoundManager.Instance.pop);
        // The push follows the reversed contact normal, scaled by force; at zero force the ball
        // gets none.
        ball.thisRigidbody2D.AddForce(-contact.Normal * force);
        Core.Q.Model.AddToScoreGamePoint(Core.Q.Data.gamesPoints.GAME_POINT_CIRCLE);
        ActionEffectPoint();
    }

    protected override void OnCreate()
    {
        var orders = Core.Q.Data.ordersLayers;
        // The flag swaps the two layers between the sprites.
        var (baseOrder, actionOrder) = isViewActionUpper
            ? (orders.ORDER_CIRCLES_ACTION, orders.ORDER_CIRCLES_NORMAL)
            : (orders.ORDER_CIRCLES_NORMAL, orders.ORDER_CIRCLES_ACTION);
        spriterendererViewBase.SortingOrder = baseOrder;
        spriterendererViewAction.SortingOrder = actionOrder;
        spriterendererWave?.SortingOrder = orders.ORDER_CIRCLES_WAVE;
    }

    private Sequence? flash;
    private Sequence? pulse;
    private Sequence? waveRun;

    // Each animation is built on the first hit and played again on the next ones.
    private void Animate()
    {
        flash ??= Motion.Flash(spriterendererViewAction);
        Motion.Replay(this, "flash", flash);
        if (!isViewActionUpper && nodeScale is { } node)
        {
            // Goes from 1 to 1.2 and back in 0.2 seconds. The closures keep the node of the first
            // hit, so a nodeScale assigned later is not animated.
            pulse ??= Motion.Build(
                (0.1f, Ease.OutCubic, t => node.LocalScale = new Vector3(1 + 0.2f * t)),
                (0.1f, Ease.InCubic, t => node.LocalScale = new Vector3(1.2f - 0.2f * t)));
            Motion.Replay(this, "pulse", pulse);
        }

        if (spriterendererWave is { } wave)
        {
            // Shrinks from 1 to 0.5 while fading in, spreads to 1.6 while fading out, then drops
            // to zero scale.
            waveRun ??= Motion.Build(
                (0.4f, Ease.In, t => (wave.Alpha, wave.Owner.LocalScale) = (t, new Vector3(float.Lerp(1, 0.5f, t)))),
                (0.4f, Ease.Out, t => (wave.Alpha, wave.Owner.LocalScale) = (1 - t, new Vector3(float.Lerp(0.5f, 1.6f, t)))),
                (0, Ease.Linear, _ => wave.Owner.LocalScale = Vector3.Zero));
            Motion.Replay(this, "wave", waveRun);
        }
    }
}
