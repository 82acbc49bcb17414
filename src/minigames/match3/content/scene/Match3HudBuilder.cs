namespace SlimeToy.Match3;

/// <summary>Builds the panels of the pages: the top bar, the buttons below, the start menu and the banners.</summary>
internal sealed class Match3HudBuilder
{
    public Match3HudBuilder()
    {
        var moves = new Label("moves", "0") { FontSize = 84, Color = Color.White, OutlineColor = Tone.Pink.Edge, OutlineWidth = 9, Size = new Vector2(170, 100) };
        var level = Kit.Note("RealLevel", "", 40, 360);
        var scoreBar = Kit.ProgressBar("score bar", Tone.Sun, Match3Hud.BarWidth, 44);
        var scoreLabel = Kit.Text("score", "0", 40, 200);
        Sprite[] stars = [.. Enumerable.Range(0, 3).Select(i => Kit.Image($"notch.{i}", Pictures.StarEmpty, 64))];
        var goals = new Widget("goals").AtDepth(5);
        Compliment = new Candy("compliment", Tone.Pink, new Vector2(620, 130)).At(0, 120).AtDepth(80);
        var hud = new Match3Hud
        {
            moves = moves,
            level = level,
            scoreBar = scoreBar,
            scoreLabel = scoreLabel,
            stars = stars,
            goalsRow = goals,
            compliment = Compliment,
        };
        Feedback.show = hud.Compliment;
        var movesBadge = new Widget(
            "moves badge",
            Kit.Card("plate", 200, 190),
            Kit.Note("moves caption", new Phrase("match3/moves"), 34, 180).At(0, 56),
            moves.At(0, -16)).At(-380, 0);
        var bar = new Widget("score", scoreBar, stars[0], stars[1], stars[2], scoreLabel.At(0, -52)).At(0, -30);
        var goalsCard = new Widget("goals card", Kit.Card("plate", 260, 190), Kit.Note("goals caption", new Phrase("match3/goals"), 34, 220).At(0, 56), goals.At(0, -30)).At(370, 0);
        var top = new Widget("top", Kit.Panel("top plate", 1040, 230), movesBadge, level.At(0, 62), bar, goalsCard, hud)
            .At(0, Match3Hud.TopY);
        Top = top.Add(new CPanel());
        var restart = Kit.IconButton("restart", Icons.Retry, Tone.Coral, () => Match3Controller.Instance?.LoadLevel(), 112);
        var gear = Kit.IconButton("settings", Icons.Gear, Tone.Violet, () => Settings.Open(), 112);
        var bottom = new Widget("bottom", restart.At(-440, 0), gear.At(440, 0)).At(0, -800);
        Bottom = bottom.Add(new CPanel());
        Loading = new Widget("Loading", Kit.Panel("plate", 560, 420, Kit.Mascot(Mood.Happy, 220).At(0, 50), Kit.Text("text", new Phrase("match3/loading"), 54, 480).At(0, -130))).Add(new CPanel());
        BoostersMenu = BuildMenu().Add(new CPanel());
        TargetReached = new Widget("TargetIsReached", Kit.Ribbon("banner", new Phrase("match3/target_reached"), Tone.Mint, 760)).At(0, 120).AtDepth(90).Add(new CPanel());
        foreach (var panel in new[] { Top, Bottom, Loading, BoostersMenu, TargetReached })
        {
            panel.Owner.Active = false;
        }
    }

    public CPanel Top { get; }

    public CPanel Bottom { get; }

    public CPanel Loading { get; }

    public CPanel BoostersMenu { get; }

    public CPanel TargetReached { get; }

    public Candy Compliment { get; }

    public Match3Settings Settings { get; } = new();

    private static Widget BuildMenu()
    {
        var play = Kit.Button("play", new Phrase("match3/play"), Tone.Mint, () =>
        {
            if (SessionInfo.current is { } session)
            {
                session.boosterSelected = true;
            }
        }, Icons.Play);
        var dialog = Kit.Dialog("BoostersMenu", new Phrase("match3/ready"), Kit.Mascot(Mood.Excited, 230), Kit.Paragraph("hint", new Phrase("match3/hint"), 44), play);
        return new Widget("menu", dialog).AtDepth(100);
    }
}
