namespace SlimeToy.Match3;

/// <summary>Refills its slot from above whenever the slot stands empty while the field settles.</summary>
public sealed class SlotGenerator : ISlotContent, ISettling
{
    // One idle copy of each template that comes only while its condition holds, to ask it.
    private static readonly Dictionary<string, IGeneratedWithCondition> Conditions = [];

    private IChip? lastMade;

    public required Func<ContentTemplate> chipTemplate;

    public bool IsWaiting => slot is { chip: null, block: null };

    protected override IEnumerator<Wait> Destroying()
    {
        yield break;
    }

    protected override void OnFrame()
    {
        var session = SessionInfo.current;
        if (slot is null || !IsWaiting || session is not { isPlaying: true } || session.rule.GetMode() != PlayingMode.Gravity)
        {
            return;
        }

        // A new chip enters a slot above, or above the one that entered before it, so that they never overlap.
        var top = slot.LocalPosition.Y + Project.slot_offset;
        if (lastMade is { IsAlive: true } previous)
        {
            top = Math.Max(top, previous.Picture.LocalPosition.Y + Project.slot_offset);
        }

        var offset = new Vector3(0, top - slot.LocalPosition.Y, 0);
        lastMade = FieldAssistant.CreateNewContent(Choose(), slot, offset, ItemColor.Unknown) as IChip;
        if (lastMade is not null)
        {
            lastMade.velocity = Project.chip_start_velosity * 2;
        }
    }

    /// <summary>A chip whose condition holds now (an ingredient while its goal is open), else the plain one.</summary>
    private ContentTemplate Choose()
    {
        foreach (var template in Content.all.Where(template => template.Is<IChip>() && template.Is<IGeneratedWithCondition>()))
        {
            if (!Conditions.TryGetValue(template.name, out var probe))
            {
                probe = Conditions[template.name] = (IGeneratedWithCondition)Activator.CreateInstance(template.type)!;
            }

            if (probe.CanBeGenerated())
            {
                return template;
            }
        }

        return chipTemplate();
    }
}
