/*
 * Moves the ball between rest and play, tracks its paint and reports what it touches through
 * events. AddActionForce frees a resting ball, OnFrame then turns it, applies gravity and looks
 * for paint under it, and RestartBall puts it back to rest. Paint arrives in two steps:
 * PickUpPaint sets colorBall and raises an event, and the colour slots of BallLook fill when the
 * trail in DrawLine sets SetColorByLine for a new piece. The physics callbacks only raise events
 * and set flags. The model's indications drive the skin and the super ball outline from OnCreate
 * until OnDestroy.
 */
namespace SlimeToy.Pinball;

/// <summary>
/// The ball: a heavy, swept circle that the launch stick flings from the launch point. It takes paint from cells
/// and visible blots, wears up to three colours, and tells the board of pits, hits and slow-motion areas.
/// </summary>
public sealed class BallController : Component, IContactListener2D
{
    /// <summary>A hit on a strong wall above this relative speed flashes the board.</summary>
    public const float StrongHitSpeed = 5;

    public bool isAreaSlowMotion;
    public required SpriteRenderer spriteRenderer;
    public required Circle2D ballCollider;
    public DetectionWallSound? DetectionWallSound;
    public required Body2D thisRigidbody2D;
    public required SpriteRenderer spriteColor;
    public SpriteRenderer? spriteOurLine;
    public required SceneObject trans3DView;
    public required BallLook MeshRendererView;
    public required ParticleEmitter particleSystem;
    /// <summary>
    /// The colours worn since the ball was last clean, in the order they came; the position in the
    /// list decides the slot in BallLook.
    /// </summary>
    public List<Color> listBolts = [];
    public Color colorBall = Color.White;
    public float ABS_FORCE = 250;
    public bool isAreaWall;
    /// <summary>
    /// A bit mask for overlap queries, not a layer number.
    /// </summary>
    public int NeedLayer = 1 << PinballLayers.Blots;
    public int NeedLayerMask = 1 << PinballLayers.Masks;
    public float speed_ball_rotate = 300;
    public bool isAreaBolt;

    /// <summary>The body moves; off, it is frozen in place.</summary>
    public bool isEnableGravitation;

    private readonly List<Collider2D> blotHits = [];
    private readonly List<Collider2D> maskHits = [];
    private bool isPaintBallValue;
    private bool isSuperBallValue;
    private bool isSlowMotion;
    /// <summary>
    /// The gravity for a freed ball, which OnFrame copies to the body. It drops to 0 when the round
    /// stops, and RestartBall restores it from fullGravityScale.
    /// </summary>
    private float gravityScale;
    private float fullGravityScale;
    private Model? model;

    public event Action? eventBallAction;

    public event Action<bool>? eventBallIsAreaSlowMotionBoost;

    public event Action? eventBallInAreaDeadPit;

    public event Action<ColorCell>? eventBallInAreaColorCell;

    public event Action<bool, Color>? eventBallInAreaBolt;

    /// <summary>
    /// Setting false wipes the list, the slot strengths and the tint, but leaves colorBall as it
    /// was. Setting true only raises the flag.
    /// </summary>
    public bool isPaintBall
    {
        get => isPaintBallValue;
        set
        {
            isPaintBallValue = value;
            if (!value)
            {
                listBolts.Clear();
                MeshRendererView._Color_1_power = 0;
                MeshRendererView._Color_2_power = 0;
                MeshRendererView._Color_3_power = 0;
                spriteColor.Color = Color.White with { A = 0 };
            }
        }
    }

    public Color ColorBall
    {
        get => colorBall;
        set
        {
            isPaintBall = true;
            colorBall = value;
            if (!listBolts.Contains(value))
            {
                AddColorTOBoltBall(value);
            }
        }
    }

