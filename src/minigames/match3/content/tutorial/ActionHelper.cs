/*
 * Controls a single pointing hand, reusing a living one if there is any and otherwise creating it
 * in the field's scene folder. An empty slot list means hide the hand. Logic ends as soon as the
 * hand is started, without waiting for its movement.
 */
using System.Xml.Linq;

namespace SlimeToy.Match3;

/// <summary>Moves the pointing hand along the listed slots.</summary>
public sealed class ActionHelper : ActionInfo
{
    public List<int2> slots = [];
    public DialogueHelper.LoopingMode looping = DialogueHelper.LoopingMode.Loop;
    public bool autohide = true;

    public override void Deserialize(XElement element)
    {
        slots = Slots(element);
        looping = (DialogueHelper.LoopingMode)Number(element, "looping", 0);
        autohide = Flag(element, "autohide", true);
    }

    public override void Serialize(XElement element)
    {
        element.SetAttributeValue("slots", SlotsText(slots));
        element.SetAttributeValue("looping", ((int)looping).ToString(System.Globalization.CultureInfo.InvariantCulture));
        element.SetAttributeValue("autohide", FlagText(autohide));
    }

    public override IEnumerator<Wait> Logic()
    {
        var hand = ILiveContent.GetAll<DialogueHelper>().FirstOrDefault(helper => helper.IsAlive);
        if (slots.Count == 0)
        {
            hand?.Hide();
            yield break;
        }

        if (hand is not null)
        {
            // A hand already in use is hidden and given a frame before it starts on the new path.
            hand.Hide();
            yield return Wait.Frame;
        }
        else
        {
            hand = Content.Emit<DialogueHelper>("DialogueHelper");
            if (hand is null)
            {
                yield break;
            }

            FieldAssistant.main?.sceneFolder?.Add(hand.Owner);
        }

        // Both settings are handed over before Show starts the hand along the slots.
        hand.loopingMode = looping;
        hand.autohide = autohide;
        hand.Show(slots);
    }
}
