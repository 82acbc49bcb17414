/*
 * Holds one paint cell from its setup to its burst. ColorCellGroup first calls CreateBoom, which
 * swaps the placeholder sprite for an invisible blot, and later SetBurstsColorCell, which fades
 * the blot in and marks the cell as taken. A mover may carry the blot in between: the TempAttach
 * methods hang it on the mover, and the Recovery methods bring it back to the cell's place.
 * CreateBoom has to run before these, as it sets the holder, home node and scale that they use.
 */
namespace SlimeToy.Pinball;

/// <summary>
/// A cell to burst: an outlined spot of paint colour. Touched, it bursts into its blot and colours the ball.
/// </summary>
public sealed class ColorCell : InterActionObject
{
    /// <summary>
    /// A placeholder at first; CreateBoom destroys its object and puts the blot's sprite here.
    /// </summary>
    public required SpriteRenderer spriteRendererBoom;
    public required SceneObject viewNormal;
    public required SceneObject viewAction;
    public required ColliderDetectionColorCell detectionCollision;
    public ClippingGroup? clippingGroup;
    public float koef_scale_bolt = 1;
    public float SpawnChance = 0.5f;
    public Vector2 MinMaxScaleSize = new(0.5f, 1.2f);
    public Color colorSet;
    public Color _color = Color.White;

    public bool isTake;
    public Vector3 tempScale = Vector3.One;
    public SceneObject? nodeDetection;
    public SceneObject? transBolts;
    public SceneObject? tempEngineTransform;

    public event Action<ColorCell>? eventColorBurst;

    public Color color => colorSet;

    public bool IsBurstsColorCell
    {
        get => isTake;
        set
        {
            // Swaps the two views and sets the flag without raising events, so listeners hear of a
            // burst through BurstsColorCell instead.
            isTake = value;
            viewAction.Active = value;
            viewNormal.Active = !value;
        }
    }

    public void SetColor(Color _)
    {
    }

    public void BurstsColorCell()
    {
        if (isTake)
        {
            return;
        }

        // The flag is set before the events because EngineGroupColor checks isTake on all its
        // cells while it handles eventColorBurst; set later, the last cell would not count. The
        // guard above lets a cell burst once.
        IsBurstsColorCell = true;
        eventColorBurst?.Invoke(this);
        ActionEffectPoint();
    }

    /// <summary>The blot comes up over the paint drawn so far, then the cell bursts.</summary>
    public void SetBurstsColorCell(int order)
    {
        spriteRendererBoom.SortingOrder = order;
        // Starts from 0 to match the alpha that CreateBoom left. The guard against a second burst
        // comes after this, so a repeated call would still change the order and add another fade;
        // the group avoids that by removing the cell from its list.
        var fade = spriteRendererBoom.Owner.Add(new AlphaTween { From = 0, To = 1, Duration = 0.1f, Ease = Ease.In });
        fade.Play();
        BurstsColorCell();
    }

    public void CreateBoom(SceneObject blotTemplate, Vector3 position, float rotation)
    {
        var blot = blotTemplate.Get<Bolt>()!;
        transBolts = new SceneObject("New Object");
        // The home node is read from the placeholder before that is destroyed, as nothing else
        // here leads to it.
        nodeDetection = spriteRendererBoom.Owner.Parent!;
        nodeDetection.Add(transBolts);
        spriteRendererBoom.Owner.DestroyNow();
        spriteRendererBoom = blot.Sprite;
        spriteRendererBoom.Color = colorSet with { A = 0 };
        // Sizes the blot by the trigger's world width, whatever the scale of its parents. With a
        // factor of 1, a trigger scale of 0.5 and a blot width of 1, the side is 0.5; under a
        // parent scaled by 2 the holder gets 0.25, which is 0.5 in the world. The holder's world
        // scale has to be read while its local scale is still one.
        var side = koef_scale_bolt * detectionCollision.Owner.WorldScale.X / blot.width;
        var holderScale = transBolts.WorldScale;
        tempScale = new Vector3(side / holderScale.X, side / holderScale.Y, 1);
        transBolts.LocalScale = tempScale;
        transBolts.Add(blotTemplate);
        blotTemplate.LocalPosition = position;
        blotTemplate.LocalEuler = new Vector3(0, 0, rotation);
        if (clippingGroup is not null)
        {
            // Has to come before the id is read, because it may remap it: 1 becomes 7, and the
            // blot's stencil must carry the same 7 as the mask.
            clippingGroup.SetMask();
            spriteRendererBoom.Stencil = new Stencil(StencilMode.Inside, clippingGroup.clippingGroupId);
            // Marked as already set, so that a SetMask call on this copy returns at once and does
            // not turn the blot's own sprite into a mask.
            blotTemplate.Add(new ClippingGroup { clippingGroupId = clippingGroup.clippingGroupId, isSetMask = true });
            blot.clippingGroup = clippingGroup;
            clippingGroup.Owner.Get<SpriteRenderer>()?.SortingOrder = Core.Q.Data.ordersLayers.ORDER_BOLTS_MASKS;
        }
    }

    public void TempAttachBolts(SceneObject parent)
    {
        // Attach resets the pose, so blot and mask land on the parent's origin with a local scale
        // of one. The blot's own scale stays in tempScale for the way back.
        Attach(transBolts, parent);
        Attach(clippingGroup?.Owner, parent);
    }

    public void TempAttachBoltsGroup(SceneObject parent)
    {
        tempEngineTransform = parent;
        Log.Info("TempAttachBoltsGroup: " + parent.Name);
        // Unlike TempAttachBolts this keeps the world pose, so the cells of a group keep their
        // distances from each other.
        transBolts?.SetParent(parent, keepWorldPose: true);
    }

    public void RecoveryAttachBolts()
    {
        if (transBolts is not null && nodeDetection is not null)
        {
            Attach(transBolts, nodeDetection);
            // Attach has just set the scale to one, so the size from CreateBoom is put back after
            // it.
            transBolts.LocalScale = tempScale;
        }
    }

    public void RecoveryAttachBoltsGroup()
    {
        Log.Info("RecoveryAttachBoltsGroup");
        if (transBolts is not null && nodeDetection is not null)
        {
            // Moves the blot to where its cell is now, but leaves it a child of the mover, with
            // its rotation and scale untouched.
            transBolts.Position = nodeDetection.Position;
        }

        if (clippingGroup is not null && tempEngineTransform is not null)
        {
            clippingGroup.Owner.SetParent(tempEngineTransform, keepWorldPose: true);
        }
    }

    protected override void OnCreate()
    {
        var orders = Core.Q.Data.ordersLayers;
        detectionCollision.Init(this);
        foreach (var view in viewNormal.Components.OfType<SpriteRenderer>())
        {
            view.SortingOrder = orders.ORDER_CELL_VIEW_NORMAL;
        }

        foreach (var view in viewAction.Components.OfType<SpriteRenderer>())
        {
            view.SortingOrder = orders.ORDER_CELL_VIEW_ACTION;
        }
    }

    private static void Attach(SceneObject? child, SceneObject parent)
    {
        if (child is null)
        {
            return;
        }

        child.SetParent(parent);
        child.LocalPosition = Vector3.Zero;
        child.LocalRotation = Quaternion.Identity;
        child.LocalScale = Vector3.One;
    }
}
