/*
 * Assembles a box from its style: a slime in a jar, the body before it, and a lid that carries the
 * bow. Wrapped stacks the four pictures of a part and hands back the tweens that tint its paper
 * and ribbon. SlimeGift_BoxUI receives these with the tweens for the lid and the drop. The drop is
 * already running when Build returns, and its end activates the slime.
 */
namespace SlimeToy.Core;

/// <summary>Builds a gift box around the middle of its body. It starts open, white and about to drop in.</summary>
internal static class GiftBoxes
{
    private const float SlimeRise = 250;
    /// <summary>
    /// The slime is behind the body and the lid before both, so the slime seems to rise out of the
    /// box.
    /// </summary>
    private const int SlimeDepth = 1;
    private const int BodyDepth = 2;
    private const int LidDepth = 3;

    /// <summary>
    /// Heights of the lid's middle above the body's. Closed, the "dots" lid spans 118 to 226 and so
    /// overlaps the body, whose top is at 180.
    /// </summary>
    private static readonly Vector3 lidOpen = new(0, 488, 0);
    private static readonly Vector3 lidClosed = new(0, 172, 0);

    public static SlimeGift_BoxUI Build(GiftBoxStyle style)
    {
        var body = Wrapped("body", GiftBoxArt.Body(style), out var bodyPaper, out var bodyRibbon);
        var lid = Wrapped("lid", GiftBoxArt.Lid(style), out var lidPaper, out var lidRibbon);
        var gloss = new Sprite("gloss");
        // The bow is a child of the lid and travels with it. It has no picture yet, so it starts
        // hidden.
        var bow = new Sprite("bow", null, gloss, new SlimeGift_RibbonUI()).At(0, style.BowHeight).Hidden();
        var box = new SlimeGift_BoxUI
        {
            tweenColor_Box = [bodyPaper, lidPaper],
            tweenColor_Ribbon = [bodyRibbon, lidRibbon, Fading(bow)],
            boxOpenTween = lid.Add(new PositionTween { Duration = 0.7f, Ease = Ease.OutBounce }),
            boxShowTween = new() { From = new(0, 420, 0), Duration = 0.7f, Ease = Ease.OutBounce, Running = true },
            ribbonBow = bow,
            ribbonBowGloss = gloss,
            slimeUI = new SlimeGift_SlimeUI(),
            tmpOpenTweenFrom = lidOpen,
            tmpOpenTweenTo = lidClosed,
        };
        // The slime waits for the box to land.
        box.boxShowTween.Finished += box.ActivateSlimeUI;

        var jar = Cups.Jar(box.slimeUI).Scaled(1.16f).With(new PopIn(0.3f, 0.4f));
        var slime = new Widget("slime", box.slimeUI, new JackInTheBox(box, SlimeRise), jar).Hidden();
        // The widget needs no variable, because callers reach it as the Owner of the returned box.
        new Widget("box", box, box.boxShowTween)
            .With(slime.AtDepth(SlimeDepth), body.AtDepth(BodyDepth), lid.With(bow).At(lidOpen).AtDepth(LidDepth));
        return box;
    }

    private static Widget Wrapped(string name, GiftBoxLayers art, out ColorTween paperTint, out ColorTween ribbonTint)
    {
        var paper = new Sprite("paper", art.Paper);
        var ribbon = new Sprite("ribbon", art.Ribbon, new SlimeGift_RibbonUI());
        (paperTint, ribbonTint) = (Fading(paper), Fading(ribbon));
        return new Widget(name, paper, new Sprite("print", art.Print), ribbon, new Sprite("gloss", art.Gloss));
    }

    private static ColorTween Fading(Sprite sprite) => sprite.Add(new ColorTween { Duration = 0.25f });
}
