namespace SlimeToy.Match3;

/// <summary>A content that covers a shape of slots around its anchor.</summary>
public interface IBigObject
{
    List<Slot> GetSlots();

    void BigSetup(Slot anchor);

    IEnumerable<int2> Shape();

    Color GetEditorColor();
}

/// <summary>Places big contents on the field.</summary>
public static class BigObjectHelper
{
    public static IEnumerable<int2> DefaultShape() => [new(0, 0), new(1, 0), new(0, 1), new(1, 1)];

    /// <summary>The cells of a rectangle of the given size, the anchor at its lower left corner.</summary>
    public static IEnumerable<int2> Rectangle(int2 size)
    {
        for (var y = 0; y < size.y; y++)
        {
            for (var x = 0; x < size.x; x++)
            {
                yield return new int2(x, y);
            }
        }
    }

    /// <summary>The middle of the slots a big content covers, where its picture stands.</summary>
    public static Vector3 Centre(IReadOnlyCollection<Slot> slots) =>
        slots.Count == 0 ? Vector3.Zero : slots.Aggregate(Vector3.Zero, (sum, each) => sum + each.LocalPosition) / slots.Count;

    public static void Setup(Slot anchor, List<Slot> slots, ISlotContent content)
    {
        if (content is not IBigObject big)
        {
            return;
        }

        var centred = false;
        foreach (var offset in big.Shape())
        {
            var slot = Slot.HasSlot(anchor.position + offset)
                ?? throw new InvalidOperationException("The big object is located in the place without slot");
            centred |= offset == int2.zero;
            if (!slots.Contains(slot))
            {
                slot.AttachContent(content);
                slots.Add(slot);
            }
        }

        if (!centred)
        {
            throw new InvalidOperationException("The shape is not centered. It must contain a zero coordinate");
        }
    }

    /// <summary>Builds the big objects of the current design.</summary>
    public static void CreateAll(LevelDesign design, Widget folder)
    {
        foreach (var record in design.bigObjects)
        {
            if (Slot.HasSlot(record.position) is not { } anchor || Content.Get(record.content.name)?.Emit() is not ISlotContent content)
            {
                Log.Error($"The big object \"{record.content.name}\" cannot be placed at {record.position}.");
                continue;
            }

            folder.Add(content.Owner);
            ((IBigObject)content).BigSetup(anchor);
            content.OnSetupByContentInfo(anchor, record.content);
        }
    }
}
