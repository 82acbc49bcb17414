/*
 * Lights a list of slots during a tutorial through one SlotHighlight held in a static field.
 * Dialogue calls OnDialogueStart on all its actions before the first Logic runs, so the first
 * action of this kind emits the spotlight and the others find it alive. Logic fades out what is
 * lit, then lights its own slots without waiting for the fade in; an empty list therefore only
 * clears the light.
 */
using System.Xml.Linq;

namespace SlimeToy.Match3;

/// <summary>Spotlights the listed slots; one spotlight serves every action of this kind.</summary>
public sealed class ActionHighlightSlots : ActionInfo
{
    private static SlotHighlight? spotlight;

    public List<int2> slots = [];
    public bool autohide = true;

    /// <summary>The cells that the spotlight lights now; none while it is hidden.</summary>
    public static IEnumerable<Widget> LitCells()
    {
        if (spotlight is not { IsAlive: true } light || !light.IsShown())
        {
            yield break;
        }

        foreach (var cell in light.Lit)
        {
            if (Slot.allActive.TryGetValue(cell, out var slot) && slot.Owner is Widget picture)
            {
                yield return picture;
            }
        }
    }

    public override void Deserialize(XElement element)
    {
        slots = Slots(element);
        autohide = Flag(element, "autohide", true);
    }

    public override void Serialize(XElement element)
    {
        element.SetAttributeValue("slots", SlotsText(slots));
        element.SetAttributeValue("autohide", FlagText(autohide));
    }

    public override void OnDialogueStart()
    {
        if (spotlight is { IsAlive: true })
        {
            return;
        }

        spotlight = Content.Emit<SlotHighlight>("SlotHighlight");
        if (spotlight is not null)
        {
            FieldAssistant.main?.sceneFolder?.Add(spotlight.Owner);
            spotlight.Prepare();
        }
    }

    public override IEnumerator<Wait> Logic()
    {
        if (spotlight is not { IsAlive: true } light)
        {
            yield break;
        }

        if (light.IsShown())
        {
            // Stepped here so that the old light is gone before the new one starts; kill: false
            // keeps the spotlight for later actions.
            var hide = light.Hide(kill: false);
            while (hide.MoveNext())
            {
                yield return hide.Current;
            }
        }

        if (slots.Count > 0)
        {
            // Set before Light, because the spotlight reads it once its fade in ends.
            light.autohide = autohide;
            light.Light(slots);
        }
    }

    public override void OnDialogueComplete()
    {
        if (spotlight is { IsAlive: true } light && light.IsShown())
        {
            light.HideAndKill();
        }

        // Dropped at once, so the same call on further actions of this kind does nothing.
        spotlight = null;
    }
}
