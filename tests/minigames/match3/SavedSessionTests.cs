using System.Xml.Linq;
using SlimeToy.Match3;

namespace SlimeToy.Match3.Tests;

/// <summary>A saved session read back: a damaged text gives no session, a whole one selects its design.</summary>
public sealed class SavedSessionTests : GameTest
{
    [Theory]
    [InlineData("color_mask", "0:3,1")]
    [InlineData("color_mask", "0:3,1:2:5")]
    [InlineData("color_mask", "0:x")]
    [InlineData("level_number", "999")]
    [InlineData("moves_count", "")]
    [InlineData("score", "99999999999")]
    public void ADamagedTextGivesNoSessionAndTakesTheFieldDown(string attribute, string value)
    {
        Match3Start.Launch(Game, 1);
        Game.WaitUntil(Match3Bot.IsWaiting, "the board to wait");
        var root = XElement.Parse(SessionInfo.current!.ToXml());
        root.SetAttributeValue(attribute, value);

        Assert.Null(SessionInfo.FromXml(root.ToString(), LevelAssistant.GetDesign));
        Assert.Empty(Slot.all);
    }

    [Fact]
    public void AWholeSavedTextSelectsItsDesign()
    {
        Match3Start.Launch(Game, 2);
        new Match3Bot(Game).PlayMoves(Match3Bot.Policy.Greedy, 1);
        Game.WaitUntil(Match3Bot.IsWaiting, "the board to wait");
        LevelDesign.selected = LevelAssistant.GetDesign(5);

        var session = SessionInfo.Load(LevelAssistant.GetDesign);

        Assert.NotNull(session);
        Assert.Equal(2, LevelDesign.selected?.number);
    }
}
