/*
 * Fills the select screen's container with two cards, one for free drawing and one for mixing,
 * which differ in scene, tool and action. The mode string also picks the texts: "draw" reads
 * paint/draw and paint/draw_note, so a new mode needs both phrases.
 */
namespace SlimeToy.Core;

/// <summary>Builds the page that offers free drawing and colour mixing.</summary>
internal static class PaintChoiceScreen
{
    private const float CardWidth = 960;
    /// <summary>
    /// The cards' centres are 268 + 398 = 666 apart, so this height leaves a gap of 26.
    /// </summary>
    private const float CardHeight = 640;

    public static void Fill(BroSelect select)
    {
        // The pivot is at the brush's tip, so the tip stays in place when the brush is turned.
        var brush = Kit.Image("brush", PaintArt.Paintbrush, 290).Pivoted(0.5f, 0).Turned(0, 0, -38).At(190, -52);
        var hand = Kit.Hand(size: 210).At(30, 10);
        select.selectContainer_3.With(
            Card("draw", PaintArt.Doodles, select.ShowSelect_03_JustDraw, brush.With(new Sway(16, 12, 1.6f)))
                .At(0, 268),
            Card("mix", PaintArt.Blend, select.ShowSelect_03_MixingColors, hand.With(new Sway(70, 14, 2.4f)))
                .At(0, -398));
    }

    private static ClickyButton Card(string mode, Art scene, Action open, Widget tool)
    {
        var sparkles = new Widget("sparkles", Effects.Sparkles(800, 320, size: 54, rate: 3));
        var card = Kit.Card(
            "card",
            CardWidth,
            CardHeight,
            new Sprite("scene", scene, sparkles, tool).Sized(PaintArt.SceneSize).At(0, 90),
            Kit.Text("title", new Phrase($"paint/{mode}"), 64, 700).LeftAligned().At(-80, -170),
            Kit.Note("note", new Phrase($"paint/{mode}_note"), 40, 700).LeftAligned().At(-80, -244),
            new Candy("play", Tone.Mint, new Vector2(150), icon: Icons.Play).At(370, -208).With(new Pulse(0.03f)));
        // The button wraps the whole card, so the play picture needs no action.
        return Kit.PlainButton($"paint.{mode}", CardWidth, CardHeight, open, card, new PopIn(0.9f));
    }
}
