/*
 * Writes a four by four level as XML with two walls in it and gives it to the level loader in
 * place of the shipped designs. The source is replaced and reloaded before the boot, and restored
 * and reloaded in the finally block, because it is static and other tests read it. The test then
 * looks at the links between slots and tries a swap that would match only across a wall.
 */
using SlimeToy.Match3;

namespace SlimeToy.Match3.Tests;

/// <summary>Walls between slots: nothing lines up, swaps or falls across one.</summary>
public sealed class WallTests : GameTest
{
    // Rows from the bottom. Swapping the red at (2, 1) down would line up three reds in the bottom row, across the
    // wall on the left of (2, 0); the wall under (3, 2) holds the chips above it.
    private static readonly string[] Rows = ["RRGB", "BGRY", "YBYG", "GYBR"];

    private static string Fixture()
    {
        var colours = new Dictionary<char, int> { ['R'] = 0, ['G'] = 1, ['B'] = 2, ['Y'] = 3 };
        var slots = new List<string>();
        for (var y = 0; y < Rows.Length; y++)
        {
            for (var x = 0; x < 4; x++)
            {
                // Only the top row, y = 3, gets generators.
                var generator = y == Rows.Length - 1 ? "<c name=\"Generator\" type=\"2\" />" : "";
                slots.Add($"<slot position=\"({x}, {y})\"><c name=\"SimpleChip\" type=\"0\"><p name=\"color\" value=\"0\" color=\"{colours[Rows[y][x]]}\" /></c>{generator}</slot>");
            }
        }

        return $"""
            <level type="MatchThreeSwapRule" bonus="BombsBonus" number="1" deep="0" deepHeight="4" color="4" r_colors="0" size="(4, 4)" star1="100" star2="200" star3="300" moves="9" path="" physic="" mask="">
              <parameters /><goals><goal type="StarsGoal" /></goals>
              <extensions><exten type="Wall"><slot coord="(2, 0)"><param name="v" value="1" color="0" /></slot><slot coord="(3, 2)"><param name="h" value="1" color="0" /></slot></exten></extensions>
              <slots>{string.Concat(slots)}</slots>
            </level>
            """;
    }

    [Fact]
    public void ALineAcrossAWallIsNoMatchAndAWallHoldsWhatIsAboveIt()
    {
        LevelAssistant.source = () => [Fixture()];
        LevelAssistant.Reload();
        try
        {
            Store.SetInt(Match3Controller.LevelKey, 1);
            Game.Boot();
            Game.Launch("match3");
            Game.WaitUntil(() => UIAssistant.main?.current == "BoostersMenu");
            Game.Tap("play");
            Game.WaitUntil(Match3Bot.IsWaiting);

            var walled = Slot.HasSlot(new int2(2, 0))!;
            // The vertical wall cuts the link to the neighbour, while the horizontal one below
            // cuts the way chips fall. Column 2 has no horizontal wall and serves as the control.
            Assert.Null(walled[Side.Left]);
            Assert.Null(Slot.HasSlot(new int2(3, 2))!.falling[Side.Bottom]);
            Assert.NotNull(Slot.HasSlot(new int2(2, 2))!.falling[Side.Bottom]);

            var moves = SessionInfo.current!.GetMovesCount();
            // The bottom row would become R R | R B, two reds and one parted by the wall. That is
            // no line, so the green chip must be back and no move spent.
            new Match3Bot(Game).Drag(new Move { from = new int2(2, 1), to = new int2(2, 0) });
            Game.Wait(1.5f);
            Game.WaitUntil(Match3Bot.IsWaiting);

            Assert.Equal(ItemColor.Green, walled.color);
            Assert.Equal(moves, SessionInfo.current.GetMovesCount());
            Assert.DoesNotContain(((MatchThreeSwapRule)SessionInfo.current.rule).FindMoves(), move =>
                move.from == new int2(1, 0) && move.to == new int2(2, 0));
        }
        finally
        {
            LevelAssistant.source = LevelAssistant.ShippedTexts;
            LevelAssistant.Reload();
        }
    }
}
