/*
 * Moves the chip on its own slot to the slot at target_postion. OnSetupByContentInfo reads the
 * coordinate and calls Link if that slot exists already; otherwise OnFrame looks again once a
 * session is playing. From then on OnFrame moves chips in gravity mode only, with Ready and the
 * delay deciding when.
 */
using System.Xml.Linq;

namespace SlimeToy.Match3;

/// <summary>Sends the chip that rests on its slot to its exit slot, whenever the exit stands empty.</summary>
public sealed class Teleport : ISlotContent, ISettling
{
    public Slot? target;
    public int2 target_postion;
    /// <summary>
    /// Starts far below zero so that the first move need not wait: at Clock.Total 0 the gap is
    /// already 10, well over 0.15.
    /// </summary>
    public float lastTime = -10;
    public float delay = 0.15f;

    /// <summary>The exit's mark, drawn under the exit slot.</summary>
    public Sprite? exit;

    public bool IsWaiting => Ready() && target is not null;

    public override void OnSetupByContentInfo(Slot target, SlotContent record)
    {
        target_postion = record["target"].Coordinate;

        // The exit may be a slot that the field has not built yet: then it is found on the first frame.
        if (Slot.HasSlot(target_postion) is { } exitSlot)
        {
            Link(target, exitSlot);
        }
    }

    public override void Serialize(XElement element) => element.SetAttributeValue("target", target_postion.ToString());

    protected override IEnumerator<Wait> Destroying()
    {
        yield break;
    }

    protected override void OnFrame()
    {
        if (target is null && slot is { } own && SessionInfo.current is { isPlaying: true })
        {
            if (Slot.HasSlot(target_postion) is not { } exitSlot)
            {
                // With play begun and still no slot at the coordinate, the teleport removes itself
                // instead of searching each frame.
                own.DetachContent(this);
                Kill();
                return;
            }

            Link(own, exitSlot);
        }

        var session = SessionInfo.current;
        if (session is not { isPlaying: true } || session.rule.GetMode() != PlayingMode.Gravity || !Ready())
        {
            return;
        }

        if (Clock.Total - lastTime < delay)
        {
            return;
        }

        var chip = slot!.chip!;
        lastTime = Clock.Total;
        target!.chip = chip;
        chip.Picture.LocalPosition = target.LocalPosition + new Vector3(0, Project.slot_offset * 0.5f, 0);
        chip.toLand = true;
        sound?.Play("Press");
    }

    private void Link(Slot own, Slot exitSlot)
    {
        // Ready wants a chip on its own slot and none on the exit, which one slot can't satisfy.
        if (exitSlot == own)
        {
            own.DetachContent(this);
            Kill();
            return;
        }

        target = exitSlot;
        exit = new Sprite("exit", BlockArt.Teleport(entry: false)) { Size = new Vector2(Project.slot_offset), Depth = 9 };
        exit.LocalPosition = exitSlot.LocalPosition + new Vector3(0, Project.slot_offset * 0.5f, 0);
        Picture.Parent?.Add(exit);
    }

    protected override void OnKill()
    {
        // The mark hangs on the picture's parent, not on the picture, so it is destroyed
        // separately.
        exit?.Destroy();
        base.OnKill();
    }

    private bool Ready()
    {
        if (slot is not { block: null, chip: { destroying: false } chip } || target is not { chip: null, block: null })
        {
            return false;
        }

        // The chip must be nearly at rest: a sixth of the squared slot size allows about 0.41 of a
        // slot.
        var offset = chip.Offset;
        return offset.LengthSquared() <= Project.slot_offset * Project.slot_offset / 6;
    }
}
