/*
 * Checks the pictures of special chips straight from their templates, then traces a chain of seven
 * on a fixed board with the pointer held down between steps. The second test watches the rule's
 * stack while the chain grows, and its effects once the pointer is let go.
 */
using SlimeToy.Match3;

namespace SlimeToy.Match3.Tests;

/// <summary>A chain traced by pointer over a fixed board.</summary>
public sealed class ChainTests : GameTest
{
    [Fact]
    public void TheSpecialAChainMakesFliesInWithItsTemplatesPictureReadOnce()
    {
        Templates.Register();
        var bomb = Content.Get("SimpleBomb")!;
        var look = bomb.Look!;
        // Reading the property twice must give the very same delegate, not an equal one made
        // afresh.
        Assert.Same(look, bomb.Look);
        Assert.Same(ChipArt.Wrapped(ItemColor.Green), look(ItemColor.Green));
        Assert.Null(Content.Get("Ice")!.Look);
    }

    [Fact]
    public void SevenInAChainClearTheWholeColourAndEarnTheLongLineWord()
    {
        // A row of seven reds under rows of the three other colours in turn.
        static string Row(int y) => y == 0 ? "RRRRRRR" : string.Concat(Enumerable.Range(0, 7).Select(x => "GBY"[(x + y) % 3]));
        string[] rows = [.. Enumerable.Range(0, 5).Select(Row)];
        new Fixture("MatchChainRule", rows).Play(Game, () =>
        {
            var rule = (MatchChainRule)SessionInfo.current!.rule;
            var reds = Slot.allActive.Values.Where(slot => slot.color == ItemColor.Red).Select(slot => slot.chip!).ToList();
            var super = 0;
            Project.onSuperMatch += () => super++;
            var bot = new Match3Bot(Game);

            // Back onto the previous slot drops the last one; then on to seven.
            bot.Trace([new(0, 0), new(1, 0), new(2, 0), new(1, 0)], release: false);
            // The stack grows to three, and stepping back onto (1, 0) takes it to two. The pointer
            // is still down, so the moves that follow extend this same chain.
            Assert.Equal(2, rule.slot_stack.Count);
            foreach (var x in Enumerable.Range(2, 5))
            {
                var at = Match3Bot.Fraction(new int2(x, 0));
                Game.Move(Finger.MouseId, at.X, at.Y, 0.05f);
            }

            Assert.Equal(7, rule.slot_stack.Count);
            Assert.All(Slot.allActive.Values.Where(slot => slot.color == ItemColor.Red), slot => Assert.True(slot.isPressed));
            Game.Up(Finger.MouseId);
            Game.WaitUntil(Match3Bot.IsWaiting, "the board to wait");
            Assert.Equal(1, super);
            Assert.All(reds, chip => Assert.False(chip.IsAlive));
            Assert.Equal(1, rule.longLineTrick);
            // The move is taken off the session's own design, while the one looked up by number
            // keeps its full count.
            Assert.Equal(SessionInfo.current.design.movesCount, LevelAssistant.GetDesign(1)!.movesCount - 1);
        });
    }
}
