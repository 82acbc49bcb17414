/*
 * A scripted step that puts chips on the field one after another, with a burst of light at each.
 * The template name and the slot coordinates come from XML attributes, and Logic looks both up
 * only when the step runs.
 */
using System.Xml.Linq;

namespace SlimeToy.Match3;

/// <summary>Drops a chip of a template into each listed slot.</summary>
public sealed class ActionAddBomb : ActionInfo
{
    public string prefab = "";
    public List<int2> slots = [];

    public override void Deserialize(XElement element)
    {
        prefab = element.Attribute("prefab")?.Value ?? "";
        slots = Slots(element);
    }

    public override void Serialize(XElement element)
    {
        element.SetAttributeValue("prefab", prefab);
        element.SetAttributeValue("slots", SlotsText(slots));
    }

    public override IEnumerator<Wait> Logic()
    {
        if (Content.Get(prefab) is not { } template)
        {
            // An unknown template ends the step without placing anything.
            yield break;
        }

        foreach (var cell in slots)
        {
            // Coordinates with no slot on the current field are skipped without a pause; each chip
            // placed costs 0.2 seconds, so three take 0.6.
            if (Slot.all.GetValueOrDefault(cell) is { } slot)
            {
                FieldAssistant.Add(template, slot, ItemColor.Unknown);
                FieldEffects.Burst(slot.LocalPosition, Tone.Sun.Light);
                yield return Wait.Seconds(0.2f);
            }
        }
    }

    public override string GetDetails() => $"{(Content.Get(prefab) is null ? "N/A" : prefab)} x{slots.Count}";
}
