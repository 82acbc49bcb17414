/*
 * Chooses or builds the configuration of the level to be played. GenerateConfig tries the test
 * configuration first, then the tutorial levels, and only then the random roads, which DrawRoads
 * fills slot by slot through GetRandomConfig and Joined flattens into platform lists. The drawn
 * roads stay in configRoads, so a call with isGenerateNewRoad off plays them again, less those
 * already passed.
 */
namespace SlimeToy.JellySlice;

// How a level is put together from the configurations.
public sealed partial class JS_Controller
{
    /// <summary>A road is filled with random configurations until it holds this many platforms.</summary>
    private const int RoadPlatforms = 100;

    /// <summary>The level to play: a tutorial level, or three roads of random configurations.</summary>
    public JS_SlimeConfig GenerateConfig()
    {
        hasKey = false;
        var level = StoredLevel.Read(LevelKey);
        if (isTestConfig && testConfig is not null)
        {
            return testConfig;
        }

        // Levels count from 1 here, so level 1 reads index 0.
        if (level <= content.configsTutor.Length)
        {
            return content.configsTutor[level - 1];
        }

        if (isGenerateNewRoad)
        {
            DrawRoads(level);
        }

        // With maxRoads 3 and roadsPassed 1, roads 1 and 2 remain. The speed below still comes
        // from road 0, so passing roads does not change it.
        generatedConfig.roads = [.. configRoads.Skip(roadsPassed).Take(maxRoads - roadsPassed).Select(Joined)];
        generatedConfig.speedEarth = configRoads[0].randomConfigs.FirstOrDefault()?.speedEarth ?? 5;
        return generatedConfig;
    }

    /// <summary>One configuration from the pool that the level's band favours.</summary>
    public JS_SlimeConfig GetRandomConfig(int level)
    {
        var r = Dice.Range(0, 100);
        var pool = level switch
        {
            <= 10 => content.configsEasy,
            <= 70 => r < MediumShare(level) ? content.configsMedium : content.configsEasy,
            _ => r < HardShare(level) ? content.configsHard : content.configsMedium,
        };
        return Dice.Pick(pool);
    }

    /// <summary>
    /// The percentage compared with r: level 25 gives 60, so 59 picks medium and 60 picks easy.
    /// </summary>
    private static int MediumShare(int level) => level switch
    {
        <= 20 => 50,
        <= 30 => 60,
        <= 40 => 70,
        <= 50 => 80,
        <= 60 => 90,
        _ => 95,
    };

    private static int HardShare(int level) => level switch
    {
        <= 80 => 50,
        <= 90 => 60,
        <= 100 => 70,
        <= 110 => 80,
        _ => 90,
    };

    private static JS_SlimeConfig.Road Joined(ConfigRoads road) =>
        new() { platforms = [.. road.randomConfigs.SelectMany(config => config.roads[0].platforms)] };

    private void DrawRoads(int level)
    {
        for (var i = 0; i < configRoads.Length; i++)
        {
            var isLast = i == configRoads.Length - 1;
            // Three roads get 3, 3 and 4 slots.
            var slots = isLast && i != 1 ? 4 : 3;
            var road = configRoads[i] = new ConfigRoads { randomConfigs = new JS_SlimeConfig[slots] };
            for (var j = 0; j < slots; j++)
            {
                // After configurations of 60 and 50 platforms the road holds 110, so its third
                // slot takes the empty road. The key and finish below replace this choice whether
                // or not the road is full.
                var config = road.platformsNum < RoadPlatforms ? GetRandomConfig(level) : content.emptyRoad;
                if (i == 1 && j == slots - 1)
                {
                    config = Dice.Pick(content.configsKeys);
                }

                if (isLast && j == slots - 1)
                {
                    config = content.finishRoad;
                }

                road.randomConfigs[j] = config;
                road.platformsNum += config.roads[0].platforms.Length;
            }
        }
    }
}
