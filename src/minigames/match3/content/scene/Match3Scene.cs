namespace SlimeToy.Match3;

/// <summary>Puts the game's scene together: the managers, the field's area, the HUD, the pages and the windows.</summary>
internal static class Match3Scene
{
    public const float FieldY = -80;
    public const float FieldSide = 1000;

    public static SceneObject[] Build()
    {
        Templates.Register();
        var glow = new Sprite("chain glow", BlockArt.Glow) { Depth = -5 }.Sized(FieldSide + 160, FieldSide + 160);
        var fieldArea = new Widget("FieldArea", glow, new ColoredBackground { image = glow }).Sized(FieldSide, FieldSide).At(0, FieldY);
        var hud = new Match3HudBuilder();
        var windows = new Match3Windows();
        var store = StorePage.Build();
        var wheel = Match3Pages.WheelPage();
        var pig = Match3Pages.PigPage();
        var levels = Match3Pages.LevelListPage();
        var leaders = Leaderboard.Build();
        hud.Bottom.Owner.Add(ShopAndWheelButtons());
        var controller = new Match3Controller
        {
            winWindow = windows.Win,
            lossWindow = windows.Loss,
            movesWindow = windows.Moves,
            movesOffer = windows.MovesOffer,
            showStars = windows.ShowStars,
        };
        var pages = new UIAssistant
        {
            pages = new Dictionary<string, CPanel[]>
            {
                ["Loading"] = [hud.Loading],
                ["BoostersMenu"] = [hud.Top, hud.BoostersMenu, leaders],
                ["Field"] = [hud.Top, hud.Bottom],
                ["TargetIsReached"] = [hud.Top, hud.TargetReached],
                ["YouWin"] = [hud.Top, leaders],
                ["YouLose"] = [hud.Top],
                ["Store"] = [store],
                ["Wheel"] = [wheel],
                ["PigInAPoke"] = [pig],
                ["LevelList"] = [levels],
            },
            tags = new Dictionary<string, string[]> { ["Field"] = ["SOUNDTRACK"], ["BoostersMenu"] = [ServiceAssistant.PopupTag] },
        };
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
                tracks = [new(Soundtrack.First, Match3Sounds.Music), new(Soundtrack.Second, Match3Sounds.Music2)],
            },
            music,
            new Soundtrack(),
            new TrueTime(),
            new Online(),
            new ServiceAssistant(),
            controller);
        var flights = GoalFlights.Layer();
        GoalFlights.layer = flights;
        var overlay = GameHud.Build(Kit.Background(), fieldArea, hud.Top.Owner, hud.Bottom.Owner, hud.BoostersMenu.Owner,
            hud.TargetReached.Owner, hud.Loading.Owner, hud.Compliment, hud.BoosterBand, flights,
            store.Owner, wheel.Owner, pig.Owner, levels.Owner, leaders.Owner);
        foreach (var page in new[] { store, wheel, pig, levels, leaders })
        {
            page.Owner.Active = false;
        }

        return [managers, overlay, hud.Settings, Question.Build(hud.MenuDialog), DebugConsole(), .. windows.Roots];
    }

    private static Widget DebugConsole()
    {
        var lines = new Widget("lines");
        return new Widget("DebugPanel", lines.At(-60, 700), new DebugPanel { lines = lines }).AtDepth(GameHud.ShopDepth + 50);
    }

    // The shop and the wheel, between restart and the settings.
    private static Widget ShopAndWheelButtons() => new(
        "shop and wheel",
        Kit.IconButton("shop", Icons.Shop, Tone.Sun, () => Match3Controller.Instance?.OpenShop(), 112).At(-300, 0),
        Kit.IconButton("wheel", Icons.Gift, Tone.Pink, () => UIAssistant.main?.ShowPage("Wheel"), 112).At(300, 0));

    // A point given beside the field's area, in the field's own units, where booster flights start and land.
    private static Vector3? FieldPoint(Widget fieldArea, Vector3 offset) =>
        FieldAssistant.main?.sceneFolder is { } folder ? folder.ToLocal(fieldArea.ToWorld(offset)) : null;

    /// <summary>Plays the level's music while the field is shown.</summary>
    private sealed class Soundtrack : Component
    {
        public const string First = "Meadow";
        public const string Second = "Orchard";

        protected override void OnCreate() => UIAssistant.onShowPage += OnShowPage;

        protected override void OnDestroy() => UIAssistant.onShowPage -= OnShowPage;

        private static void OnShowPage(string page)
        {
            if (page == "Field" && SessionInfo.current is { } session)
            {
                AudioAssistant.main?.PlayMusic(session.level % 2 == 0 ? Second : First);
            }
        }
    }
}
