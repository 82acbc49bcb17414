/*
 * Checks how a session comes into being and what may replace it, by running a game and then
 * reading static state such as SessionInfo.current, LevelDesign.selected and Slot.all. The tests
 * wait for the board or the panels to come to rest before they act, because a level or design
 * asked for during a panel's movement is refused. Saved text is read back through a function that
 * finds a design by its level number.
 */
using System.Xml.Linq;
using SlimeToy.Match3;

namespace SlimeToy.Match3.Tests;

/// <summary>
/// How a session is made and read back: its colours and goals at the start, and a saved text, damaged or whole.
/// </summary>
public sealed class SavedSessionTests : GameTest
{
    /// <summary>
    /// Each case spoils one attribute of a text taken from a running session, so the rest stays
    /// valid. In "0:3,1" the second entry lacks its colon, and 99999999999 is beyond a 32-bit
    /// integer. The reader must return null instead of throwing, and the board that was up must be
    /// gone from Slot.all.
    /// </summary>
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
        // Selecting 5 first gives the last check its meaning: loading has to move the selection
        // back to 2.
        LevelDesign.selected = LevelAssistant.GetDesign(5);

        var session = SessionInfo.Load(LevelAssistant.GetDesign);

        Assert.NotNull(session);
        Assert.Equal(2, LevelDesign.selected?.number);
    }

    [Fact]
    public void ASweetOfNoColourUnderABlockIsGivenOneOfTheLevelsColours()
    {
        // The first string is row 0, so the question mark and the ice both land on slot (0, 0).
        var board = new Fixture("MatchThreeSwapRule", "?RGBY", "GBYRG", "BYRGB").On(0, 0, Fixture.Content("Ice", 1));
        board.Play(Game, () =>
        {
            var hidden = Assert.IsAssignableFrom<IColored>(Slot.HasSlot(new int2(0, 0))!.chip);
            Assert.Contains(hidden.color, SessionInfo.current!.colorMask.Values);
        });
    }

    [Fact]
    public void TheGoalsOfALevelStartedAgainLiveUnderItsOwnRule()
    {
        Match3Start.Launch(Game, 1);
        Game.WaitUntil(Match3Bot.IsWaiting, "the board to wait");
        var first = SessionInfo.current!;
        Game.Tap("restart");
        // A new session object is not enough: its rule must also have left the NA mode before the
        // goals are read.
        Game.WaitUntil(() => SessionInfo.current != first && SessionInfo.current?.rule.GetMode() != PlayingMode.NA, "a new try");
        Game.Wait(0.5f);

        var goals = SessionInfo.current!.goals;
        Assert.NotEmpty(goals);
        Assert.All(goals, goal => Assert.True(goal.IsAlive && goal.Owner.Parent == SessionInfo.current.rule.Owner));
    }

    [Fact]
    public void ALevelAskedForWhileAPanelMovesIsDroppedNotKeptForLater()
    {
        Match3Start.Launch(Game, 1);
        Game.WaitUntil(Match3Bot.IsWaiting, "the board to wait");
        Game.WaitUntil(() => CPanel.uiAnimation == 0, "the panels to settle", 2);
        var session = SessionInfo.current;

        UIAssistant.main!.ShowPage("Wheel");
        Assert.True(CPanel.uiAnimation > 0);
        SessionAssistant.main!.PlayLevel(3);
        // Waiting past the panel's full showing time gives a request that had been kept the chance
        // to run, so an unchanged session shows it was dropped.
        Game.Wait(CPanel.ShowSeconds + 0.5f);

        Assert.Same(session, SessionInfo.current);
    }

    [Fact]
    public void NoDesignIsSelectedWhileAPanelMoves()
    {
        Match3Start.Launch(Game, 1);
        Game.WaitUntil(Match3Bot.IsWaiting, "the board to wait");
        Game.WaitUntil(() => CPanel.uiAnimation == 0, "the panels to settle", 2);
        var (design, seed) = (LevelDesign.selected, Project.randomSeed);

        UIAssistant.main!.ShowPage("Wheel");
        Assert.True(CPanel.uiAnimation > 0);
        Assert.False(LevelAssistant.SelectDesign(3));
        Assert.Same(design, LevelDesign.selected);
        Assert.Equal(seed, Project.randomSeed);

        // The same call succeeds once the panels rest, which ties the earlier refusal to the
        // movement and not to design 3.
        Game.WaitUntil(() => CPanel.uiAnimation == 0, "the panels to settle", 2);
        Assert.True(LevelAssistant.SelectDesign(3));
        Assert.Equal(3, LevelDesign.selected?.number);
    }
}
