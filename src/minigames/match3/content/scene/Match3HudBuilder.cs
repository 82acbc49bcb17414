namespace SlimeToy.Match3;

/// <summary>Builds the panels of the pages: the top bar, the buttons below, the start menu and the banners.</summary>
internal sealed class Match3HudBuilder
{
    public Match3HudBuilder()
    {
        var moves = new Label("moves", "0") { FontSize = 84, Color = Color.White, OutlineColor = Tone.Pink.Edge, OutlineWidth = 9, Size = new Vector2(170, 100) };
        moves.Add(new ObjectTag("MovesCounter"));
        var level = Kit.Note("RealLevel", "", 40, 360);
        DinaLabel.On(level, "match3/hud/level", 0.2f, DinaLabel.Fill("lvl", "RealLevel"));
        var scoreBar = Kit.ProgressBar("score bar", Tone.Sun, Match3Hud.BarWidth, 44);
        var scoreLabel = Kit.Text("score", "0", 40, 200);
        Sprite[] stars = [.. Enumerable.Range(0, 3).Select(i => Kit.Image($"notch.{i}", Pictures.StarEmpty, 64))];
        var goals = new Widget("goals").AtDepth(5);
        // The compliment shows only while one is said; the HUD that says it is off while a level loads.
        Compliment = new Candy("compliment", Tone.Pink, new Vector2(620, 130)).At(0, 120).AtDepth(80);
        Compliment.Active = false;

        // The points that a compliment adds, on a smaller line under its words.
        var points = new Label("points", "") { FontSize = 50, Color = Color.White, OutlineColor = Tone.Sun.Edge, OutlineWidth = 8, Size = new Vector2(240, 70) };
        Compliment.Add(points.At(0, -92).AtDepth(2));
        var hud = new Match3Hud
        {
            moves = moves,
            level = level,
            scoreBar = scoreBar,
            scoreLabel = scoreLabel,
            stars = stars,
            goalsRow = goals,
            compliment = Compliment,
            complimentPoints = points,
        };
        Feedback.show = hud.Compliment;
        var movesBadge = new Widget(
            "moves badge",
            Kit.Card("plate", 200, 190),
            Kit.Note("moves caption", new Phrase("match3/moves"), 34, 180).At(0, 56),
            moves.At(0, -16)).At(-380, 0);
        // The bar stands a little left of the middle, so that the goals' card has room for four counters.
        var bar = Score = new Widget("score", scoreBar, stars[0], stars[1], stars[2], scoreLabel.At(0, -52)).At(-60, -30);
        var goalsCard = new Widget("goals card", Kit.Card("plate", Match3Hud.GoalsWidth + 30, 190), Kit.Note("goals caption", new Phrase("match3/goals"), 34, 280).At(0, 56), goals.At(0, -30)).At(335, 0);
        var top = new Widget("top", Kit.Panel("top plate", 1040, 230), movesBadge, level.At(-60, 62), bar, goalsCard, hud)
            .At(0, Match3Hud.TopY);
        Top = top.Add(new CPanel());
        var restart = Kit.IconButton("restart", Icons.Retry, Tone.Coral, () => Match3Controller.Instance?.RestartLevel(), 112);
        var gear = Kit.IconButton("settings", Icons.Gear, Tone.Violet, () => Settings.Open(), 112);
        var bottom = new Widget("bottom", restart.At(-440, 0), gear.At(440, 0), BuildSidePanel()).At(0, -800);
        Bottom = bottom.Add(new CPanel());
        BoosterBand = BuildBoosterBand();
        Loading = new Widget("Loading", Kit.Panel("plate", 560, 420, Kit.Mascot(Mood.Happy, 220).At(0, 50), Kit.Text("text", new Phrase("match3/loading"), 54, 480).At(0, -130))).Add(new CPanel());
        var menu = BuildMenu();
        MenuDialog = (Widget)menu.Children[0];
        BoostersMenu = menu.Add(new CPanel());
        TargetReached = new Widget("TargetIsReached", Kit.Ribbon("banner", new Phrase("match3/target_reached"), Tone.Mint, 760)).At(0, 120).AtDepth(90).Add(new CPanel());
        foreach (var panel in new[] { Top, Bottom, Loading, BoostersMenu, TargetReached })
        {
            panel.Owner.Active = false;
        }
    }

