/*
 * Wires the tracing game together from the hub's slime, the play screen and a new HUD. Build makes
 * the HUD first because Controller hands its bars and reward label to the game, and then makes the
 * beads and the hint, which need the finished game. HUD events are hooked up last, through Follow.
 * The pieces meet in two trees: sparks and their coin target under effectsParent, widgets under
 * gameWidgetUI. ToWidgets is the shared bridge from overlay pixels to the widgets drawn over them.
 */
namespace SlimeToy.Core;

/// <summary>Builds the tracing game around the hub's slime, and holds its tuning.</summary>
public static class TracingScreen
{
    private static readonly Shader icing =
        new("core/creative/tracing/screen/icing.vert", "core/creative/tracing/screen/icing.frag");

    public static SceneObject Build(BroSelect select, PlayScreen play)
    {
        var hud = new TracingHud();
        var game = Controller(select, play, hud);
        // The coin target has to hang somewhere in the scene, and this puts it in the same space
        // as the sparks' parent.
        game.effectsParent.Add(game.endPositionEffect);
        game.tutorialObject.With(Hint(game));
        game.gameWidgetUI.With(new TracingBeads(game), hud, game.tutorialObject);
        hud.Follow(game);
        // The coin and the hint are already children of the two parents, so they are not listed
        // here.
        return new SceneObject("tracing", game, game.effectsParent, game.gameWidgetUI);
    }

    /// <summary>Where a pixel of the overlay lies in widget space.</summary>
    public static Vector2 ToWidgets(this YekoController game, Vector3 pixel) =>
        (pixel.XY() / game.yekoTex.Size - new Vector2(0.5f)) * Screen.Height;

    /// <summary>
    /// The coin's place is given in widgets, where the view is Screen.Height tall, and is scaled by
    /// SlimeRig.Side / Screen.Height to the slime's units.
    /// </summary>
    private static YekoController Controller(BroSelect select, PlayScreen play, TracingHud hud) => new()
    {
        broGame = play.Game,
        broSelect = select,
        soc = play.Game.soc,
        slime = play.Game.slimeObj,
        kneadingHint = play.FirstHint,
        yekoMat = Icing(),
        randomColors = [Color.Hex(0xfffdf5)],
        templatesPathPrefix = TracingShapes.Folder,

        // The screen shows the overlay from x = 112 to 400; the bars lie above the shapes, and the dock below.
        indent = new Indent(up: 100, down: 52, left: 114, right: 114),
        rewardForOneElement = [0, 5, 10, 15, 20, 25, 30, 35, 40, 45, 50, 55, 60],
        countElementsForNextLevel = [1, 3, 3, 4, 4, 5, 5, 6, 6, 7, 7, 8, 8],
        timerUpSuccess = 0.3f,
        fillAmountBasicSpeed = 1.2f,
        coinVolumeInGame = 0.5f,
        isEnablePassEffect = true,
        passEffectTemplate = Spark,
        effectsParent = new SceneObject("sparks"),
        endPositionEffect = new SceneObject("coin").At(TopBar.CoinIconAt * SlimeRig.Side / Screen.Height),
        gameWidgetUI = new Widget("tracing.panel").Hidden(),
        tutorialObject = new Widget("tracing.hint").Hidden(),
        bar_CountElementsUI = hud.LevelBar,
        bar_Timer = hud.TimerBar,
        currentRewardLabelUI = hud.Reward,
    };

    /// <summary>
    /// Without a depth test and one step after the transparent queue, the icing is drawn over the
    /// slime instead of being hidden by it. Each call makes a new material on the shared shader, so
    /// a tint set during one game stays with that game's material.
    /// </summary>
    private static Material Icing() =>
        new Material(icing) { Blend = BlendMode.Fade, DepthTest = false, Queue = RenderQueue.Transparent + 1 }
            .Set("_EdgeColor", Tone.Violet.Edge);

    /// <summary>
    /// Builds the template spark. Its SceneObject is discarded here because the returned component
    /// still reaches it through Owner, which SetTweenPosition relies on.
    /// </summary>
    private static YekoEffect Spark()
    {
        // World space leaves the particles where they were emitted, so they trail behind the
        // moving star instead of travelling with it.
        var trail = new ParticleEmitter
        {
            Art = EffectArt.Sparkle,
            Space = Space.World,
            Rate = 13,
            Loops = true,
            PlayOnEnable = true,
            Flat = true,
            Speed = (0.2f, 0.9f),
            Lifetime = (0.22f, 0.3f),
            Size = (0.28f, 0.5f),
            SizeOverLife = OverLife.Fall,
            DepthTest = false,
            SortingOrder = 1,
        };
        var star = new SpriteRenderer(Pictures.Star) { Size = new Vector2(0.32f), DepthTest = false, SortingOrder = 2 };
        // InBack draws the star back a little before it shoots off towards the coins.
        var flight = new PositionTween { Duration = 0.55f, Ease = Ease.InBack, RealTime = false };
        var spark = new YekoEffect { ps = trail, tweenPos = flight };
        _ = new SceneObject("spark", spark, trail, flight, star);
        return spark;
    }

    /// <summary>
    /// The finger must be a Widget, since TracingHand does nothing on any other owner. It starts
    /// invisible and fades in over a fifth of a second while no finger touches the screen.
    /// </summary>
    private static Widget[] Hint(YekoController game)
    {
        var notice = Kit.Notice("notice").At(0, -560).AtDepth(0);
        notice.Label.Say(new Phrase("tracing/hint"));
        return [notice, new Widget("finger", new TracingHand(game), Kit.Hand()).Faded(0)];
    }
}
