namespace SlimeToy.PaintPop.Tests;

/// <summary>The first levels are gentle, and the later ones still get harder.</summary>
public sealed class DifficultyTests
{
    [Fact]
    public void TheBotWaitsLongerForClearShotsAsTheLevelsGoOn()
    {
        int[] levels = [1, 12, 40];
        var pace = levels.Select(level => new[] { 1, 2 }.Average(seed => SecondsPerPart(level, seed))).ToList();
        Assert.True(pace[0] < pace[1] && pace[1] < pace[2], $"seconds per part at levels 1, 12, 40: {string.Join(", ", pace)}");
    }

    /// <summary>How long the bot takes to win, for each part that it paints: it holds fire while a wall is near.</summary>
    private static float SecondsPerPart(int level, int seed)
    {
        using var game = new GameDriver { Seed = seed };
        Store.SetInt(PaintPop_Controller.LevelKey, level);
        game.Boot();
        game.Launch("paintpop");
        game.WaitUntil(() => PaintPop_Controller.Instance is { state: PaintPop_Controller_State.S1_Game });
        var start = Clock.Total;
        new PaintPopBot(game).Play();
        var pop = PaintPop_Controller.Instance!;
        Assert.True(pop.containerWin.Active);
        return (Clock.Total - start) / (pop.countDisksInLevel * pop.disk.maxIndex);
    }
}
