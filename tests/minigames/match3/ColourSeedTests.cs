/*
 * Selects levels repeatedly to check that each selection draws a colour seed, that seeds change
 * the colours, and that a fixed seed overrides the draw.
 */
using SlimeToy.Match3;

namespace SlimeToy.Match3.Tests;

/// <summary>Each level played is given colours of its own.</summary>
public sealed class ColourSeedTests : GameTest
{
    [Fact]
    public void EachSelectionDrawsANewColourSeedUnlessOneIsFixed()
    {
        Game.Boot();
        var seeds = new HashSet<int>();
        for (var i = 0; i < 40; i++)
        {
            LevelAssistant.SelectDesign(1);
            seeds.Add(Project.randomSeed);
        }

        Assert.All(seeds, seed => Assert.InRange(seed, 9, 998));
        // Repeats are allowed: 40 draws from the 990 values between 9 and 998 may well collide
        // once or twice, but not ten times.
        Assert.True(seeds.Count > 30, $"only {seeds.Count} seeds in 40 selections");
        var masks = seeds.Take(8).Select(seed =>
        {
            Project.randomSeed = seed;
            return string.Join(",", SessionInfo.GetMask(LevelAssistant.GetDesign(1)!).Values);
        });
        Assert.True(masks.Distinct().Count() > 1, "every seed gave design 1 the same colours");
        try
        {
            LevelAssistant.fixedRandomSeed = 77;
            LevelAssistant.SelectDesign(2);
            Assert.Equal((77, 2), (Project.randomSeed, LevelDesign.selected!.number));
        }
        finally
        {
            // The fixed seed is static and would otherwise carry over into later selections, even
            // after a failed check.
            LevelAssistant.fixedRandomSeed = null;
        }
    }
}
