namespace SlimeToy.Roads;

/// <summary>The colour road's colours: a scheme for each level in turn, the road skin, and the roadside cubes.</summary>
public sealed class SR_ColorSettings : Component
{
    public const string RoadKey = "SR_ColorSettings_CurrentRoad";

    public SR_ColorSettings_ColorSetting currentColorSettings = new([Color.White, Color.White]);
    public required SR_ColorSettings_ColorSetting[] colorSettings;

    /// <summary>The road skins of the shop.</summary>
    public required Material[] roadMaterials;

    /// <summary>The jumper part's materials.</summary>
    public required Material[] jumper;

    public required Material cubesMaterial;

    /// <summary>One for each ring colour.</summary>
    public required Color[] cubesColors;

    public int DebugColorIndex;

    public static SR_ColorSettings? Instance { get => field.OrNull(); private set; }

    private static SR_RoadGenerator? Generator => SR_RoadGenerator.Instance;

    /// <summary>A number that is no scheme's picks one at random, never the last.</summary>
    public void SetSettings(int _index)
    {
        if (_index >= 0 && _index < colorSettings.Length)
        {
            currentColorSettings = colorSettings[_index];
        }
        else
        {
            Log.Write(LogLevel.Info, "Wrong Color Index");
            currentColorSettings = colorSettings[Dice.Range(0, colorSettings.Length - 1)];
        }

        ApplyCurrentSettings(isChangeRoad: true);
    }

    /// <summary>A debug entry: the scheme of <see cref="DebugColorIndex"/>.</summary>
    public void SetSettings() => SetSettings(DebugColorIndex);

    public void ApplyCurrentSettings(bool isChangeRoad)
    {
        if (isChangeRoad)
        {
            ChangeRoad(Store.GetInt(RoadKey));
        }

        var roadColor = currentColorSettings.road[1];
        foreach (var material in Generator?.mats ?? [])
        {
            material.Color = roadColor;
        }

        if (currentColorSettings.road.Length > 0)
        {
            foreach (var material in jumper.Take(2))
            {
                material.Color = roadColor;
            }
        }
    }

    /// <summary>The skin gives the road its texture and shine; the level's scheme keeps its colour.</summary>
    public void ChangeRoad(int _roadNum)
    {
        if (_roadNum < 0 || _roadNum >= roadMaterials.Length)
        {
            Log.Write(LogLevel.Info, "_roadNum >= roadMaterials.Length");
            return;
        }

        if (Generator is { } generator)
        {
            foreach (var material in generator.mats)
            {
                material.CopyPropertiesFrom(roadMaterials[_roadNum]);
            }
        }

        Store.SetInt(RoadKey, _roadNum);
        ApplyCurrentSettings(isChangeRoad: false);
    }

    public void SetCubesColor(SR_RoadGenerator_Colors _color) => cubesMaterial.Color = cubesColors[(int)_color];

    protected override void OnCreate() => Instance = this;
}
