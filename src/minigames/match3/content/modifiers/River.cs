using System.Globalization;
using System.Xml.Linq;

namespace SlimeToy.Match3;

/// <summary>
/// A cell of a river that flows on to its neighbour in <see cref="moveDirection"/>. Chips on a river that closes
/// into a loop ride one cell along it after each move, each on its own boat. The water of all the river's cells is
/// one shared mesh under the chips; each cell shows only an arrow, over the chips, where the river leaves it.
/// </summary>
public sealed class River : ISlotContent
{
    public const string Name = "River";

    public Side moveDirection = Side.Right;

    /// <summary>The next cell of the river; none where it ends or a block stands on either cell.</summary>
    public River? target;

    /// <summary>The chip it carries while the river turns.</summary>
    public IChip? chip;

    /// <summary>The boat under its chip; it travels with the chip and parks under the next cell.</summary>
    public Widget? boat;

    /// <summary>Where the river leaves this cell, drawn over its chip.</summary>
    public Widget? arrow;

    /// <summary>Draws the water of every river cell of the field.</summary>
    public static SlotRenderer? renderer;

    /// <summary>The template of <see cref="renderer"/>.</summary>
    public string slotRenderer = FieldBackground.RiverRendererName;

    private Widget? travelling;

    public override void OnSetupByContentInfo(Slot target, SlotContent record)
    {
        if (record.HasParameter("direction"))
        {
            var direction = (Side)record["direction"].Int;
            moveDirection = Sides.straightSides.Contains(direction) ? direction : Side.Right;
        }

        Picture.LocalEuler = new Vector3(0, 0, Angle(moveDirection));
        PlaceArrow(target);
        BuildWater();
        boat = new Sprite("boat", BlockArt.Boat) { Size = new Vector2(Project.slot_offset * 0.9f), Depth = 8 };
        boat.LocalPosition = target.LocalPosition;
        Picture.Parent?.Add(boat);
    }

    /// <summary>The river cell that this one flows into, looked up afresh: blocks come and go.</summary>
    public River? FindTarget()
    {
        target = null;
        if (slot is not { block: null } own || own[moveDirection] is not { block: null } next)
        {
            return null;
        }

        target = next.GetModifier<River>();
        return target;
    }

    /// <summary>Takes its chip out of the slot and onto the water, with the boat.</summary>
    public void GetReady()
    {
        chip = slot?.chip;
        travelling = boat;
        boat = null;
        if (chip is null)
        {
            return;
        }

        chip.held = true;
        slot!.chip = null;
    }

    /// <summary>Carries the chip and its boat toward the next cell; at 1 the chip lands there.</summary>
    public void Swim(float t)
    {
        if (slot is null || target?.slot is not { } next)
        {
            return;
        }

        var from = slot.LocalPosition;
        var to = next.LocalPosition;
        var at = Vector3.Lerp(from, to, Math.Clamp(t, 0, 1));
        if (chip is { IsAlive: true })
        {
            chip.Picture.LocalPosition = at;
        }

        travelling?.LocalPosition = at;
        if (t < 1)
        {
            return;
        }

        target.boat = travelling;
        travelling = null;
        if (chip is { IsAlive: true } carried)
        {
            carried.held = false;
            next.chip = carried;
            carried.Picture.LocalPosition = to;
        }

        chip = null;
    }

    public override void Serialize(XElement element) =>
        element.SetAttributeValue("direction", ((int)moveDirection).ToString(CultureInfo.InvariantCulture));

    protected override IEnumerator<Wait> Destroying()
    {
        yield break;
    }

    protected override void OnKill()
    {
        boat?.Destroy();
        travelling?.Destroy();
        base.OnKill();
    }

    // Between two cells of the river the arrow stands on their common edge; where the river leaves the design's
    // rivers it stays inside its own cell.
    private void PlaceArrow(Slot target)
    {
        if (arrow is null)
        {
            return;
        }

        var next = target.position + moveDirection.ToInt2();
        var flowsOn = SessionInfo.current?.design.slots.Exists(slot => slot.position == next && slot.HasContent(Name)) == true;
        arrow.LocalPosition = new Vector3(Project.slot_offset * (flowsOn ? 0.5f : 0.3f), 0, 0);
    }

    // The field's river water is built once, by its first river cell, from the design's river cells.
    private void BuildWater()
    {
        if (renderer is { IsAlive: true } && renderer.Owner.Parent == Picture.Parent)
        {
            return;
        }

        renderer = Content.Emit<SlotRenderer>(slotRenderer);
        if (renderer is null || SessionInfo.current?.design is not { } design)
        {
            return;
        }

        Picture.Parent?.Add(renderer.Owner);
        renderer.Rebuild(design.slots.Where(slot => slot.HasContent(Name)).Select(slot => slot.position));
    }

    private static float Angle(Side side)
    {
        var step = side.ToInt2();
        return MathF.Atan2(step.y, step.x) * 180 / MathF.PI;
    }
}
