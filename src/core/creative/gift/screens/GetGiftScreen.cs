/*
 * Builds the receiving screen from a dim backdrop, lights, a stage with an empty box area, and two
 * sets of words. SlimeGift_GetGiftUI is given the box area and both sets, of which the "opened"
 * one starts hidden. The open button hangs inside the "received" set, so hiding those words takes
 * the button away too.
 */
namespace SlimeToy.Core;

/// <summary>Builds the screen on which a received gift is opened. It covers the counters and any game.</summary>
internal static class GetGiftScreen
{
    /// <summary>
    /// GiftScene puts its continue button at this height as well, so it takes the open button's
    /// place.
    /// </summary>
    public const float ButtonY = -740;

    // At this size the lid's flight and the box's drop both end off screen.
    private const float BoxScale = 1.5f;
    private const int WordsDepth = 10;

    public static Widget Build()
    {
        var open = Kit.Button("gift.open", new Phrase("gift/open"), Tone.Sun, null, Icons.Gift, 720, 160)
            .With(new SlimeGift_BtnItem { btnType = SlimeGift_ButtonType.GetGift }, new Pulse(0.03f))
            .At(0, ButtonY);
        var screen = new SlimeGift_GetGiftUI
        {
            boxParentUI = new Widget("box area").Scaled(BoxScale),
            giftBgUI = Words("received", Tone.Pink).With(open),
            giftAfterUI = Words("opened", Tone.Mint).Hidden(),
        };
        // The box area keeps its fixed scale, while PopIn and Sway work on the stage around it, so
        // neither disturbs the other.
        return new Widget(
            "get gift",
            screen,
            new Sprite("dim").Sized(Screen.Size).Tinted(Palette.Ink.WithAlpha(0.9f)).Blocking(),
            Kit.Image("glow", Surfaces.Glow, 1900).Tinted(Color.Hex(0xd96bff)).At(0, 40),
            Kit.Image("rays", Surfaces.Rays, 1500).Tinted(Palette.BackgroundTop).At(0, 40).With(new Spin(-12)),
            new Widget("stage", screen.boxParentUI, new PopIn(0.3f, 0.5f), new Sway(0, 14, 2.6f)).At(0, -170),
            new Widget("sparkles", Effects.Sparkles(950, 1100, 90, 10)).AtDepth(10),
            screen.giftBgUI,
            screen.giftAfterUI);
    }

    /// <summary>
    /// Depths add up from parent to child. The title's parent already adds WordsDepth, so it is
    /// taken off here: 100 + 10 gives the 110 of GetTitleDepth.
    /// </summary>
    private static Widget Words(string id, Tone tone) => new Widget(
        $"gift.{id}",
        Kit.Ribbon("title", new Phrase($"gift/{id}"), tone, 860).At(0, 740).AtDepth(GiftScene.GetTitleDepth - WordsDepth)
            .With(new PopIn()),
        Kit.Title("hint", new Phrase($"gift/{id}_hint"), 50, Tone.Violet, 940).At(0, -578)).AtDepth(WordsDepth);
}
