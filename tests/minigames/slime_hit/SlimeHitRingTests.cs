/*
 * Checks how the ring chooses its presets, how fast it turns and how its colours follow the
 * throws. A test launches a level, changes or plays it, and compares the result with the preset
 * and palette data.
 */
using SlimeToy.SlimeHit;

namespace SlimeToy.Minigames.Tests.SlimeHit;

public sealed class SlimeHitRingTests : SlimeHitTest
{
    [Fact]
    public void LateLevelsCycleThroughTheLastPresets()
    {
        Launch();
        int[] levels = [1, 106, 120, 121, 135, 136];
        // The last fifteen presets, 105 to 119, repeat from level 121 on, so 135 gives 119 and 136
        // gives 105 again.
        Assert.Equal([0, 105, 119, 105, 119, 105], levels.Select(level => Ring.PresetIndex(level - 1)));
    }

    /// <summary>
    /// Level 16 adds 0.0625 to 0.6. Twenty such steps would give 1.85 at level 301, but the factor
    /// there is 1.1.
    /// </summary>
    [Theory]
    [InlineData(1, 0.6f)]
    [InlineData(16, 0.6625f)]
    [InlineData(301, 1.1f)]
    public void TheRingTurnsFasterEveryFifteenLevels(int level, float factor)
    {
        Launch(level);
        var rotation = Round.rotateController;
        var before = Ring.center.LocalEuler.Z;

        Game.Wait(0.5f);

        var speed = rotation.presets[(level - 1) % 30].program[0].speed * factor;
        // Half a second of turning covers half the speed in degrees.
        Assert.Equal(speed / 2, Angles.Between(before, Ring.center.LocalEuler.Z), 0.1f);
    }

    [Fact]
    public void ABossGivesEachThrowItsColourAndKeepsEightStripes()
    {
        Launch(level: 75);
        var palette = Colors.colorsForBoss;
        var thrown = new List<Color>();
        Round.Scored += blob => thrown.Add(blob.color);
        Assert.Equal(palette[..10], Round.attemptsUI[..10].Select(icon => icon.currentColor));
        Assert.All(HitParts, part => Assert.Contains(Ring.parts[part].mr.Color, palette));

        Bot.Win();

        // Colours are used from index 9 down to 0, as the throws left run out.
        Assert.Equal(palette[..10].Reverse(), thrown);
        // Indexes 2 to 9 belong to the first eight throws, so the last two add no stripe.
        Assert.Equal(palette[2..10], Colors.bossHittedList);
        Assert.Equal((Color32)palette[9], (Color32)Colors.gradTex.GetPixel(0, Colors.gradTex.Height - 1));
    }

    [Fact]
    public void ABossRetryRecoloursTheWaitingBlob()
    {
        Launch(level: 15);
        Bot.Lose();
        WaitForRing();
        Assert.Equal(Colors.colorsForBoss[Round.maxAttempts - 1], Round.curBullet!.color);
    }

    [Fact]
    public void TheSlimeReadsItsFillFromTheMiddleOutwards()
    {
        Launch();
        Colors.debugValue = 0.5f;
        Colors.UpdateGradient_debugValue();

        var reach = Ring.slimeMeshFilter.Mesh!.Uv.Select(uv => uv.Y).ToList();
        Assert.Equal(0, reach.Min(), 0.001f);
        Assert.Equal(1, reach.Max(), 0.001f);
        Assert.Equal((Color32)Colors.currentSettings.color1, (Color32)Colors.gradTex.GetPixel(0, 38));
        Assert.Equal((Color32)Colors.currentSettings.color2, (Color32)Colors.gradTex.GetPixel(0, 64));
    }

    [Fact]
    public void StoredRotationsAreUsedWhenTheyAreNotRecalculated()
    {
        Launch();
        Ring.recalculateRotations = false;
        // Only a ring that reads the stored list can give part 5 this planted rotation.
        Ring.localRotations[5] = Quaternion.Identity;

        Ring.EndLoseTween();

        Assert.Equal(Quaternion.Identity, Ring.parts[5].Owner.LocalRotation);
    }
}
