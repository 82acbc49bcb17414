using SlimeToy.Match3;

namespace SlimeToy.Match3.Tests;

/// <summary>The leaders under the start menu, after a row that invites friends.</summary>
public sealed class LeaderboardTests : GameTest
{
    private sealed class Heard : IAnalyticsIntegration
    {
        public readonly List<string> events = [];

        public override string GetName() => "heard";

        public override void Event(string name) => events.Add(name);
    }

    [Fact]
    public void TheInvitationComesFirstAndOnlyReportsItsTap()
    {
        var heard = new Heard();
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
            Assert.True(row.Children.Count > 1);
            Assert.Equal("invite", row.Children[0].Name);
            Assert.All(row.Children.Skip(1), leader => Assert.True(leader.LocalPosition.X > row.Children[0].LocalPosition.X));

            var (coins, page) = (Coins, UIAssistant.main!.current);
            Game.Tap("invite");
            Game.Wait(0.5f);
            Assert.Equal([Leaderboard.InviteEvent], heard.events);
            Assert.Equal((coins, page), (Coins, UIAssistant.main.current));
        }
        finally
        {
            ZarpleAnalytics.integrations.Remove(heard);
        }
    }
}
