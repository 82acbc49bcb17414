using SlimeToy.PhysicsPuzzles;

namespace SlimeToy.Minigames.Tests;

public sealed class WaterLevelTests : WaterFixture
{
    public static TheoryData<int> Levels => [.. Enumerable.Range(1, WaterLevelData.Count)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void ALevelIsWonByItsHintAndNotByACarelessStroke(int level)
    {
        OpenAlone(level);
        Game.Wait(0.2f);
        FillTheGlasses();
        Assert.False(Controller.IsGameOver, "The hint's stroke lost.");

        Game.LoadWaterLevel(level);
        Scribble();
        Game.WaitUntil(() => !Controller.water.isPour, "the last drop");
        Game.Wait(2.5f);
        Assert.False(
            Controller.glass.isGlassFilled && (Controller.glass2.isGlassFilled || !Controller.glass2.isGlassEnabled));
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
}
