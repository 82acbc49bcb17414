using SlimeToy.Match3;

namespace SlimeToy.Match3.Tests;

/// <summary>The shop over a level: the balance shows over it, the level stands still under it and goes on where it was.</summary>
public sealed class StoreTests : GameTest
{
    [Fact]
    public void TheLevelStandsStillUnderTheShopAndGoesOnOnceItCloses()
    {
        Match3Start.Launch(Game, 1);
        Game.WaitUntil(Match3Bot.IsWaiting);
        var moves = SessionInfo.current!.GetMovesCount();
        var board = ControlAssistant.main!.touchArea;

        Game.Tap("shop");
        Game.Wait(0.5f);
        Assert.Equal("Store", UIAssistant.main!.current);
        Assert.Equal(0, Clock.Scale);
        Assert.False(board.InputEnabled);
        Assert.False(ControlAssistant.IsControl());

        // The hub's counters are drawn over the shop's page, so the balance stays in sight.
        var drawn = Widgets.InView().ConvertAll(shown => shown.Widget);
        var page = drawn.IndexOf(Game.Find<Widget>("Store/background"));
        Assert.InRange(page, 0, drawn.Count);
        Assert.True(drawn.IndexOf(Game.Find<Counter>("counter.coins").Label) > page, "coins under the shop");
        Assert.True(drawn.IndexOf(Game.Find<Counter>("counter.crystals").Label) > page, "crystals under the shop");

        // The hub's own dialogs still work at a standstill: a pack bought for coins arrives.
        var coins = Coins;
        var stock = UserProfile.current[ItemID.glove];
        Game.Tap("shop.glove.coins");
        Game.Wait(0.5f);
        Game.Tap("yes");
        Game.Wait(0.5f);
        Assert.True(UserProfile.current[ItemID.glove] > stock);
        Assert.True(Coins < coins);

        Game.Tap("close");
        Game.Wait(0.5f);
        Assert.Equal(1, Clock.Scale);
        Assert.True(board.InputEnabled);
        Game.WaitUntil(Match3Bot.IsWaiting);
        new Match3Bot(Game).PlayMoves(Match3Bot.Policy.Greedy, 1);
        Game.WaitUntil(() => SessionInfo.current!.GetMovesCount() == moves - 1, "the move to count");
    }
}