    /// <summary>The trail gives the ball the colour that its new piece starts with.</summary>
    public Color SetColorByLine
    {
        set
        {
            // The tail of the trail sends the same colour with a falling alpha. Comparing it at
            // full alpha keeps each step from being added as a new colour.
            var solid = value with { A = 1 };
            if (!listBolts.Contains(solid))
            {
                AddColorTOBoltBall(solid);
            }

            // The number of colours picks the slot to change. At alpha 0.5 the strength becomes
            // 0.5 with one colour, 0.3 with two and 0.15 with three or more.
            switch (listBolts.Count)
            {
                case > 2:
                    MeshRendererView._Color_3_power = value.A * 0.3f;
                    break;
                case 2:
                    MeshRendererView._Color_2_power = value.A * 0.6f;
                    break;
                case 1:
                    MeshRendererView._Color_1_power = value.A;
                    break;
            }

            spriteColor.Color = value with { A = value.A * 0.8f };
        }
    }

    /// <summary>
    /// Change the state here rather than through the field, or the body keeps its old kind. The
    /// body is stopped on each call, even when the value stays the same.
    /// </summary>
    public bool IsEnableGravitation
    {
        get => isEnableGravitation;
        set
        {
            isEnableGravitation = value;
            thisRigidbody2D.Stop();
            thisRigidbody2D.Kind = value ? BodyKind.Dynamic : BodyKind.Kinematic;
        }
    }

    public bool IsView
    {
        set
        {
            spriteRenderer.Enabled = value;
            spriteColor.Enabled = value;
            ballCollider.Enabled = value;
        }
    }

    public bool isSuperBall
    {
        get => isSuperBallValue;
        set
        {
            // The boost's value arrives every frame, so an unchanged one must not start the glow
            // again. With no outline the value stays false.
            if (value == isSuperBallValue || spriteOurLine is not { } outline)
            {
                return;
            }

            isSuperBallValue = value;
            if (value)
            {
                outline.Enabled = true;
                Run(Glow(outline), "outline");
            }
            else
            {
                FadeOutline(outline);
            }
        }
    }

    // Apart from the setter, which the boost's value calls every frame, so that only a change makes the closures.
    private void FadeOutline(SpriteRenderer outline)
    {
        // The endless glow has to end first, or it would go on writing the alpha that the fade
        // changes.
        StopRoutines("outline");
        var from = outline.Alpha;
        Motion.Play(
            this, "outline fade",
            (0.2f, Ease.Linear, t => outline.Alpha = float.Lerp(from, 0, t)),
            (0, Ease.Linear, _ => outline.Enabled = false));
    }

    /// <summary>
    /// The stick gives the direction of the pull, so the sign is turned: a pull of (0, -1) at
    /// strength 0.5 gives a force of (0, 125).
    /// </summary>
    public void ActionForce(Vector2 direction, float strength) => AddActionForce(-direction * strength * ABS_FORCE);

    /// <summary>Frees a resting ball and gives it the force for one step; a moving ball ignores it.</summary>
    public void AddActionForce(Vector2 force)
    {
        if (isEnableGravitation)
        {
            return;
        }

        // This must come before the force, because the setter stops the body and makes it dynamic.
        IsEnableGravitation = true;
        thisRigidbody2D.AddForce(force);
    }

    public void AddActionForceSlowMotion(Vector2 force) => thisRigidbody2D.AddForce(force);

    public void ShowBall() => Show(true);

    public void HideBall() => Show(false);

    /// <summary>Puts the ball back at rest, clean and white, for a new launch.</summary>
    public void RestartBall()
    {
        isPaintBall = false;
        // Undoes SwitchOffGravity from the round before.
        gravityScale = fullGravityScale;
        spriteRenderer.SortingOrder = Orders.ORDER_BALL;
        spriteColor.SortingOrder = Orders.ORDER_BALL + 1;
        spriteColor.Color = Color.White with { A = 0 };
        Owner.Layer = PinballLayers.Ball;
        IsEnableGravitation = false;
        IsView = true;
        MeshRendererView.Shown = true;
        isAreaSlowMotion = false;
        isAreaWall = false;
        eventBallIsAreaSlowMotionBoost?.Invoke(false);
        EndSlowMotion();
        colorBall = Color.White;
        isAreaBolt = false;
        isPaintBall = false;
    }

    public void PlayEffectWin() => particleSystem.Play();

    /// <summary>The round has stopped: the ball no longer falls.</summary>
    public void SwitchOffGravity() => gravityScale = 0;

