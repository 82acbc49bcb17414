/*
 * Builds the whole scene in one pass: templates are registered, then widgets and pages are made,
 * then the managers that hold references to them, and last the overlay that parents the widgets.
 * One fieldArea widget goes to the field, camera, input and booster managers, so its place and
 * size set where the board lies for them. The button handlers and booster callbacks look up their
 * manager only when they run, because the widgets exist before the managers do. Pages are opened
 * by the names given here, such as "Wheel", so a renamed page must be renamed in its ShowPage
 * calls too.
 */
namespace SlimeToy.Match3;

/// <summary>Puts the game's scene together: the managers, the field's area, the HUD, the pages and the windows.</summary>
internal static class Match3Scene
{
    /// <summary>
    /// Positive y is up, so the field's centre lies 80 units below the middle; movesCounter
    /// subtracts this value to turn a HUD height into an offset from the field's centre.
    /// </summary>
    public const float FieldY = -80;
    public const float FieldSide = 1000;

    public static SceneObject[] Build()
    {
        // Comes before anything is built, so that the names are in the registry when asked for; a
        // repeated Build is harmless here, as Register returns early.
        Templates.Register();
        // 1000 + 160 = 1160 units square, so the glow reaches 80 past the field on each side.
        var glow = new Sprite("chain glow", BlockArt.Glow) { Depth = -5 }.Sized(FieldSide + 160, FieldSide + 160);
        var fieldArea = new Widget("FieldArea", glow, new ColoredBackground { image = glow }).Sized(FieldSide, FieldSide).At(0, FieldY);
        var hud = new Match3HudBuilder();
        var windows = new Match3Windows();
        var store = StorePage.Build();
        var wheel = Match3Pages.WheelPage();
        var pig = Match3Pages.PigPage();
        var levels = Match3Pages.LevelListPage();
        var leaders = Leaderboard.Build();
        var shop = Kit.IconButton("shop", Icons.Shop, Tone.Sun, () => Match3Controller.Instance?.OpenShop(), 112);
        hud.Bottom.Owner.Add(ShopAndWheelButtons(shop));
        // The shop button is one widget used three times: it stands in the bottom bar, wakes on
        // level start and is the controller's shopButton.
        var controller = new Match3Controller
        {
            winWindow = windows.Win,
            lossWindow = windows.Loss,
            movesWindow = windows.Moves,
            movesOffer = windows.MovesOffer,
            showStars = windows.ShowStars,
            eventSystem = [fieldArea, (Widget)hud.Bottom.Owner],
            activateOnLevelStart = [shop, hud.Score],
            shopButton = shop,
        };
        // A panel may belong to several pages: hud.Top is one shared object, not a copy for each
        // page.
        var pages = new UIAssistant
        {
            pages =
            [
                new("Loading", hud.Loading) { default_page = true },
                new("BoostersMenu", hud.Top, hud.BoostersMenu, leaders) { tags = [ServiceAssistant.PopupTag] },
                new("Field", hud.Top, hud.Bottom) { tags = ["SOUNDTRACK"] },
                new("TargetIsReached", hud.Top, hud.TargetReached),

                // The win stands still until its reward is taken.
                new("YouWin", hud.Top, leaders) { setTimeScale = false, tags = [UIAssistant.SaveTag] },
                new("YouLose", hud.Top),

                // The shop keeps the level's time stopped beneath it, and gives it back on leaving.
                new("Store", store) { setTimeScale = false },
                new("Wheel", wheel),
                new("PigInAPoke", pig),
                new("LevelList", levels) { soundtrack = SessionAssistant.FirstTrack, tags = [UIAssistant.SaveTag] },
            ],
        };
        // The same source is added to the managers and given to AudioAssistant, so the assistant
        // steers the very source that plays.
        var music = new SoundSource(Match3Sounds.Music) { Loop = true };
        var managers = new SceneObject(
            "match3",
            new FieldAssistant { fieldArea = fieldArea },
            new GameCamera { fieldArea = fieldArea },
            new ControlAssistant { touchArea = fieldArea },
            new SessionAssistant(),
            new SpinWheelAssistant { rewards = WheelPrizes.Table() },
            new PigInAPokeRewarder { rewards = WheelPrizes.Pig() },
            new BoosterAssistant
            {
                bottomDeep = () => FieldPoint(fieldArea, new Vector3(0, -FieldSide / 2 - 120, 0)),
                movesCounter = () => FieldPoint(fieldArea, new Vector3(-380, Match3Hud.TopY - FieldY - 16, 0)),
            },
            pages,
            new AudioAssistant
            {
                music = music,
                tracks = [new(SessionAssistant.FirstTrack, Match3Sounds.Music), new(SessionAssistant.SecondTrack, Match3Sounds.Music2)],
            },
            music,
            new TrueTime(),
            new Online(),
            new ServiceAssistant(),
            controller);
        var flights = GoalFlights.Layer();
        // The static field and the overlay below must hold the same layer, or flights would go to
        // a widget outside the tree.
        GoalFlights.layer = flights;
        var overlay = GameHud.Build(Kit.Background(), fieldArea, hud.Top.Owner, hud.Bottom.Owner, hud.BoostersMenu.Owner,
            hud.TargetReached.Owner, hud.Loading.Owner, hud.Compliment, hud.BoosterBand, flights,
            store.Owner, wheel.Owner, pig.Owner, levels.Owner, leaders.Owner);
        // These five would otherwise start active and cover the board. Turning off the owner hides
        // the page's whole subtree.
        foreach (var page in new[] { store, wheel, pig, levels, leaders })
        {
            page.Owner.Active = false;
        }

        return [managers, overlay, hud.Settings, Question.Build(hud.MenuDialog), DebugConsole(), .. windows.Roots];
    }

    private static Widget DebugConsole()
    {
        // Made apart because the tree and the DebugPanel component both need this one widget.
        var lines = new Widget("lines");
        return new Widget("DebugPanel", lines.At(-60, 700), new DebugPanel { lines = lines }).AtDepth(GameHud.ShopDepth + 50);
    }

    // The shop and the wheel, between restart and the settings.
    private static Widget ShopAndWheelButtons(Widget shop) => new(
        "shop and wheel",
        shop.At(-300, 0),
        Kit.IconButton("wheel", Icons.Gift, Tone.Pink, () => UIAssistant.main?.ShowPage("Wheel"), 112).At(300, 0));

    // A point given beside the field's area, in the field's own units, where booster flights start and land.
    private static Vector3? FieldPoint(Widget fieldArea, Vector3 offset) =>
        FieldAssistant.main?.sceneFolder is { } folder ? folder.ToLocal(fieldArea.ToWorld(offset)) : null;
}
