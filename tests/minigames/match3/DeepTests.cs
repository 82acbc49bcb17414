using SlimeToy.Match3;

namespace SlimeToy.Match3.Tests;

/// <summary>A deep level's window over its tall field, led by its goal, and the edges that follow it.</summary>
public sealed class DeepTests : GameTest
{
    [Fact]
    public void TheWindowDigsDownToTheHighestStoneLeftAndItsEdgesFollow()
    {
        TwoStones().Play(Game, () =>
        {
            var session = SessionInfo.current!;
            Assert.Equal(5, session.deepIndex);
            Assert.Equal(new area(0, 5, 4, 5), session.activeArea);
            Assert.True(Slot.HasSlot(new int2(0, 8))!.isActiveSlot);
            Assert.False(Slot.HasSlot(new int2(0, 4))!.isActiveSlot);
            var edges = Assert.Single(ILiveContent.GetAll<DeepLevelEdges>());
            Game.WaitUntil(() => edges.bottom!.LocalPosition.Y == 5 * Project.slot_offset, $"the bottom edge at the window, not {edges.bottom!.LocalPosition} {edges.top!.LocalPosition} {edges.IsAlive}", 2);

            // A match beside the upper stone breaks it: the window moves down to bring the lower one to its third row,
            // and the field follows.
            new Match3Bot(Game).Drag(new Move { from = new int2(3, 8), to = new int2(3, 9) });
            Game.WaitUntil(() => session.deepIndex == 0, "the window to move down", 5);
            Assert.True(Slot.HasSlot(new int2(0, 2))!.isActiveSlot);
            Assert.False(Slot.HasSlot(new int2(0, 8))!.isActiveSlot);
            var (top, bottom) = DeepLevelEdges.Places(session.activeArea);
            Game.WaitUntil(() => edges.top!.LocalPosition.Y == top && edges.bottom!.LocalPosition.Y == bottom, "the edges to follow", 3);
            Game.WaitUntil(() => FieldAssistant.main!.sceneFolder!.LocalPosition == GameCamera.main!.Fit().place, "the field to follow", 3);
        });
    }

    [Fact]
    public void PlayWaitsForTheFieldToReachTheWindowAndTheRowsItLeavesStayInSightOnTheWay()
    {
        // Breaking the upper stone sends the window five rows down to the lower one.
        TwoStones().Play(Game, () =>
        {
            var session = SessionInfo.current!;
            var edges = Assert.Single(ILiveContent.GetAll<DeepLevelEdges>());
            new Match3Bot(Game).Drag(new Move { from = new int2(3, 8), to = new int2(3, 9) });
            Game.WaitUntil(() => session.deepIndex == 0, "the window to move down", 5);

            // On the way down, the chips of the rows the window leaves show until the top edge covers them.
            Game.WaitUntil(() => edges.top!.LocalPosition.Y < 8 * Project.slot_offset, "the top edge to glide", 2);
            var shown = edges.top!.LocalPosition.Y;
            Assert.All(Slot.all.Values.Where(slot => slot.y >= 5 && (slot.y + 1) * Project.slot_offset <= shown),
                slot => Assert.Equal(1, slot.chip!.Picture.Alpha));

            Game.WaitUntil(Match3Bot.IsWaiting, "the board to settle", 5);
            Assert.Equal(GameCamera.main!.Fit().place, FieldAssistant.main!.sceneFolder!.LocalPosition);
            var (top, bottom) = DeepLevelEdges.Places(session.activeArea);
            Assert.Equal((top, bottom), (edges.top!.LocalPosition.Y, edges.bottom!.LocalPosition.Y));
            var window = Slot.all.Values.Where(slot => session.activeArea.IsItInclude(slot.position)).ToList();
            Assert.Equal(20, window.Count);
            Assert.All(window, slot => Assert.True(slot.chip is { Picture.Alpha: 1 }, $"a chip in sight at {slot.position}"));
        });
    }

    [Fact]
    public void AFloodWindowStartsAtTheBottomAndKeepsTheSodaInItsMiddle()
    {
        var board = new Fixture("MatchThreeSwapRule",
            "RGBY", "GBYR", "BYRG", "YRGB", "RGBY", "GBYR", "BYRG", "YRGB", "RGBY", "GBYR")
        { window = 4 };
        board.goals = "<goal type=\"FloodGoal\"><param name=\"count\" value=\"1\" color=\"0\" /></goal>";
        board.Play(Game, () =>
        {
            var session = SessionInfo.current!;
            var flood = session.goals.OfType<FloodGoal>().Single();
            Assert.Equal(0, session.deepIndex);
            Assert.Equal(10, flood.GetCurrentCounters().Single().remaining + flood.count);
            flood.count = 6;
            Assert.Equal(4, flood.ChangeDeepIndex());
            Assert.True(session.DeepIndexUpdate(force: false));
            Assert.Equal(4, session.deepIndex);
            flood.count = 10;
            Assert.True(session.DeepIndexUpdate(force: false));
            Assert.Equal(6, session.deepIndex);
            Assert.False(session.DeepIndexUpdate(force: false));
        });
    }

    // Ten rows, a window of five; stones on rows 8 and 2 (rows from the bottom), both to be collected.
    private static Fixture TwoStones()
    {
        var stone = Fixture.Content("StoneChip", 0);
        var board = new Fixture("MatchThreeSwapRule",
            "RGBY", "GBYR", ".YRG", "YRGB", "RGBY", "GBYR", "BYRG", "YRGB", ".GGB", "GBYG")
        { window = 5 }
            .On(0, 2, stone).On(0, 8, stone);
        board.goals = "<goal type=\"StoneCollectionGoal\"><param name=\"count\" value=\"2\" color=\"0\" /></goal>";
        return board;
    }
}
