namespace SlimeToy.Pinball;

/// <summary>A mask that clips the blots of its group: they show, and paint the ball, only inside it.</summary>
public sealed class ClippingGroup : Component
{
    public int clippingGroupId;
    public bool isSetMask;

    public int ClippingGroupId { get => clippingGroupId; set => clippingGroupId = value; }

    /// <summary>Ids 1, 2 and 3 are taken by the table itself, so they move to 7, 8 and 6.</summary>
    public static int Remapped(int id) => id switch
    {
        1 => 7,
        2 => 8,
        3 => 6,
        _ => id,
    };

    public void SetMask()
    {
        if (isSetMask)
        {
            return;
        }

        isSetMask = true;
        clippingGroupId = Remapped(clippingGroupId);
        if (Owner.Get<SpriteRenderer>() is { } mask)
        {
            mask.Stencil = new Stencil(StencilMode.Write, clippingGroupId);
        }
    }
}
