/*
 * Speaks one line of a tutorial through a SpeechBubble that the actions of this kind share.
 * OnDialogueStart emits it into the dialogue's canvas and leaves it inactive. Logic then sets the
 * words, places the bubble, pops it in, waits for a tap and fades it out, so the next line finds
 * it hidden again.
 */
using System.Globalization;
using System.Xml.Linq;

namespace SlimeToy.Match3;

/// <summary>Shows a text in the speech bubble, pointing at the character in a corner, and waits for a tap.</summary>
public sealed class ActionSay : ActionInfo
{
    public const string KeyPattern = "dialogue/{0}/{1}";

    private static SpeechBubble? bubble;

    public ActionCharacter.Corner corner = ActionCharacter.Corner.Left;
    public bool localized;
    public string key = "";
    public string text = "";

    public static SpeechBubble? Bubble => bubble;

    public override void Deserialize(XElement element)
    {
        corner = (ActionCharacter.Corner)Number(element, "corner", 0);
        localized = Flag(element, "localized", false);
        key = element.Attribute("key")?.Value ?? "";
        text = element.Attribute("text")?.Value ?? "";
    }

    public override void Serialize(XElement element)
    {
        element.SetAttributeValue("corner", ((int)corner).ToString(CultureInfo.InvariantCulture));
        element.SetAttributeValue("localized", FlagText(localized));
        // Only the attribute in use is written, so the unused one of key and text comes back empty
        // when read.
        element.SetAttributeValue(localized ? "key" : "text", localized ? key : text);
    }

    public override void OnDialogueStart()
    {
        if (bubble is { IsAlive: true } || dialogue?.canvas is not { } canvas)
        {
            return;
        }

        bubble = Content.Emit<SpeechBubble>("SpeechBubble");
        if (bubble is not null)
        {
            canvas.Add(bubble.Owner);
            bubble.Owner.Active = false;
        }
    }

    public override IEnumerator<Wait> Logic()
    {
        if (bubble is not { IsAlive: true } speech)
        {
            yield break;
        }

        // Built at this step, not on loading, because ActionSettings can change KeyPath as the
        // script runs. With the path "intro" and the key "hello" the phrase is
        // "dialogue/intro/hello".
        var words = localized
            ? new Phrase(string.Format(CultureInfo.InvariantCulture, KeyPattern, ActionSettings.KeyPath, key)).Text
            : text;
        var speaker = ActionCharacter.Standing(corner);
        // Say also resets clicked, so the tap that closed the last line does not close this one.
        speech.Say(words, speaker);
        // Uses the cells lit at this moment, so a highlight must come earlier in the script for
        // the bubble to avoid it.
        speech.StandClearOf(ActionHighlightSlots.LitCells(), speaker);
        if (!speech.Owner.Active)
        {
            var show = speech.Show();
            while (show.MoveNext())
            {
                yield return show.Current;
            }
        }

        // A tap during the pop in has already set clicked, and the bubble then hides as soon as it
        // is fully shown.
        while (!speech.clicked)
        {
            yield return Wait.Frame;
        }

        var hide = speech.Hide();
        while (hide.MoveNext())
        {
            yield return hide.Current;
        }
    }

    public override void OnDialogueComplete()
    {
        bubble?.Kill();
        bubble = null;
    }

    public override string GetDetails() => $"{corner}: {(localized ? "@" + key : text)}";

    public override IEnumerable<(string label, string text)> GetState() => [("Last Speach", GetDetails())];
}
