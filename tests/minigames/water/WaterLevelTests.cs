/*
 * Proves that the levels can be won by their hints, lost by careless strokes and repeated past the
 * end. Each level is opened alone and the driver's solver draws the hint's stroke. IsGameOver
 * stands for a lost round here, so a win is a finished round where it is false.
 */
using SlimeToy.PhysicsPuzzles;

namespace SlimeToy.Minigames.Tests;

public sealed class WaterLevelTests : WaterFixture
{
    public static TheoryData<int> Levels => [.. Enumerable.Range(1, WaterLevelData.Count)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void ALevelIsWonByItsHint(int level)
    {
        OpenAlone(level);
        Game.Wait(0.2f);

        FillTheGlasses();

        Assert.False(Controller.IsGameOver, "The hint's stroke lost.");
    }

    // After a retry the loose pieces are free before the first stroke, so they must stay where the hint expects them.
    [Theory]
    [MemberData(nameof(Levels))]
    public void CarelessStrokesLoseAndTheHintStillWinsTheRetry(int level)
    {
        OpenAlone(level);
        var spout = WaterLevelData.Read(level).Spout.X;
        Scribble();
        AssertLost("A dash in the corner");
        // The bar is two units wide and centred under the spout.
        Game.DrawStroke(new(spout - 1, 2.3f), new(spout + 1, 2.3f));
        AssertLost("A bar under the spout");

        FillTheGlasses();

        Assert.False(Controller.IsGameOver, "The hint's stroke lost.");
    }

    // The first level is the lesson, whose line the hand draws; from the second on each leaves no more spare ink.
    [Fact]
    public void TheInkThatTheHintLeavesShrinksAlongTheLevels()
    {
        var spare = new List<int>();
        for (var level = 2; level <= WaterLevelData.Count; level++)
        {
            OpenAlone(level);
            Game.Wait(0.2f);
            Game.Run("water-solve");
            spare.Add(Controller.draw.GetPercent());
        }

        // spare[0] belongs to level 2, so index 1 compares level 3 with level 2; equal values
        // pass.
        Assert.All(spare.Index().Skip(1), pair => Assert.True(pair.Item <= spare[pair.Index - 1], $"level {pair.Index + 2}"));
        Assert.InRange(spare[0] - spare[^1], 40, 100);
    }

    [Fact]
    public void LevelsPastTheLastRepeatOneEarlierLevelUntilItIsWon()
    {
        const string Key = "HG_Controller_CurrentRandomLevel";
        OpenAlone(WaterLevelData.Count + 1);
        Assert.True(Controller.CheckAllLevels());
        var drawn = Store.GetInt(Key);
        // The draw leaves out level 1, the lesson, and the last level.
        Assert.InRange(drawn, 2, WaterLevelData.Count - 1);

        Game.Restart(boot: false);
        // Another seed would be likely to draw another level, so meeting the same one shows that
        // it came from the store.
        Game.Seed = 99;
        OpenAlone(WaterLevelData.Count + 1);
        Assert.Equal($"HG_Level_{drawn}", Controller.curLevel!.Owner.Name);

        Controller.GameOver(true);
        Assert.Equal(-1, Store.GetInt(Key));
    }

    /// <summary>
    /// The loss is checked before the retry is awaited, and the pause then gives the fresh round
    /// time to settle before the next stroke.
    /// </summary>
    private void AssertLost(string stroke)
    {
        Game.WaitUntil(() => !Controller.isStart, "the round's end");
        Assert.True(Controller.IsGameOver, $"{stroke} won.");
        Game.WaitUntil(() => Controller.isStart, "the retry");
        Game.Wait(1.5f);
    }
}
