using System.Globalization;

namespace SlimeToy.Match3;

/// <summary>
/// Who did best on the level about to be played, drawn under the start menu: crowns for the first three, avatars,
/// names and scores. A level nobody has a score on shows nothing.
/// </summary>
public sealed class Leaderboard : Component
{
    private const int ShownRows = 4;
    private const float Spacing = 245;
    private const float Width = 1000;

    /// <summary>What the invitation reports; it does nothing else, as there is no one to send it to.</summary>
    public const string InviteEvent = "Invite Button Press";

    public required Widget row;

    public static CPanel Build()
    {
        var row = new Widget("rows");
        var board = new Leaderboard { row = row };
        // Under the win card it stands over the window's shade, in reach.
        var panel = new Widget("leaderboard", Kit.Panel("plate", 1020, 250), row, board).At(0, -760).AtDepth(Depths.GameWindows - Depths.Game + 110);
        return panel.Add(new CPanel());
    }

    protected override void OnEnable()
    {
        row.DestroyChildren();
        // Hidden, not switched off: a panel switched off during its own show would hold the pages up.
        if (Online.main is not { } online || SessionInfo.current is not { } session)
        {
            ((Widget)Owner).Alpha = 0;
            return;
        }

        var shown = Shown(online.Leaders(session.level));
        ((Widget)Owner).Alpha = shown.Count == 0 ? 0 : 1;
        if (shown.Count == 0)
        {
            return;
        }

        // The invitation comes first, then the leaders, best first.
        var spacing = Math.Min(Spacing, Width / (shown.Count + 1));
        var first = -shown.Count / 2f * spacing;
        row.Add(Invitation().At(first, 0));
        for (var i = 0; i < shown.Count; i++)
        {
            var (place, (id, name, score)) = shown[i];
            var item = new Widget(
                $"leader.{place}",
                Kit.Image("avatar", UserAvatar.For(id), 110).At(0, 40),
                place < 3 ? Kit.Image("crown", Pictures.Crown, 54).At(-48, 92).Turned(0, 0, 18) : Kit.Text("place", (place + 1).ToString(CultureInfo.InvariantCulture), 40, 60).At(-48, 92),
                Kit.Note("name", name, 32, spacing - 20).At(0, -34),
                Kit.Text("score", score.ToString(CultureInfo.InvariantCulture), 38, spacing - 20).At(0, -76));
            row.Add(item.At(first + (i + 1) * spacing, 0));
        }
    }

    /// <summary>
    /// The rows that fit, with their places counted from 0: the best ones, and the player's own in the last row when
    /// the player stands lower than that.
    /// </summary>
    public static List<(int place, (string id, string name, int score) leader)> Shown(
        List<(string id, string name, int score)> leaders)
    {
        var shown = leaders.Take(ShownRows).Select((leader, place) => (place, leader)).ToList();
        var mine = leaders.FindIndex(leader => leader.id == Online.MeID);
        if (mine >= ShownRows)
        {
            shown[^1] = (mine, leaders[mine]);
        }

        return shown;
    }

    private static Widget Invitation() => new(
        "invite",
        Kit.IconButton("invite", Icons.Plus, Tone.Mint, () => ZarpleAnalytics.Event(InviteEvent), 110).At(0, 40),
        Kit.Note("invite.title", new Phrase("invite/title"), 32, 190).At(0, -34));
}
