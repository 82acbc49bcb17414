/*
 * Spreads one block over several slots: BigSetup attaches it and fills slots, and OnKill uses that
 * list to detach it.
 */
namespace SlimeToy.Match3;

/// <summary>A block that covers several slots; it is attached to each of them.</summary>
public abstract class IBigBlock : IBlock, IBigObject
{
    public Color editorColor = Color.White;
    public readonly List<Slot> slots = [];

    public List<Slot> GetSlots() => slots;

    public void BigSetup(Slot anchor)
    {
        // The shape must include (0, 0) and fit on existing slots, or the helper throws.
        Setup(anchor);
        BigObjectHelper.Setup(anchor, slots, this);
    }

    public virtual IEnumerable<int2> Shape() => BigObjectHelper.DefaultShape();

    public Color GetEditorColor() => editorColor;

    protected override void OnKill()
    {
        foreach (var each in slots)
        {
            each.DetachContent(this);
        }

        base.OnKill();
    }
}
