namespace SlimeToy.Roads;

/// <summary>What a road runner's controller is told to do by its widgets.</summary>
public sealed record RoadHudActions(
    Action Tap, Action Next, Action Retry, Action Decline, Action<float> SideMove, Action Restart);

/// <summary>A road runner's widgets: what lies over the road, the windows, the offer and the shop.</summary>
public sealed class RoadGameHud<TOffer, TShop>
    where TOffer : GameOffer, new()
    where TShop : SFG, new()
{
    public RoadGameHud(SkinShop catalogue, Phrase hint, int offerIndex, RoadHudActions actions)
    {
        Buttons = new Widget("buttons", catalogue.OpenButton());
        TapToGo = RoadHud.TapToGo(hint, actions.Tap, Buttons);
        LevelBar.Bar.Add(ProgressTween);
        Overlay = GameHud.Build(Splashes, Rewards, LevelBar, TapToGo, Restart(actions.Restart), Steps(actions.SideMove));
        SplashSprites = RoadHud.Splashes(Splashes);
        WinWindow = new WinWindow(actions.Next);
        LossWindow = new LossWindow(actions.Retry);

        // The scene's offer is ready from the first; its cooldown is read from the store when first asked.
        SecondChance = new TOffer { itemIndex = offerIndex, timeBetweenOperations = 3600, available = true };
        SecondChanceWindow = new SecondChanceWindow(SecondChance, actions.Decline) { Covered = LossWindow, Countdown = 5 };
        Roots =
        [
            Overlay,
            WinWindow,
            LossWindow,
            SecondChanceWindow,
            ResultEffects.Win(out var winEffect),
            catalogue.Build(Shop),
        ];

        // The controller plays the fanfare itself, if it has one.
        winEffect.soundPLay = null;
        WinEffect = winEffect;
    }

    /// <summary>A tap on one of the arrows steers a quarter of the way to that side.</summary>
    public const float Step = 0.25f;

    public IReadOnlyList<SceneObject> Roots { get; }

    public Widget Overlay { get; }

    public Widget TapToGo { get; }

    /// <summary>The shop's button, shown while a round waits for its first tap.</summary>
    public Widget Buttons { get; }

    public Widget Rewards { get; } = new Widget("rewards").At(0, 250);

    public Widget Splashes { get; } = new("splashes");

    public Sprite[] SplashSprites { get; }

    public LevelBar LevelBar { get; } = new();

    public FillTween ProgressTween { get; } = new() { Duration = 0.3f, Ease = Ease.Out, RealTime = false };

    public WinWindow WinWindow { get; }

    public LossWindow LossWindow { get; }

    public TOffer SecondChance { get; }

    public SecondChanceWindow SecondChanceWindow { get; }

    public CustomParticle WinEffect { get; }

    public TShop Shop { get; } = new();

    // Starts the level again at once, from the left end of the level's row.
    private static CandyButton Restart(Action restart) =>
        Kit.IconButton("restart", Icons.Retry, Tone.Violet, restart, GameHud.ButtonSize).At(-GameHud.EdgeX, GameHud.RowY);

    // For a player who would rather tap than drag.
    private static Widget Steps(Action<float> sideMove) => new(
        "steps",
        Kit.IconButton("step.left", Icons.Left, Tone.Sky, () => sideMove(-Step), GameHud.ButtonSize).At(-GameHud.EdgeX, -600),
        Kit.IconButton("step.right", Icons.Left, Tone.Sky, () => sideMove(Step), GameHud.ButtonSize)
            .At(GameHud.EdgeX, -600).Scaled(-1, 1));
}
