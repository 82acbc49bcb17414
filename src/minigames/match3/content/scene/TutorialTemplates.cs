namespace SlimeToy.Match3;

/// <summary>The tutorial's templates: the dialogue, two characters of three poses, the bubble, the hand, the spotlight.</summary>
internal static class TutorialTemplates
{
    private const float CharacterSize = 300;
    private const float BubbleHeight = 250;

    public static void Register()
    {
        Content.Register("Dialogue", () => Holder(new Dialogue()));
        Content.Register("Character.Mint", () => Character("Mint", Tone.Mint));
        Content.Register("Character.Berry", () => Character("Berry", Tone.Pink));
        Content.Register("SpeechBubble", Bubble);
        Content.Register("DialogueHelper", () =>
        {
            var hand = new DialogueHelper();
            _ = new Sprite("hand", BlockArt.Hand, hand) { Size = new Vector2(Project.slot_offset * 0.9f), Depth = 60 };
            return hand;
        });
        Content.Register("SlotHighlight", Spotlight);
    }

    private static Character Character(string name, Tone tone)
    {
        var character = new Character();
        var root = new Widget(name, character).Sized(CharacterSize, CharacterSize);
        foreach (var mood in new[] { Mood.Happy, Mood.Excited, Mood.Surprised })
        {
            var connector = new Widget("connector").At(0, CharacterSize * 0.42f);
            var pose = new Widget(mood.ToString(), Kit.Mascot(mood, CharacterSize, tone), connector);
            pose.Add(new CharacterPose { bubbleConnector = connector });
            root.Add(pose);
        }

        return character;
    }

    // The bubble stands over the lower part of the field; a tap anywhere closes it.
    private static SpeechBubble Bubble()
    {
        SpeechBubble? speech = null;
        var label = Kit.Paragraph("words", "", 170, 700, 44);
        var arrow = Kit.Image("arrow", BlockArt.BubbleArrow, 60).At(0, -BubbleHeight / 2 + 8);
        arrow.Pivot = new Vector2(0.5f, 1);
        var more = Kit.Note("more", new Phrase("match3/tutorial/tap"), 32, 600).At(0, -92);
        var tap = new Widget("bubble.next") { TakesPointer = true }.Sized(Screen.Size).OnClick(() => speech?.OnClick());
        var plate = Kit.Panel("plate", 780, BubbleHeight, label.At(0, 22), more);
        speech = new SpeechBubble { arrow = arrow, label = label, clickHandler = tap };

        // Over the board's lower rows, high enough that the speaker's head stands below it.
        _ = new Widget("SpeechBubble", tap, arrow, plate, speech).At(0, -289);
        return speech;
    }

    // The light lies in the holder's space, which is the field's, so that cells fall on their slots.
    private static SlotHighlight Spotlight()
    {
        var light = Content.Emit<SlotRenderer>(BlockSkins.Spotlight) ?? throw new InvalidOperationException("light");
        var spotlight = new SlotHighlight { renderer = light };
        _ = new Widget("SlotHighlight", light.Owner, spotlight);
        return spotlight;
    }

    private static T Holder<T>(T content) where T : ILiveContent
    {
        _ = new Widget(typeof(T).Name, content);
        return content;
    }
}
