using System.Text;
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
        Assert.Same(look, bomb.Look);
        Assert.Same(ChipArt.Wrapped(ItemColor.Green), look(ItemColor.Green));
        Assert.Null(Content.Get("Ice")!.Look);
    }

    [Fact]
    public void SevenInAChainClearTheWholeColourAndEarnTheLongLineWord()
    {
        var shipped = LevelAssistant.source;
        try
        {
            LevelAssistant.source = () => [Fixture()];
            LevelAssistant.Reload();
            Store.SetInt(Match3Controller.LevelKey, 1);
            Game.Boot();
            Game.Launch("match3");
            Game.WaitUntil(() => UIAssistant.main?.current == "BoostersMenu");
            Game.Tap("play");
            Game.WaitUntil(Match3Bot.IsWaiting, "the board to wait");
            var rule = (MatchChainRule)SessionInfo.current!.rule;
            var reds = Slot.allActive.Values.Where(slot => slot.color == ItemColor.Red).Select(slot => slot.chip!).ToList();
            var super = 0;
            Project.onSuperMatch += () => super++;
            var bot = new Match3Bot(Game);

            // Back onto the previous slot drops the last one; then on to seven.
            bot.Trace([new(0, 0), new(1, 0), new(2, 0), new(1, 0)], release: false);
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
            Assert.Equal(SessionInfo.current.design.movesCount, LevelAssistant.GetDesign(1)!.movesCount - 1);
        }
        finally
        {
            LevelAssistant.source = shipped;
            LevelAssistant.Reload();
        }
    }

    private static string Fixture()
    {
        var slots = new StringBuilder();
        for (var y = 0; y < 5; y++)
        {
            for (var x = 0; x < 7; x++)
            {
                var color = y == 0 ? 0 : 1 + (x + y) % 3;
                var generator = y == 4 ? "<c name=\"Generator\" type=\"2\" />" : "";
                slots.Append($"<slot position=\"({x}, {y})\"><c name=\"SimpleChip\" type=\"0\"><p name=\"color\" value=\"0\" color=\"{color}\" /></c>{generator}</slot>");
            }
        }

        return $"<level type=\"MatchChainRule\" bonus=\"BombsBonus\" number=\"1\" deep=\"0\" deepHeight=\"5\" color=\"4\" r_colors=\"0\" size=\"(7, 5)\" star1=\"500\" star2=\"600\" star3=\"700\" moves=\"20\" path=\"\" physic=\"\" mask=\"\"><parameters /><goals><goal type=\"StarsGoal\" /></goals><extensions /><slots>{slots}</slots><bigObjects /></level>";
    }
}
