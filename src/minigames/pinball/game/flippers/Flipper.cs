/*
 * Keeps a flipper's key state, pose, tint and size. A key press only sets a flag on the Force,
 * whose physics step drives the hinge; the pose setter and the turn animations write the owner's
 * angle directly instead. OnCreate must run before any resize, as it takes the normal collider
 * outline and derives the enlarged one from it. Growing then swaps the outline at once, while the
 * sprite node eases to its new width.
 */
namespace SlimeToy.Pinball;

/// <summary>
/// A flipper: a body on a motored hinge with a capsule collider. For big flippers only the tip grows, so that
/// the pivot stays where it is.
/// </summary>
public sealed class Flipper : Component
{
    public required Polygon2D polygonCollider2D;
    public required Body2D rigidbody2Dfield;
    public required SceneObject nodeScale;
    public required SpriteRenderer spriteRendererBase;
    public required SpriteRenderer spriteRendererAdd;
    public SceneObject? nodeSlowMotion;
    public required SceneObject nodePivoteRotate;
    public required SideFlipper sideType;
    public List<Vector2> basePointsCollider = [];
    public List<Vector2> scalePointsCollider = [];
    public float scaleKoef = 1.04f;
    public float scaleKoefCollider = 1.04f;
    public required Force force;
    public bool isPressKey;

    private PositionFlipper positionFlipperValue;

    /// <summary>Rest and raised angles about the screen normal.</summary>
    public static (float Start, float End) Poses(SideFlipper side) =>
        side == SideFlipper.Left ? (-15, 24) : (15, -24);

    public PositionFlipper positionFlipper
    {
        get => positionFlipperValue;
        set
        {
            // The backing value begins as start, so assigning start to a new flipper returns here
            // and leaves its angle as built.
            if (value == positionFlipperValue)
            {
                return;
            }

            positionFlipperValue = value;
            var (start, end) = Poses(sideType);
            Owner.LocalEuler = new Vector3(0, 0, value == PositionFlipper.start ? start : end);
        }
    }

    public void PressedKey(bool isPressed)
    {
        if (isPressed != isPressKey)
        {
            isPressKey = isPressed;
            // The Force component reads this flag at its next physics step, so nothing turns yet.
            force.isPressKey = isPressed;
        }
    }

    public void SetColor(Color color)
    {
        // Both sprites fade from the colours they have now, so a tint begun midway through another
        // does not jump.
        var (fromBase, fromAdd) = (spriteRendererBase.Color, spriteRendererAdd.Color);
        Motion.Play(this, "tint", (0.4f, Ease.Linear, t =>
        {
            spriteRendererBase.Color = Color.Lerp(fromBase, color, t);
            spriteRendererAdd.Color = Color.Lerp(fromAdd, color, t);
        }
        ));
    }

    public void SetScaleCollider() => polygonCollider2D.Points = scalePointsCollider;

    public void SetNormalCollider() => polygonCollider2D.Points = basePointsCollider;

    public void SetScaleView()
    {
        var from = nodeScale.LocalScale.X;
        // OutBack overshoots, so the width briefly passes scaleKoef before it settles.
        Motion.Play(this, "grow", (0.4f, Ease.OutBack, t => SetWidth(float.Lerp(from, scaleKoef, t))));
    }

    public void SetNormalView()
    {
        var from = nodeScale.LocalScale.X;
        Motion.Play(this, "grow", (0.4f, Ease.Linear, t => SetWidth(float.Lerp(from, 1, t))));
    }

    public void SetScale()
    {
        SetScaleCollider();
        SetScaleView();
    }

    public void SetNormal()
    {
        SetNormalCollider();
        SetNormalView();
    }

    public void AnimationUp() => Turn(Poses(sideType).End);

    public void AnimationDown() => Turn(Poses(sideType).Start);

    /// <summary>Stops the body for two seconds.</summary>
    public void SetSlowMotionRigidBody()
    {
        Log.Info("sequnce SetSlowMotionRigidBody");
        rigidbody2Dfield.Simulated = false;
        After(2, () => rigidbody2Dfield.Simulated = true, "slow body");
    }

    /// <summary>Only the tip grows: points beyond one unit from the pivot, towards the tip.</summary>
    public static List<Vector2> TipScaled(IEnumerable<Vector2> points, SideFlipper side, float factor) =>
    [
        .. points.Select(point => (side == SideFlipper.Left ? point.X > 1 : point.X < -1)
            ? point with { X = point.X * factor }
            : point),
    ];

    protected override void OnCreate()
    {
        spriteRendererBase.SortingOrder = Core.Q.Data.ordersLayers.ORDER_FLIPPERS;
        spriteRendererAdd.SortingOrder = Core.Q.Data.ordersLayers.ORDER_FLIPPERS + 1;
        // Copied, so that swapping the collider's points later cannot alter the outline to return
        // to.
        basePointsCollider = [.. polygonCollider2D.Points];
        // With the default factor of 1.04, a left flipper's point at X 3 moves to 3.12, while one
        // at X 0.5 stays; Y is not scaled.
        scalePointsCollider = TipScaled(basePointsCollider, sideType, scaleKoefCollider);
    }

    /// <summary>
    /// Scales X only, so the sprite lengthens without getting thicker.
    /// </summary>
    private void SetWidth(float x) => nodeScale.LocalScale = new Vector3(x, 1, 1);

    private void Turn(float angle)
    {
        var from = Owner.LocalEuler.Z;
        Motion.Play(this, "pose", (0.1f, Ease.Linear, t => Owner.LocalEuler = new Vector3(0, 0, float.Lerp(from, angle, t))));
    }
}
