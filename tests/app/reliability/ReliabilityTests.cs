/*
 * Runs short soak, spoilt save and kill rounds against the game. The first soak yields a played
 * save, which the spoilt save cases damage and then tour, so whichever test asks first pays for
 * that soak.
 */
namespace SlimeToy.Tests;

/// <summary>Short rounds of ./drive soak, spoil and kills.</summary>
public sealed class ReliabilityTests
{
    private const float SecondsAtEach = 10;

    private static readonly Lazy<List<Destination>> Destinations = new(Destination.ListAll);
    /// <summary>
    /// Lazy runs the seed 1 soak once per test process and shares its result, whatever order the
    /// tests run in.
    /// </summary>
    private static readonly Lazy<Dictionary<string, object>> PlayedSave = new(() => SoakEverywhere(seed: 1));

    [Fact]
    public void TheMonkeyBreaksNothingAndAlwaysFindsHome()
    {
        Assert.Contains(Destinations.Value, destination => destination.Scene is null);
        Assert.Contains(Destinations.Value, destination => destination.Scene is not null);

        Assert.Contains(PlayedSave.Value.Keys, key => key.EndsWith("_ByUser", StringComparison.Ordinal));
        SoakEverywhere(seed: 2);
    }

    [Theory]
    [InlineData(Damage.WrongType)]
    [InlineData(Damage.Negative)]
    [InlineData(Damage.Huge)]
    [InlineData(Damage.Garbled)]
    public void EverythingStartsOnASpoiltSave(Damage damage)
    {
        // Both values are read before the driver is made, because computing the save starts and
        // disposes a driver of its own.
        var (save, destinations) = (PlayedSave.Value, Destinations.Value);
        using var game = new GameDriver();

        SpoiltSave.Write(save, damage, share: 1, new DiceRoller(1));

        SpoiltSave.Tour(game, destinations, seconds: 1);
    }

    [Fact]
    public void AKillLeavesNoPurchaseHalfDone()
    {
        var driver = Path.Combine(AppContext.BaseDirectory, "../../SlimeToy.Driver/build/SlimeToy.Driver.dll");

        new Kills(driver).Run(count: 4);
    }

    private static Dictionary<string, object> SoakEverywhere(int seed)
    {
        var destinations = Destinations.Value;
        using var game = new GameDriver();
        var soak = new Soak(game, seed);
        destinations.ForEach(destination => soak.Play(destination, SecondsAtEach));
        // The copy is taken before the driver is disposed, as the using ends only after the return
        // value is computed.
        return SpoiltSave.Copy();
    }
}
