namespace SlimeToy.Match3;

/// <summary>A slot modifier that covers several slots; it is attached to each of them.</summary>
public abstract class IBigModifier : ISlotContent, IBigObject
{
    public Color editorColor = Color.White;
    public int2 size = new(2, 2);
    public readonly List<Slot> slots = [];

    public List<Slot> GetSlots() => slots;

    public void BigSetup(Slot anchor)
    {
        slot = anchor;
        BigObjectHelper.Setup(anchor, slots, this);
        Picture.LocalPosition = BigObjectHelper.Centre(slots);
    }

    public virtual IEnumerable<int2> Shape() => BigObjectHelper.Rectangle(size);

    public Color GetEditorColor() => editorColor;

    /// <summary>Takes it off every slot it covers.</summary>
    protected void DetachAll()
    {
        foreach (var each in slots)
        {
            each.DetachContent(this);
        }
    }

    protected override void OnKill()
    {
        DetachAll();
        base.OnKill();
    }
}
