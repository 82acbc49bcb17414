/*
 * Shows one of two mascot bubbles on each late frame, chosen from the maker's progress flag and
 * the game's touch flag, and neither while nothing is being made.
 */
namespace SlimeToy.Core;

/// <summary>While a stage runs, the mascot asks for the slime to be kneaded, and cheers when it is.</summary>
internal sealed class KneadHint : Widget
{
    private const float MascotY = -690;

    private readonly Widget asking;
    private readonly Widget cheering;

    public KneadHint()
        : base("knead hint")
    {
        // Belongs to the asking bubble, so it disappears with it.
        var hand = new Widget("finger", new Sway(190, 70, 1.6f), Kit.Hand()).At(0, MixingTable.JarY + 40);
        asking = Add(Speech("asking", Mood.Happy, "maker/knead").With(hand));
        cheering = Add(Speech("cheering", Mood.Excited, "maker/kneading"));
    }

    protected override void OnLateFrame()
    {
        // A missing maker fails the pattern and turns both off; a missing game counts as not
        // kneaded.
        bool isMixing = SlimeMaker.Instance is { isProgress: true };
        bool isKneaded = BroGame.Instance is { isTouchAndMove: true };
        asking.Active = isMixing && !isKneaded;
        cheering.Active = isMixing && isKneaded;
    }

    private static Widget Speech(string name, Mood mood, string key) => new Widget(
        name,
        Kit.Card("bubble", 620, 250, Kit.Paragraph("text", new Phrase(key), 200, 550, 48), new PopIn(0.85f))
            .At(180, MascotY + 20),
        Kit.Mascot(mood, 340).At(-325, MascotY)).Hidden();
}
