/*
 * Recolours the materials that the road generator already holds, rather than swapping them.
 * SetSettings picks a scheme and a random ring colour, then ApplyCurrentSettings and ChangeRoad
 * call each other once to copy the stored road's look and lay the ball's glow on top. The road
 * number lives in the store, so it outlasts the scene.
 */
namespace SlimeToy.JellySlice;

/// <summary>The colours of the road, its glowing rail, the ramp's arrow and the scenery cubes.</summary>
public sealed class JS_ColorSettings : Component
{
    public const string RoadKey = "JS_ColorSettings_CurrentRoad";

    public required JS_ColorSettings_ColorSetting[] colorSettings;
    public required Material[] roadMaterials;
    public required Material jumperArrow;
    public required Material cubesMaterial;
    public required Color[] cubesColors;
    public required Color[] ringColors;
    public required Material pinkThing;
    public JS_ColorSettings_ColorSetting? currentColorSettings;
    public int neonColor;
    public int DebugColorIndex;

    public static JS_ColorSettings? Instance { get => field.OrNull(); private set; }

    public void SetSettings(int index)
    {
        // An index outside the array falls back to a random scheme, so it is logged but does not
        // stop the road from being coloured.
        if (index < 0 || index >= colorSettings.Length)
        {
            Log.Info("Wrong Color Index");
            index = Dice.Range(0, colorSettings.Length);
        }

        currentColorSettings = colorSettings[index];
        neonColor = Dice.Range(0, ringColors.Length);
        ApplyCurrentSettings(true);
    }

    public void SetSettings() => SetSettings(DebugColorIndex);

    public void ApplyCurrentSettings(bool isChangeRoad)
    {
        if (isChangeRoad)
        {
            ChangeRoad(Store.GetInt(RoadKey));
        }

        // Runs after the road's look is copied, because that copy overwrites the emission of
        // mats[2]. Without both a generator and a ball, nothing glows anew.
        if (JS_RoadGenerator.Instance is { } generator && JS_Ball.Instance is { } ball)
        {
            var glow = ball.GetColor();
            generator.mats[2].Emission = glow;
            jumperArrow.Emission = glow;
            SR_MaterialEmission.Instance?.ResetMaterial(generator.mats[2]);
            SR_MaterialEmission.Instance?.ResetMaterial(jumperArrow);
        }
    }

    public void ChangeRoad(int roadNum)
    {
        if (roadNum < 0 || roadNum >= roadMaterials.Length)
        {
            Log.Info("_roadNum >= roadMaterials.Length");
            return;
        }

        if (JS_RoadGenerator.Instance is { } generator)
        {
            CopyLook(roadMaterials[roadNum], generator.mats[0]);
            CopyLook(roadMaterials[roadNum], generator.mats[1]);
            CopyLook(pinkThing, generator.mats[2]);
            // This ring colour lasts only while there is no ball; otherwise the
            // ApplyCurrentSettings call below replaces it with the ball's colour.
            generator.mats[2].Emission = ringColors[neonColor];
            SR_MaterialEmission.Instance?.ResetMaterial(generator.mats[2]);
        }

        Store.SetInt(RoadKey, roadNum);
        // Passing false skips the road change; true would call back into this method without end.
        ApplyCurrentSettings(false);
    }

    public void SetCubesColor(JS_RoadGenerator_Colors color) => cubesMaterial.Emission = cubesColors[(int)color];

    protected override void OnCreate() => Instance = this;

    private static void CopyLook(Material from, Material to)
    {
        (to.Color, to.Emission) = (from.Color, from.Emission);
    }
}
