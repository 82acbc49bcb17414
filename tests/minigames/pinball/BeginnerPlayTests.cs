namespace SlimeToy.Pinball.Tests;

/// <summary>
/// A new player with one mouse, at a person's speed and a quarter of a second late, wins the first wood boards in a
/// few tries, whatever the seed: it pulls straight away from a cell and holds the half that the ball falls on.
/// </summary>
public sealed class BeginnerPlayTests : GameTest
{
    public static TheoryData<int, int, int> FirstBoards { get; } = Table();

    [Theory]
    [MemberData(nameof(FirstBoards))]
    public void ABeginnerWinsTheFirstWoodBoardsInAFewTries(int level, int mostTries, int seed)
    {
        Game.Seed = seed;
        var tries = Game.BeginnerTries("pinball", level, mostTries);
        Console.WriteLine($"pinball level {level} seed {seed}: won at try {tries?.ToString() ?? "none"}");
        Assert.NotNull(tries);
    }

    // Level 1 within three tries and level 3 within five, on three seeds.
    private static TheoryData<int, int, int> Table()
    {
        var table = new TheoryData<int, int, int>();
        foreach (var ((level, tries), seed) in
            from first in new[] { (1, 3), (3, 5) } from seed in new[] { 1, 2, 3 } select (first, seed))
        {
            table.Add(level, tries, seed);
        }

        return table;
    }
}
