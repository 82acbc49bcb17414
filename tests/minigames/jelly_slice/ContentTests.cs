/*
 * Checks the authored road configurations in two ways. One test reads the data alone and holds it
 * to rules on length, keys, finish and open lanes. The other has a bot play every configuration in
 * turn on one launched game, then compares how dense the threats are from band to band. Platforms
 * flattens the roads for both, and Threat gives the density.
 */
using SlimeToy.JellySlice;
using Xunit.Abstractions;

namespace SlimeToy.JellySlice.Tests;

/// <summary>Every authored stretch of road is sound, and a player with a mouse gets through it.</summary>
public sealed class ContentTests(ITestOutputHelper output) : JellyTest
{
    private static LevelContent Content => LevelContent.Load();

    [Fact]
    public void TheConfigurationsHaveWhatTheLevelsNeed()
    {
        var content = Content;
        Assert.Equal(3, content.configsTutor.Length);
        Assert.All([content.configsEasy, content.configsMedium, content.configsHard, content.configsKeys], pool => Assert.NotEmpty(pool));
        foreach (var config in content.configsEasy.Concat(content.configsMedium).Concat(content.configsHard))
        {
            Assert.True(config.roads[0].platforms.Length is >= 20 and <= 30, $"{config.name} has {config.roads[0].platforms.Length} platforms");
        }

        // Every key configuration must offer at least one selector ring with a key, or its key
        // could not be collected.
        Assert.All(content.configsKeys, config => Assert.Contains(Platforms(config), p => p.ringType == JS_Ring_Type.Selector && p.colors.Contains(JS_RoadGenerator_Colors.Key)));
        foreach (var config in content.configsTutor.Append(content.finishRoad))
        {
            var last = config.roads[^1].platforms;
            var gate = Array.FindLastIndex(last, p => p.knifeType == JS_Knife_Type.Gate);
            // The jump must come two platforms after the last gate, with at least six more behind
            // it: a gate at 10 and a jump at 12 need a length of 19. The test for a gate comes
            // first, because a missing one gives -1.
            Assert.True(gate >= 0 && last[gate + 2].knifeType == JS_Knife_Type.JumpToFinish && last.Length - gate - 3 >= 6, config.name);
        }

        // The first level teaches on its first road: lessons at parts 5, 12, 31 and 38, and a cut that no lane escapes before the medkit's.
        var first = content.configsTutor[0].roads[0].platforms;
        Assert.True(first.Length >= 40);
        // Looks at indices 5 to 37 only, since Take runs before Skip.
        Assert.Contains(first.Take(38).Skip(5), p => p.ringsCondition == JS_RoadGenerator_RingsCondition.RC_111 && p.knifeType != JS_Knife_Type.None);
        Assert.All(content.All, config => Assert.All(Platforms(config), Playable));
    }

    [Fact]
    public void AMouseGetsThroughEveryConfigurationAndTheBandsGetHarder()
    {
        Launch();
        var content = Content;
        var bands = new (string Name, JS_SlimeConfig[] Pool)[]
        {
            ("tutorial", content.configsTutor), ("easy", content.configsEasy), ("medium", content.configsMedium),
            ("hard", content.configsHard), ("keys", content.configsKeys),
        };
        var density = new Dictionary<string, double>();
        foreach (var (name, pool) in bands)
        {
            var healths = new List<float>();
            foreach (var config in pool)
            {
                // The same run is used throughout, so keys and the chest window left by one
                // configuration are cleared before the next.
                Run.AddKey(-JS_Controller.MostKeys);
                Run.chestsManager.Active = false;
                // Tutorial roads already end in a finish of their own. The others need one added
                // or the run could not be won.
                Run.testConfig = name == "tutorial" ? config : WithFinish(config, content.finishRoad);
                Run.isTestConfig = true;
                Run.Init();
                Game.Frames(2);
                new JellyBot(Game) { AtPersonSpeed = true }.Play();
                // A win can end in the chests instead of the win window, so either counts.
                Assert.True(Run.gameOverWindowWin.Active || Run.chestsManager.ActiveInTree, $"{config.name} was lost");
                healths.Add(Slicer.Health);
                Game.Frames(2);
            }

            density[name] = pool.Average(Threat);
            output.WriteLine($"{name}: threat {density[name]:0.000} a platform, {pool.Length} configurations, health left {healths.Average():0.00} (lowest {healths.Min():0.00})");
        }

        // Only these three bands are compared. The tutorial and key figures are just printed.
        Assert.True(density["easy"] < density["medium"] && density["medium"] < density["hard"]);
    }

    /// <summary>
    /// How much a stretch asks of the player, a platform: each knife row counts 1, and 1 more for each lane it
    /// closes beyond the first, a sweeping one 1 more, and a killer 2 more.
    /// </summary>
    private static double Threat(JS_SlimeConfig config)
    {
        // Made into a list because it is both filtered and counted.
        var platforms = Platforms(config).ToList();
        var knives = platforms.Where(p => p.ringType == JS_Ring_Type.Ball && p.knifeType is not (JS_Knife_Type.None or JS_Knife_Type.Gate or JS_Knife_Type.JumpToFinish));
        return knives.Sum(p =>
        {
            // The three digits after "RC_" stand for the lanes, so RC_111 gives 3. An ordinary
            // knife there counts 1 + 2 = 3, and the sum is divided by all platforms, empty ones
            // included.
            var lanes = p.ringsCondition.ToString().Substring(3, 3).Count(c => c == '1');
            var moving = p.ringsCondition.ToString().EndsWith("_Move") ? 1 : 0;
            var killer = p.knifeType is JS_Knife_Type.Knife12_Bzzzz or JS_Knife_Type.Knife14_new2_FiveCorners or JS_Knife_Type.Knife15_new3_SideSaw ? 2 : 0;
            return 1.0 + (lanes - 1) + moving + killer;
        }) / platforms.Count;
    }

    private static IEnumerable<JS_SlimeConfig.Platform> Platforms(JS_SlimeConfig config) => config.roads.SelectMany(road => road.platforms);

    private static void Playable(JS_SlimeConfig.Platform platform)
    {
        Assert.Equal(3, platform.colors.Length);
        if (platform.knifeType is JS_Knife_Type.Knife12_Bzzzz or JS_Knife_Type.Knife14_new2_FiveCorners or JS_Knife_Type.Knife15_new3_SideSaw)
        {
            // A killer always leaves a lane.
            Assert.NotEqual(JS_RoadGenerator_RingsCondition.RC_111, platform.ringsCondition);
        }
    }

    /// <summary>
    /// Builds a new configuration and leaves the loaded one as it was. Only the first road of each
    /// is joined, so any later roads are not played.
    /// </summary>
    private static JS_SlimeConfig WithFinish(JS_SlimeConfig config, JS_SlimeConfig finish) => new()
    {
        name = config.name,
        speedEarth = config.speedEarth,
        roads = [new JS_SlimeConfig.Road { platforms = [.. config.roads[0].platforms, .. finish.roads[0].platforms] }],
    };
}
