/*
 * Builds two fixed levels from fragments picked by index out of the generator's rf_presets, which
 * must be filled before Build runs and must reach index 12. Build calls Level for each level,
 * Level calls Road for each road, and Road joins the rows of its fragments, passing each through
 * Fixed so that no random colour is left.
 */
namespace SlimeToy.Roads;

/// <summary>Levels laid down in advance, played in place of made ones when the scene is set so.</summary>
internal static class PreparedLevels
{
    public static SlimeConfig[] Build(SR_RoadGenerator generator) =>
    [
        Level(generator, [[0, 1]]),
        Level(generator, [[0, 5], [0, 12]]),
    ];

    private static SlimeConfig Level(SR_RoadGenerator generator, int[][] roads) => new()
    {
        roads = [.. roads.Select(fragments => Road(generator, fragments))],
    };

    /// <summary>
    /// A fragment of 10 rows gives 20 platforms, each row followed by emptyPlatform. That one
    /// object is shared by every gap, so a write to it shows in them all.
    /// </summary>
    private static SlimeConfig.Road Road(SR_RoadGenerator generator, int[] fragments) => new()
    {
        platforms =
        [
            .. fragments.SelectMany(fragment => generator.rf_presets[fragment].platformsPreset)
                .SelectMany(platform => new[] { Fixed(platform), generator.emptyPlatform }),
        ],
    };

    // Random colours become the first three in order.
    private static SlimeConfig.Platform Fixed(SlimeConfig.Platform platform) => platform.isRandomColor || platform.isRandomColors
        ? new SlimeConfig.Platform
        {
            ringType = platform.ringType,
            ringsCondition = platform.ringsCondition,
            colors = platform.isRandomColors
                ? [SR_RoadGenerator_Colors.Color_01, SR_RoadGenerator_Colors.Color_02, SR_RoadGenerator_Colors.Color_03]
                : [SR_RoadGenerator_Colors.Color_02, SR_RoadGenerator_Colors.Color_02, SR_RoadGenerator_Colors.Color_02],
            moveSpeed = platform.moveSpeed,
        }
        : platform;
}
