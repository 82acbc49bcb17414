namespace SlimeToy.Match3;

/// <summary>
/// A shell over several slots that holds no chip and never breaks: each sweet matched beside it makes it open and
/// throw a pearl onto a plain sweet of the field.
/// </summary>
public sealed class Shell : IBigBlock
{
    public const string PearlName = "Pearl";

    public readonly List<Slot> hitterSlots = [];

    /// <summary>Where its pearls fly from; none puts them in place at once.</summary>
    public bool nodeEffect = true;

    public string reference = PearlName;

    public int pearlsSent;

    public override bool CanItContainChip() => false;

    /// <summary>
    /// For a level editor: the pearl template this shell throws, to be opened and edited. A reference that names no
    /// registered pearl is set to the first one registered; with none at all there is nothing to edit.
    /// </summary>
    public ContentTemplate? EditPearl()
    {
        if (Content.Get(reference) is { } own && own.Is<Pearl>())
        {
            return own;
        }

        var first = Content.GetPrefab<Pearl>();
        if (first is not null)
        {
            reference = first.name;
        }

        return first;
    }

    public override void OnSetupByContentInfo(Slot target, SlotContent record)
    {
        hitterSlots.Clear();
        foreach (var own in slots)
        {
            // A shell's slots hold no sweet.
            if (own.chip is { } held)
            {
                held.Hide();
                own.chip = null;
            }

            foreach (var side in Sides.straightSides)
            {
                if (Slot.HasSlot(own.position + side.ToInt2()) is { } near && !slots.Contains(near) && !hitterSlots.Contains(near))
                {
                    hitterSlots.Add(near);
                }
            }
        }

        Picture.LocalPosition = BigObjectHelper.Centre(slots);
    }

    public override int Hit(HitContext hitContext)
    {
        if (slot is not { isActiveSlot: true })
        {
            return 0;
        }

        sound?.Play("Hit");
        Picture.Add(new FieldEffect(0.3f, t =>
        {
            var open = 1 + 0.12f * MathF.Sin(t * MathF.PI);
            Picture.LocalScale = new Vector3(open, 2 - open, 1);
        })
        { KeepsOwner = true });
        SendPearl();
        return 0;
    }

    protected override void Initialize() => Project.onSlotContentPrepareToDestroy += OnContentDestroyed;

    protected override void OnKill()
    {
        Project.onSlotContentPrepareToDestroy -= OnContentDestroyed;
        base.OnKill();
    }

    protected override IEnumerator<Wait> Destroying()
    {
        yield break;
    }

    private void OnContentDestroyed(ISlotContent content)
    {
        if (slot is { } own && content is IChip && content.context.reason == HitReason.Matching
            && content.slot is { } at && hitterSlots.Contains(at))
        {
            own.HitAndScore(content.context);
        }
    }

    private void SendPearl()
    {
        var targets = Slot.allActive.Values
            .Where(each => each.block is null && each.chip is IDefaultSlotContent and ISlotContent { destroying: false })
            .ToArray();
        if (targets.Length == 0 || Content.Get(reference) is not { } pearl)
        {
            return;
        }

        Slot target = Dice.Pick(targets);
        pearlsSent++;
        if (!nodeEffect)
        {
            FieldAssistant.Add(pearl, target, ItemColor.Unknown);
            return;
        }

        FieldEffects.Fly(SpecialArt.Pearl, Picture.LocalPosition, target.LocalPosition, () =>
        {
            if (target.chip is IDefaultSlotContent and ISlotContent { destroying: false } && target.block is null)
            {
                FieldAssistant.Add(pearl, target, ItemColor.Unknown);
            }
            else if (FieldAssistant.Add(pearl, null, ItemColor.Unknown) is null)
            {
                return;
            }

            FieldEffects.Burst(target.LocalPosition, Color.White);
        });
    }
}
