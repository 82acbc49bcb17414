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
        Game.DrawStroke(new(spout - 1, 2.3f), new(spout + 1, 2.3f));
        AssertLost("A bar under the spout");

        FillTheGlasses();

        Assert.False(Controller.IsGameOver, "The hint's stroke lost.");
    }

    [Fact]
    public void LevelsPastTheLastRepeatOneEarlierLevelUntilItIsWon()
    {
        const string Key = "HG_Controller_CurrentRandomLevel";
        OpenAlone(WaterLevelData.Count + 1);
        Assert.True(Controller.CheckAllLevels());
        var drawn = Store.GetInt(Key);
        Assert.InRange(drawn, 2, WaterLevelData.Count - 1);

        Game.Restart(boot: false);
        Game.Seed = 99;
        OpenAlone(WaterLevelData.Count + 1);
        Assert.Equal($"HG_Level_{drawn}", Controller.curLevel!.Owner.Name);

        Controller.GameOver(true);
        Assert.Equal(-1, Store.GetInt(Key));
    }

    private void AssertLost(string stroke)
    {
        Game.WaitUntil(() => !Controller.isStart, "the round's end");
        Assert.True(Controller.IsGameOver, $"{stroke} won.");
        Game.WaitUntil(() => Controller.isStart, "the retry");
        Game.Wait(1.5f);
    }
}
