namespace SlimeToy.JellySlice;

/// <summary>
/// Stamps the jelly into the finish gate's shape: the shape, fitted to the jelly's block, is shown in its place with
/// the bubbles that fit inside it. It is for show: health and money stay as they were.
/// </summary>
public sealed class GatesController : Component
{
    public required Mesh[] finishGates;

    /// <summary>The outlines that cut, in a unit square, paired with <see cref="finishGates"/>.</summary>
    public required Vector2[][] slicerGates;

    public required SceneObject gatesParent;
    public required SceneObject[] bubbles;
    public int currentGates;
    public SceneObject? composite;
    public Vector3 smallScale = new(0.05f);

    public static GatesController? Instance { get => field.OrNull(); private set; }

    /// <summary>The gate has shaped the jelly in this attempt.</summary>
    public bool HasCut => composite.OrNull() is not null;

    public void Init()
    {
        composite?.Destroy();
        composite = null;
        foreach (var bubble in bubbles)
        {
            bubble.Active = false;
        }
    }

    /// <summary>The finish cut: the jelly's block meets the gate's shape.</summary>
    public void TestActionAlt()
    {
        if (SliceManager.Instance is not { } slicer)
        {
            return;
        }

        DoAction(GateCut.Stamp(slicerGates[currentGates], JellyBlock(slicer.JellyRenderer)), slicer.matJellyNoShader);
        slicer.MakeCurrentVisible(false);
        AboutBubbles();
    }

    /// <summary>The same cut with the jelly's own mesh, for a jelly that is not a block.</summary>
    public void TestAction()
    {
        if (SliceManager.Instance is { } slicer)
        {
            DoAction(GateCut.Stamp(slicerGates[currentGates], JellyBlock(slicer.JellyRenderer)), slicer.matJellyNoShader);
        }
    }

    /// <summary>
    /// The box around what is left of the jelly, in the shape's units: the shape stands under the carrier at twice
    /// the small scale. All eight corners go across, so that a tilted piece is boxed whole.
    /// </summary>
    public Bounds JellyBlock(MeshRenderer jelly)
    {
        var box = jelly.Mesh!.Bounds;
        if (!Matrix4x4.Invert(gatesParent.WorldMatrix, out var toParent))
        {
            return box;
        }

        var toShape = jelly.Owner.WorldMatrix * toParent * Matrix4x4.CreateScale(1 / (2 * smallScale.X));
        var corners = new Vector3[8];
        for (var i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y, (i & 4) == 0 ? box.Min.Z : box.Max.Z);
            corners[i] = Vector3.Transform(corner, toShape);
        }

        return Bounds.Of(corners);
    }

    /// <summary>Shows a shape in the jelly's place.</summary>
    public void DoAction(Mesh shape, Material material)
    {
        composite?.Destroy();
        composite = gatesParent.Add(new SceneObject("composite", new MeshRenderer(shape, material)));
        composite.LocalScale = 2 * smallScale;
        composite.LocalPosition = Vector3.Zero;
    }

    /// <summary>Keeps the bubbles whose bounds lie inside the shape's.</summary>
    public void AboutBubbles()
    {
        if (composite?.Get<MeshRenderer>() is not { } shape)
        {
            return;
        }

        var big = shape.Bounds;
        foreach (var bubble in bubbles)
        {
            bubble.Active = true;
            var small = bubble.Get<MeshRenderer>()?.Bounds ?? default;
            bubble.Active = big.Contains(small.Min) && big.Contains(small.Max);
        }
    }

    protected override void OnCreate() => Instance = this;
}
