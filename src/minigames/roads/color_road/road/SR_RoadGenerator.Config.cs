namespace SlimeToy.Roads;

// Makes a level's configuration out of fragments of road.
public sealed partial class SR_RoadGenerator
{
    /// <summary>One entry for each kind of row.</summary>
    public required SR_RoadGenerator_RingsCondition_Settings[] ringscondition_settings;

    /// <summary>One material for each ring colour.</summary>
    public required Material[] colorsMaterials_settings;

    /// <summary>The configuration that <see cref="GenerateConfig"/> fills. Its speed is the scene's.</summary>
    public required SlimeConfig generatedConfig;

    /// <summary>Stretches of road; the first opens every generated road.</summary>
    public required SR_RoadGenerator_RoadsFragmentsPresets[] rf_presets;

    /// <summary>Put after each platform of a fragment.</summary>
    public required SlimeConfig.Platform emptyPlatform;

    public int fragmentsInPresets = 10;
    public int countEmptyPlaftorms = 1;

    public SR_RoadGenerator_Colors[] rndColors =
    [
        SR_RoadGenerator_Colors.Color_01, SR_RoadGenerator_Colors.Color_02, SR_RoadGenerator_Colors.Color_03,
        SR_RoadGenerator_Colors.Color_01, SR_RoadGenerator_Colors.Color_02, SR_RoadGenerator_Colors.Color_03,
    ];

    /// <summary>The road count of the last configuration made; it is carried into the next.</summary>
    public int _countRoads;

    /// <summary>Makes a level: one road up to level 5, then more the higher the level, of two fragments each.</summary>
    public SlimeConfig GenerateConfig(int _level)
    {
        _countRoads = _level < 6 ? 1 : _countRoads <= 104 ? _level / 15 + 2 : Dice.Range(1, 4) + 7;
        generatedConfig.roads = new SlimeConfig.Road[_countRoads];
        for (var road = 0; road < _countRoads; road++)
        {
            generatedConfig.roads[road] = Road();
        }

        return generatedConfig;
    }

    private SlimeConfig.Road Road()
    {
        const int countFragments = 2;
        var stride = countEmptyPlaftorms + 1;
        var platforms = new SlimeConfig.Platform[countFragments * fragmentsInPresets * stride];
        for (var fragment = 0; fragment < countFragments; fragment++)
        {
            var preset = fragment == 0 ? rf_presets[0] : rf_presets[Dice.Range(0, rf_presets.Length)];
            for (var k = 0; k < fragmentsInPresets; k++)
            {
                var place = fragment * fragmentsInPresets * stride + k * stride;
                platforms[place] = Colored(preset.platformsPreset[k]);
                for (var empty = 1; empty <= countEmptyPlaftorms; empty++)
                {
                    platforms[place + empty] = emptyPlatform;
                }
            }
        }

        return new SlimeConfig.Road { platforms = platforms };
    }

    // Writes into the platform itself, so that wherever else it stands it shows the colours drawn last.
    private SlimeConfig.Platform Colored(SlimeConfig.Platform platform)
    {
        if (platform.isRandomColor)
        {
            var color = (SR_RoadGenerator_Colors)Dice.Range(0, 3);
            platform.colors = [color, color, color];
        }

        if (platform.isRandomColors)
        {
            var start = Dice.Range(0, rndColors.Length - 2);
            platform.colors = rndColors[start..(start + 3)];
        }

        return platform;
    }
}
