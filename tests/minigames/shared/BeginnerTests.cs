namespace SlimeToy.Minigames.Tests;

/// <summary>A new player at a person's speed wins each game's first levels in a few tries, whatever the seed.</summary>
public sealed class BeginnerTests : GameTest
{
    public static TheoryData<string, int, int, int> FirstLevels { get; } = Table();

    [Fact]
    public void TheSixGamesAndTracingEachHaveABeginner()
    {
        string[] games = ["helix", "maze", "paintpop", "pins", "slimehit", "tracing", "water"];
        Assert.Subset(BeginnerTrials.Ids.ToHashSet(), games.ToHashSet());
    }

    [Theory]
    [MemberData(nameof(FirstLevels))]
    public void ABeginnerWinsTheFirstLevelsInAFewTries(string id, int level, int mostTries, int seed)
    {
        Game.Seed = seed;
        var tries = Game.BeginnerTries(id, level, mostTries);
        Console.WriteLine($"{id} level {level} seed {seed}: won at try {tries?.ToString() ?? "none"}");
        Assert.NotNull(tries);
    }

    // Level 1 within three tries and level 3 within five, on three seeds, for every game that a beginner can be handed.
    private static TheoryData<string, int, int, int> Table()
    {
        var table = new TheoryData<string, int, int, int>();
        foreach (var (id, (level, tries), seed) in
            from id in BeginnerTrials.Ids
            from first in new[] { (1, 3), (3, 5) }
            from seed in new[] { 1, 2, 3 }
            select (id, first, seed))
        {
            table.Add(id, level, tries, seed);
        }

        return table;
    }
}
