/*
 * Builds the whole widget tree in the constructor and exposes the parts that change during play,
 * such as the offers, the hint and the fades. The tree keeps no game state: a tap is passed on to
 * the engine, HeroGUI or the paint panel. The root, both offers, the turn hint and the button that
 * closes the skins start hidden, so other code has to show them.
 */
namespace SlimeToy.PopIt;

/// <summary>
/// The widgets over a toy in play: back, the offers, the swipe strip under the toy, the turn hint, and the skins and
/// paint panels. Nothing but the prize bar lies over the toy, which fills the middle of the screen.
/// </summary>
internal sealed class GameScreen
{
    public const float SwipeY = -665;

    /// <summary>The two offers stand above the toy's corners, their captions clear of its top edge.</summary>
    public const float OfferY = 575;
    public const float BottomY = -850;

    /// <summary>
    /// The engine comes as a function that is called at each tap on back, so the screen can be
    /// built before an engine exists; while it returns null, the tap does nothing.
    /// </summary>
    public GameScreen(Func<PopEngine?> engine, PaintPanel paint)
    {
        X4 = X4Offer();
        // The toy picture is made without art, and Keep hands it out from inside the nested call
        // so that VideoPortrait can expose it.
        VideoBox = new Widget("video box",
            Kit.IconButton("prize video", Pictures.Gift, Tone.Sky, () => PopEngine.Instance?.popPrize.PublicOnClick(), 150)
                .With(Kit.Image("toy", null, 120).Keep(out var portrait).At(0, 8), Kit.Image("video", Pictures.Video, 58).At(52, -52)),
            Kit.Note("caption", new Phrase("popit/try_toy"), 30, 220).At(0, -100))
            .At(GameHud.EdgeX - 30, OfferY).Hidden();
        VideoPortrait = portrait;
        VideoFade = VideoBox.Add(new AlphaTween { Duration = 0.4f });
        // The strip is 170 high around -665, so it spans -750 to -580 and stays clear of the
        // 120-high tool buttons around -850, which reach up to -790. The right arrow is the left
        // icon turned by 180 degrees.
        Swipe = new Widget(
            "swipe",
            Kit.Well("strip", 980, 170).Faded(0.75f),
            Kit.Image("left", Icons.Left, 70).Tinted(Tone.Violet.Base).At(-400, 0),
            Kit.Image("right", Icons.Left, 70).Tinted(Tone.Violet.Base).At(400, 0).Turned(0, 0, 180),
            Kit.Note("caption", new Phrase("popit/swipe"), 40, 700)).Sized(980, 170).At(0, SwipeY).Blocking().With(new PopSwipe());
        // The caption stands above the strip at -512, while the hand, 110 lower at -622, sways
        // over the strip itself.
        SwipeTip = new Widget(
            "turn hint",
            GameHud.Hint(new Phrase("popit/turn")).At(0, 0),
            Kit.Hand("hand", 150).At(-60, -110).With(new Sway(160, 0, 1.6f))).At(0, -512).Hidden();
        SwipeFade = SwipeTip.Add(new AlphaTween { Duration = 0.4f });
        SkinsOn = Kit.IconButton("skins", Icons.Shirt, Tone.Pink, () => HeroGUI.Instance?.ShowSkins(), 120);
        // Shares one 120-wide slot with SkinsOn, so one has to be hidden whenever the other is
        // shown.
        SkinsOff = Kit.IconButton("skins.close", Icons.Down, Tone.Pink, () => HeroGUI.Instance?.HideSkins(), 120).Hidden();
        Skins = new SkinsPanel();
        Root = new Widget(
            "game screen",
            Kit.IconButton("back", Icons.Back, Tone.Violet, () => engine()?.EndGame(), GameHud.ButtonSize)
                .At(-GameHud.EdgeX, GameHud.RowY),
            X4.Root,
            VideoBox,
            Swipe,
            SwipeTip,
            Kit.Row("tools", 40,
                new Widget("skin buttons", SkinsOn, SkinsOff).Sized(120),
                Kit.IconButton("paint", Icons.Brush, Tone.Mint, () => paint.Open(), 120)).At(0, BottomY),
            Skins.Root,
            paint.Root).Hidden();
    }

    public Widget Root { get; }

    public X4Widgets X4 { get; }

    public Widget VideoBox { get; }

    public Sprite VideoPortrait { get; }

    public AlphaTween VideoFade { get; }

    public Widget Swipe { get; }

    public Widget SwipeTip { get; }

    public AlphaTween SwipeFade { get; }

    public CandyButton SkinsOn { get; }

    public CandyButton SkinsOff { get; }

    public SkinsPanel Skins { get; }

    /// <summary>
    /// The offer has two faces in the same place: the button that asks for a video, and a plate
    /// with the timer, hidden at first. The text "5:00" is only what the timer shows until it is
    /// set.
    /// </summary>
    private static X4Widgets X4Offer()
    {
        var timer = Kit.Title("timer", "5:00", 46, Tone.Sun);
        var ads = Kit.IconButton("x4", Pictures.Video, Tone.Sun, () => PopEngine.Instance?.popX4.PublicOnClick(), 150)
            .With(Kit.Title("times", "x4", 52, Tone.Sun).At(0, -4));
        // The "x4" title takes the place of the button's own icon, and the video picture comes
        // back as a small badge in the lower right corner.
        ads.Icon.Active = false;
        ads.Add(Kit.Image("video", Pictures.Video, 58).At(52, -52));
        var dark = new Widget("x4 on", Kit.Card("plate", 190, 150,
            Kit.Title("times", "x4", 50, Tone.Sun).At(0, 26), timer.At(0, -34))).Hidden();
        var root = new Widget("x4 offer", ads, dark, Kit.Note("caption", new Phrase("popit/x4"), 30, 220).At(0, -100))
            .At(-GameHud.EdgeX + 30, OfferY).Hidden();
        return new X4Widgets(root, ads, dark, timer, root.Add(new AlphaTween { Duration = 0.4f }));
    }
}
