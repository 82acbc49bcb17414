namespace SlimeToy.JellySlice.Tests;

/// <summary>A new player at a person's speed and reaction wins the first levels in a few tries, whatever the seed.</summary>
public sealed class BeginnerJellyTests : GameTest
{
    public static TheoryData<int, int, int> FirstLevels { get; } = new()
    {
        // Level, most tries, seed: level 1 within three tries and level 3 within five.
        { 1, 3, 1 }, { 1, 3, 2 }, { 1, 3, 3 },
        { 3, 5, 1 }, { 3, 5, 2 }, { 3, 5, 3 },
    };

    [Theory]
    [MemberData(nameof(FirstLevels))]
    public void ABeginnerWinsTheFirstLevelsInAFewTries(int level, int mostTries, int seed)
    {
        Game.Seed = seed;
        var tries = Game.BeginnerTries("jelly", level, mostTries);
        Assert.NotNull(tries);
        // A real win: the next level is stored, and the run went all the way to the finish.
        Assert.Equal(level + 1, Store.GetInt(JS_Controller.LevelKey));
        Assert.Equal(JS_Controller_State.S6_End, JS_Controller.Instance!.state);
    }
}
