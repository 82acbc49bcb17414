/*
 * Opens the start menu at level 5 and inspects the row of leaders under it. Both tests boot the
 * game themselves and stop at "BoostersMenu", because Match3Start would tap play and leave the
 * menu. One taps the invitation while a listening analytics integration records event names. The
 * other writes the player's best score for the level, has the board rebuilt through Rebuilt and
 * compares the names, places and crowns of the rows.
 */
using SlimeToy.Match3;

namespace SlimeToy.Match3.Tests;

/// <summary>The leaders under the start menu, after a row that invites friends.</summary>
public sealed class LeaderboardTests : GameTest
{
    private sealed class Heard : IAnalyticsIntegration
    {
        /// <summary>
        /// Keeps names in order of arrival, so a test can check both which events came and how
        /// many.
        /// </summary>
        public readonly List<string> events = [];

        public override string GetName() => "heard";

        public override void Event(string name) => events.Add(name);
    }

    [Fact]
    public void TheInvitationComesFirstAndOnlyReportsItsTap()
    {
        var heard = new Heard();
        // The list is static and outlives the test, hence the removal in the finally block even
        // when an assertion fails.
        ZarpleAnalytics.integrations.Add(heard);
        try
        {
            Store.SetInt(Match3Controller.LevelKey, 5);
            Store.SetInt(ServiceAssistant.RatedKey, 1);
            Game.Boot();
            Game.Launch("match3");
            Game.WaitUntil(() => UIAssistant.main?.current == "BoostersMenu");
            Game.Wait(1);
            var row = Game.Find<Widget>("leaderboard").Get<Leaderboard>()!.row;
            // Without this, the check over the leaders below would pass on an empty sequence.
            Assert.True(row.Children.Count > 1);
            Assert.Equal("invite", row.Children[0].Name);
            Assert.All(row.Children.Skip(1), leader => Assert.True(leader.LocalPosition.X > row.Children[0].LocalPosition.X));

            var (coins, page) = (Coins, UIAssistant.main!.current);
            Game.Tap("invite");
            Game.Wait(0.5f);
            // Compares the whole list, so a second event, or one sent during the launch, fails the
            // test too.
            Assert.Equal([Leaderboard.InviteEvent], heard.events);
            Assert.Equal((coins, page), (Coins, UIAssistant.main.current));
        }
        finally
        {
            ZarpleAnalytics.integrations.Remove(heard);
        }
    }

    [Fact]
    public void APlayerBelowTheRowsShownTakesTheLastRowWithTheirOwnPlace()
    {
        Store.SetInt(Match3Controller.LevelKey, 5);
        Store.SetInt(ServiceAssistant.RatedKey, 1);
        Game.Boot();
        Game.Launch("match3");
        Game.WaitUntil(() => UIAssistant.main?.current == "BoostersMenu");
        var board = Game.Find<Widget>("leaderboard");
        var level = SessionInfo.current!.level;
        // The player is left out of the count, so their place at the bottom is others + 1.
        var others = Online.main!.Leaders(level).Count(leader => leader.id != Online.MeID);
        Assert.True(others >= 5, $"Only {others} competitors have a score on level {level}.");

        // Last of all: the first three keep their crowns, and the player's row says how far down they are.
        var row = Rebuilt(board, level, 1);
        // Names count from zero and places from one: with 5 others the player's row is leader.5
        // and shows place 6.
        Assert.Equal(["invite", "leader.0", "leader.1", "leader.2", $"leader.{others}"], Names(row));
        var mine = row.Children[^1];
        Assert.Equal(new Phrase("match3/me").Text, ((Label)mine.Child("name")!).Text);
        Assert.Equal($"{others + 1}", ((Label)mine.Child("place")!).Text);
        Assert.All(row.Children.Skip(1).Take(3), leader => Assert.NotNull(leader.Child("crown")));

        // On top, the rows are simply the best four.
        row = Rebuilt(board, level, 1_000_000);
        Assert.Equal(["invite", "leader.0", "leader.1", "leader.2", "leader.3"], Names(row));
        Assert.Equal(new Phrase("match3/me").Text, ((Label)row.Children[1].Child("name")!).Text);
        Assert.Equal("4", ((Label)row.Children[^1].Child("place")!).Text);
    }

    private static List<string> Names(Widget row) => [.. row.Children.Select(child => child.Name)];

    /// <summary>
    /// Replaces the player's statistic for the level, then switches the board off and on to make it
    /// build its rows anew. The row is fetched again afterwards, so callers should use the returned
    /// one and not an earlier reference.
    /// </summary>
    private Widget Rebuilt(Widget board, int level, int best)
    {
        UserProfile.current.statistics[level] = new LevelStatistic { bestScore = best };
        board.Active = false;
        board.Active = true;
        Game.Frames(1);
        return board.Get<Leaderboard>()!.row;
    }
}
