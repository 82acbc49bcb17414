/*
 * Checks the table of slime presets on a bare slime fixture, without the hub. SetSettings copies a
 * numbered preset to the slime and to currentSettings, and some presets also poke the slime, add a
 * glow or lower the frame rate. The tests apply presets in turn and look at motion, values and
 * what stays behind.
 */
namespace SlimeToy.Core.Tests;

public sealed class PresetTests : SlimeFixture
{
    private static SlimeSettings Table => SlimeSettings.Instance;

    [Fact]
    public void RoughKneadingUnderEveryPresetStaysBoundedAndCalmsDown()
    {
        Assert.Equal(118, Table.slimeSettings.Count);
        Assert.All(Enumerable.Range(0, PresetTable.Count), number =>
        {
            // Starts each preset from a slime at rest, so motion left by the previous one cannot
            // add up.
            Slime.Initialize();
            Table.SetSettings(number);
            Game.Down(0, 0.2f, 0.2f);
            Game.Down(1, 0.8f, 0.3f);
            Game.Move(0, 0.9f, 0.9f, 0.15f);
            Game.Move(1, 0.1f, 0.7f, 0.4f);
            Game.Up(0);
            Game.Up(1);
            // Two fingers drag across each other to strain the mesh. No vertex may fly further
            // than 9 from the centre, and 150 frames later nearly all motion must have died away.
            Assert.InRange(Slime.posNew.Max(position => position.XY().Length()), 0, 9);
            Game.Frames(150);
            Assert.InRange(FastestSpeed(), 0, 0.12f);
        });
    }

    /// <summary>
    /// The value is read from the table before the edit. If currentSettings were the table's own
    /// entry, writing 0.4 to it would spoil the preset for good.
    /// </summary>
    [Fact]
    public void ApplyingAPresetAgainUndoesThePlayersEdits()
    {
        var stiffness = Table.slimeSettings[1].stretchFactor;
        Table.SetSettings(1);
        Slime.stretchFactor = Table.currentSettings.stretchFactor = 0.4f;
        Table.SetSettings(1);
        Assert.Equal((stiffness, stiffness), (Slime.stretchFactor, Table.currentSettings.stretchFactor));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(3, false)]
    public void OnlySomePresetsPokeTheSlime(int number, bool pokes)
    {
        Slime.Initialize();
        Table.SetSettings(number);
        Assert.Equal(pokes, FastestSpeed() > 0);
    }

    /// <summary>
    /// Preset 0 comes last to show that it takes away neither the two glows nor the rate of 30 set
    /// before it.
    /// </summary>
    [Fact]
    public void GlowsStackAndTheSlowRateLasts()
    {
        foreach (var number in (int[])[52, 53, 116, 0])
        {
            Table.SetSettings(number);
        }

        Assert.Equal(2, Rig.Slime.Components.OfType<Lava>().Count());
        Assert.Equal(30, Clock.RequestedRate);
    }

    /// <summary>
    /// Reading Table again after its owner is destroyed must build a new one with equal values,
    /// variations such as number 100 included.
    /// </summary>
    [Fact]
    public void ASceneWithoutATableGetsTheSameOneOnDemand()
    {
        var variation = Table.slimeSettings[100].stretchFactor;
        Table.Owner.DestroyNow();
        Assert.Equal(variation, Table.slimeSettings[100].stretchFactor);
        Assert.False(Table.IsDestroyed);
    }
}