    public void SetBallBridge(bool onBridge)
    {
        Log.Info("SetBallBridge: " + onBridge);
        var order = onBridge ? Orders.ORDER_BALL_TUNEL : Orders.ORDER_BALL;
        spriteRenderer.SortingOrder = order;
        spriteColor.SortingOrder = order + 1;
        spriteOurLine?.SortingOrder = order + 2;
    }

    public void DrawCompete() => isPaintBall = false;

    /// <summary>For a quarter of a second the ball passes through the flippers.</summary>
    public void SetSlowMotionMoment()
    {
        Owner.Layer = PinballLayers.BallKick;
        kickSeconds = 0.25f;
    }

    public void StartSlowMotion()
    {
        // The speed is divided on each call and EndSlowMotion does not give it back, so call this
        // once for each slow motion.
        thisRigidbody2D.Velocity /= Core.Q.Data.VALUE_KOEF_SLOWMOTION;
        thisRigidbody2D.AngularVelocity = 0;
        isSlowMotion = true;
    }

    public void EndSlowMotion() => isSlowMotion = false;

    public bool IsSlowMotion => isSlowMotion;

    public void OnContact(Contact2D contact)
    {
        var other = contact.Other.Owner;
        if (other.Tag == PinballLayers.DeadTag && Model.isPlayRound)
        {
            eventBallInAreaDeadPit?.Invoke();
        }

        if (other.Layer == PinballLayers.StrongWalls && contact.Speed > StrongHitSpeed)
        {
            eventBallAction?.Invoke();
        }
    }

    public void OnEntered(Collider2D other)
    {
        if (other.Owner.Get<ColliderDetectionColorCell>() is { } detection)
        {
            // A cell that is already taken raises nothing.
            if (detection.colorCell is { isTake: false } cell)
            {
                eventBallInAreaColorCell?.Invoke(cell);
            }
        }
        else if (other.Owner.Get<ColliderBoost>() is not null)
        {
            isAreaSlowMotion = true;
            eventBallIsAreaSlowMotionBoost?.Invoke(true);
        }
    }

    public void OnLeft(Collider2D other)
    {
        if (other.Owner.Get<ColliderBoost>() is not null)
        {
            isAreaSlowMotion = false;
            eventBallIsAreaSlowMotionBoost?.Invoke(false);
        }
    }

    private OrdersLayers Orders => Core.Q.Data.ordersLayers;

    private Model Model => model ??= Core.Q.Model;

    // What is left of a kick's time on the kick layer; counted down each frame, so a kick makes no garbage.
    private float kickSeconds;

    protected override void OnCreate()
    {
        // Read before the first frame, because OnFrame overwrites the body's own value.
        fullGravityScale = thisRigidbody2D.GravityScale;
        gravityScale = fullGravityScale;
        var kinds = Core.Q.Data.typesIndication;
        Model.SetListerIndicationValue(kinds.INDICATION_BALL_CURRENT, FollowSkin);
        Model.SetListerIndicationValue(kinds.INDICATION_BOOST_LEFT, FollowSuperBall);
    }

    protected override void OnDestroy()
    {
        var kinds = Core.Q.Data.typesIndication;
        Model.SetListerIndicationValueRemove(kinds.INDICATION_BALL_CURRENT, FollowSkin);
        Model.SetListerIndicationValueRemove(kinds.INDICATION_BOOST_LEFT, FollowSuperBall);
    }

    protected override void OnFrame()
    {
        // The time is counted down only while some is left, so the layer is set back once. With
        // frames of 0.1 seconds, 0.25 goes to 0.15, 0.05 and then below zero on the third.
        if (kickSeconds > 0 && (kickSeconds -= Clock.Delta) <= 0)
        {
            Owner.Layer = PinballLayers.Ball;
        }

        thisRigidbody2D.GravityScale = isEnableGravitation ? gravityScale : 0;
        var velocity = thisRigidbody2D.Velocity;
        // Only sideways motion turns the ball: one unit to the right gives 300 * 0.5 = 150 degrees
        // clockwise.
        trans3DView.LocalEuler += new Vector3(0, 0, -velocity.X * speed_ball_rotate * Clock.Delta * 0.5f);
        PickUpPaint();
    }

