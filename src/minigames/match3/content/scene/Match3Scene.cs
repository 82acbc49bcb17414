namespace SlimeToy.Match3;

/// <summary>Puts the game's scene together: the managers, the field's area, the HUD, the pages and the windows.</summary>
internal static class Match3Scene
{
    public const float FieldY = -80;
    public const float FieldSide = 1000;

    public static SceneObject[] Build()
    {
        Templates.Register();
        var fieldArea = new Widget("FieldArea").Sized(FieldSide, FieldSide).At(0, FieldY);
        var hud = new Match3HudBuilder();
        var windows = new Match3Windows();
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
                ["BoostersMenu"] = [hud.Top, hud.BoostersMenu],
                ["Field"] = [hud.Top, hud.Bottom],
                ["TargetIsReached"] = [hud.Top, hud.TargetReached],
                ["YouWin"] = [hud.Top],
                ["YouLose"] = [hud.Top],
            },
        };
        var music = new SoundSource(Match3Sounds.Music) { Loop = true };
        var managers = new SceneObject(
            "match3",
            new FieldAssistant { fieldArea = fieldArea },
            new GameCamera { fieldArea = fieldArea },
            new ControlAssistant { touchArea = fieldArea },
            new SessionAssistant(),
            pages,
            new AudioAssistant { music = music },
            music,
            new Soundtrack(),
            controller);
        var overlay = GameHud.Build(Kit.Background(), fieldArea, hud.Top.Owner, hud.Bottom.Owner, hud.BoostersMenu.Owner,
            hud.TargetReached.Owner, hud.Loading.Owner, hud.Compliment);
        return [managers, overlay, hud.Settings, .. windows.Roots];
    }

    /// <summary>Plays the level's music while the field is shown.</summary>
    private sealed class Soundtrack : Component
    {
        protected override void OnCreate() => UIAssistant.onShowPage += OnShowPage;

        protected override void OnDestroy() => UIAssistant.onShowPage -= OnShowPage;

        private static void OnShowPage(string page)
        {
            if (page == "Field" && SessionInfo.current is { } session)
            {
                AudioAssistant.main?.PlayMusic(session.level % 2 == 0 ? Match3Sounds.Music2 : Match3Sounds.Music);
            }
        }
    }
}