    public CPanel Top { get; }

    /// <summary>The score's bar, its stars and its number.</summary>
    public Widget Score { get; }

    public CPanel Bottom { get; }

    public CPanel Loading { get; }

    public CPanel BoostersMenu { get; }

    public CPanel TargetReached { get; }

    /// <summary>The start menu's card, which the rate prompt covers.</summary>
    public Widget MenuDialog { get; }

    /// <summary>The band that says what a booster waits for, with its cancel button.</summary>
    public Widget BoosterBand { get; }

    public Candy Compliment { get; }

    public Match3Settings Settings { get; } = new();



    // The boosters used on a target: a wand opens them in the bottom row, and a cross folds them away.
    private static Widget BuildSidePanel()
    {
        Match3BoosterPanel? side = null;
        var open = Kit.IconButton("boosters.open", BoosterArt.Panel, Tone.Sun, () => side?.OpenPanel(), 140);
        var close = Kit.IconButton("boosters.close", Icons.Close, Tone.Coral, () => side?.ClosePanel(), 76).At(370, 96).AtDepth(25);
        var row = new Widget("multiple boosters", new BoosterPanel { type = BoosterPanel.Type.MultipleUse });

        // Open, the panel covers the shop and the wheel beside it; restart and the settings stay in reach.
        var panel = new Widget("booster panel", Kit.Panel("plate", 760, 190), row).AtDepth(20).Add(new CPanel());
        side = new Match3BoosterPanel { openButton = open, closeButton = close, boosterPanel = (Widget)panel.Owner };
        return new Widget("side panel", panel.Owner, open, close, side);
    }

    private static Widget BuildBoosterBand()
    {
        BoosterUI? ui = null;
        var caption = Kit.Text("caption", "", 44, 760);
        var cancel = Kit.IconButton("booster.cancel", Icons.Close, Tone.Coral, () => ui?.OnClick(), 110);
        var band = new Widget("BoosterUI", Kit.Panel("plate", 1040, 200), caption.At(-60, 0), cancel.At(430, 0)).At(0, -800).AtDepth(60);
        ui = new BoosterUI { caption = caption, cancel = cancel };
        band.Add(new CPanel());
        band.Add(ui);
        return band;
    }

    // The piggy bank's video rests ten minutes after each.
    private static PigOffer PigVideo() => new() { itemIndex = OfferIndexes.Match3[9], timeBetweenOperations = 600 };

    private static Widget BuildMenu()
    {
        var play = Kit.Button("play", new Phrase("match3/play"), Tone.Mint, () =>
        {
            if (SessionInfo.current is { } session)
            {
                session.boosterSelected = true;
            }
        }, Icons.Play);
        var boosters = new Widget("single boosters", new BoosterPanel { type = BoosterPanel.Type.SingleUse, titles = true }).Sized(680, 230);
        var extras = Kit.Row(
            "extras",
            30,
            Kit.Button("menu.wheel", new Phrase("match3/wheel/open"), Tone.Pink, () => UIAssistant.main?.ShowPage("Wheel"), Icons.Gift, 320, 110),
            Offers.VideoButton("menu.pig", new Phrase("match3/pig/open"), PigVideo(), 320, 110));
        var dialog = Kit.Dialog("BoostersMenu", new Phrase("match3/ready"), Kit.Mascot(Mood.Excited, 170), Kit.Paragraph("hint", new Phrase("match3/hint"), 130).With(new RuleHint()), boosters, extras, play);
        // It stands clear of the goal counters above and the leaderboard below.
        return new Widget("menu", dialog).At(0, -70).AtDepth(100);
    }
}