    private void PickUpPaint()
    {
        var centre = Owner.Position.XY();
        World2D.Overlap(centre, 0, blotHits, NeedLayer);
        if (blotHits.Count == 0)
        {
            return;
        }

        World2D.Overlap(centre, 0, maskHits, NeedLayerMask);
        SpriteRenderer? best = null;
        var bestRank = int.MinValue;
        for (var i = 0; i < blotHits.Count; i++)
        {
            var (sprite, rank) = Rank(blotHits[i]);
            // Only a higher rank replaces the best, so the first of equal blots wins: of ranks 83,
            // 90 and 90 it is the second.
            if (i == 0 || rank > bestRank)
            {
                (best, bestRank) = (sprite, rank);
            }
        }

        // Only the top blot is tried. If it is too faint the ball takes nothing, even from a
        // stronger blot below.
        if (best is { } found && found.Color.A > 0.3f)
        {
            // The colour is set before the event, so listeners that read ColorBall, as
            // DrawLine.NewPaintOnBall does, see the new one.
            colorBall = found.Color with { A = 1 };
            isAreaBolt = true;
            eventBallInAreaBolt?.Invoke(true, colorBall);
            isPaintBall = true;
        }
    }

    // A clipped blot counts only where its mask also covers the ball.
    private (SpriteRenderer? Sprite, int Rank) Rank(Collider2D hit)
    {
        var blot = hit.Owner.Get<Bolt>();
        var sprite = hit.Owner.Get<SpriteRenderer>();
        if (blot?.clippingGroup is not { } mask)
        {
            return (sprite, sprite?.SortingOrder ?? -1);
        }

        foreach (var each in maskHits)
        {
            if (each.Owner.Get<ClippingGroup>()?.clippingGroupId == mask.clippingGroupId)
            {
                return (sprite, sprite?.SortingOrder ?? -1);
            }
        }

        // No sprite is returned for a blot whose mask misses the ball, so it cannot give paint
        // even when it is the only hit.
        return (null, -1);
    }

    private void AddColorTOBoltBall(Color colour)
    {
        listBolts.Add(colour);
        // A fourth colour stays in the list, so it is not added again, but it gets no slot.
        switch (listBolts.Count)
        {
            case 1:
                (MeshRendererView._Color_1, MeshRendererView._Color_1_power) = (colour, 1);
                break;
            case 2:
                (MeshRendererView._Color_2, MeshRendererView._Color_2_power) = (colour, 0.6f);
                break;
            case 3:
                (MeshRendererView._Color_3, MeshRendererView._Color_3_power) = (colour, 0.3f);
                break;
        }
    }

    private void Show(bool isShown)
    {
        // Showing and hiding both leave the ball clean and frozen.
        isPaintBall = false;
        IsEnableGravitation = false;
        IsView = isShown;
        MeshRendererView.Shown = isShown;
    }

    private void FollowSkin(ValuesIndication _)
    {
        // Without a skin the ball keeps the art it has.
        if (Model.GetMaterialBallCurrent() is { } skin)
        {
            MeshRendererView.skin.Art = skin;
        }
    }

    // In neon the outline shows while the super ball is in use.
    private void FollowSuperBall(ValuesIndication boost) =>
        isSuperBall = Model.current_style == "neon" && boost.GetValue("", 0) == "use";

    private static IEnumerator<Wait> Glow(SpriteRenderer outline)
    {
        // Runs until the "outline" routine is stopped, at about two seconds a pulse.
        while (true)
        {
            yield return Wait.For(Fade(outline, 0.5f, Ease.OutCubic));
            yield return Wait.For(Fade(outline, 0.1f, Ease.InCubic));
        }
    }

    private static IEnumerator<Wait> Fade(SpriteRenderer sprite, float to, Ease ease)
    {
        var from = sprite.Alpha;
        for (var time = 0f; time < 1; time += Clock.Delta)
        {
            sprite.Alpha = float.Lerp(from, to, Easing.Apply(ease, time));
            yield return Wait.Frame;
        }

        // The loop ends before time 1 is drawn, so the exact target is set here.
        sprite.Alpha = to;
    }
}
