/*
 * Changes the static Slot.interactive as the tutorial runs: an empty set at the start, this
 * action's slots at its step, and null at the end. Logic ends at once, so a limit lasts until
 * another action of this kind or the dialogue's end replaces it.
 */
using System.Xml.Linq;

namespace SlimeToy.Match3;

/// <summary>Lets the player touch only the listed slots, or lifts the limit.</summary>
public sealed class ActionLimitInteraction : ActionInfo
{
    public List<int2> slots = [];
    public bool disable;

    public override void Deserialize(XElement element)
    {
        slots = Slots(element);
        disable = Flag(element, "disable", false);
    }

    public override void Serialize(XElement element)
    {
        element.SetAttributeValue("slots", SlotsText(slots));
        element.SetAttributeValue("disable", FlagText(disable));
    }

    public override void OnDialogueStart() => Slot.interactive = [];

    public override IEnumerator<Wait> Logic()
    {
        // With disable set, the listed slots are ignored.
        Slot.interactive = disable ? null : [.. slots];
        yield break;
    }

    public override void OnDialogueComplete() => Slot.interactive = null;
}
