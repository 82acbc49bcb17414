/*
 * Handles a ball's hit on a slope's springy edge. The edge collider raises eventEnter, which
 * OnCreate ties to OnEdge; OnEdge animates the edge, adds points, plays a sound and pushes the
 * ball. Off disables both colliders and hides both views, so a slope that is off gets no more
 * hits.
 */
namespace SlimeToy.Pinball;

/// <summary>A slope above a flipper: its springy edge kicks the ball back into play.</summary>
public sealed class Sloper : InterActionObject
{
    public SloperType typeSloper;
    public required SpriteRenderer sloperView;
    public required Collider2D sloperCollider;
    public SceneObject? sloperActionPartNodeMove;
    public required SceneObject sloperActionPartNodeScale;
    public required SpriteRenderer sloperActionPartView;
    public required SloperActionPartCollider sloperActionPartCollider;

    /// <summary>Where a slow-motion kick from this side aims.</summary>
    public required SceneObject nodeSlowMotion;

    public float force;
    public SpriteRenderer? sloperActionPartViewWave;
    public SpriteRenderer? sloperActionPartViewGlow;

    public void Off()
    {
        sloperCollider.Enabled = false;
        sloperView.Owner.Active = false;
        sloperActionPartView.Owner.Active = false;
        sloperActionPartCollider.Off();
    }

    protected override void OnCreate()
    {
        var orders = Core.Q.Data.ordersLayers;
        sloperView.SortingOrder = orders.ORDER_SLOPPES_NORMAL;
        sloperActionPartView.SortingOrder = orders.ORDER_SLOPPES_ACTION;
        sloperActionPartViewWave?.SortingOrder = orders.ORDER_SLOPPES_ACTION_WAVE;
        sloperActionPartViewGlow?.SortingOrder = orders.ORDER_SLOPPES_ACTION_GLOW;
        sloperActionPartCollider.eventEnter += OnEdge;
    }

    private void OnEdge(Contact2D contact)
    {
        // Contacts with bodies other than a ball give no points, sound or push.
        if (contact.Other.Body?.Owner.Get<BallController>() is not { } ball)
        {
            return;
        }

        Animate();
        Core.Q.Model.AddToScoreGamePoint(Core.Q.Data.gamesPoints.GAME_POINT_SLOPPERS);
        SoundManager.Instance?.PlaySound(SoundManager.Instance.bass);
        // The normal is negated to push the ball away from the edge, and force scales the push.
        ball.thisRigidbody2D.AddForce(-contact.Normal * force);
        ActionEffectPoint();
    }

    /// <summary>
    /// Both sequences keep the node or sprite captured on the first hit, so swapping those fields
    /// later would not change what is animated.
    /// </summary>
    private Sequence? spring;
    private Sequence? flash;

    // Built on the first hit and played again on the next ones.
    private void Animate()
    {
        var node = sloperActionPartNodeScale;
        // The edge's Y scale goes from 0.4 to 1 and back in 0.2 s in all, so it rests at 0.4.
        spring ??= Motion.Build(
            (0.1f, Ease.OutCubic, t => node.LocalScale = new Vector3(1, float.Lerp(0.4f, 1, t), 1)),
            (0.1f, Ease.InCubic, t => node.LocalScale = new Vector3(1, float.Lerp(1, 0.4f, t), 1)));
        Motion.Replay(this, "spring", spring);
        if (sloperActionPartViewGlow is { } glow)
        {
            flash ??= Motion.Flash(glow);
            Motion.Replay(this, "glow", flash);
        }
    }
}
