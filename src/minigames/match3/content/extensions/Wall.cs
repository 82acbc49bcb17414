namespace SlimeToy.Match3;

/// <summary>
/// Walls between slots, from per-slot flags: "v" walls a slot's left side, "h" its lower side. A wall cuts the link
/// between the two slots, so nothing is swapped, matched or dropped across it.
/// </summary>
public sealed class Wall : ILevelExtension
{
    public const string VerticalKey = "v";
    public const string HorizontalKey = "h";

    public required BorderRenderer borderRenderer;

    public override void Setup(LevelExtensionInfo info)
    {
        this.info = info;
        var vertical = new List<int2>();
        var horizontal = new List<int2>();
        foreach (var slot in Slot.all.Values)
        {
            var record = info[slot.position];
            if (record is null)
            {
                continue;
            }

            if (Flag(record, VerticalKey) && Slot.HasSlot(slot.position + new int2(-1, 0)) is not null)
            {
                vertical.Add(slot.position);
            }

            if (Flag(record, HorizontalKey) && Slot.HasSlot(slot.position + new int2(0, -1)) is not null)
            {
                horizontal.Add(slot.position);
            }
        }

        Walls.Add(vertical, horizontal);
        Slot.InitializeAll();
        borderRenderer.Rebuild(vertical, horizontal);
    }

    private static bool Flag(SlotExtension record, string key) => record.HasParameter(key) && record[key].Bool;
}
