/*
 * Holds the current colour scheme and paints it onto the ball, the road and jumper materials and
 * the level bar. SetSettings picks a scheme, then ApplyCurrentSettings has ChangeRoad load the
 * saved road's material, and ChangeRoad calls back to paint the colours over it. ChangeRoad can
 * also be called alone, to swap the road under the same scheme. A ball, road generator or
 * controller that does not exist at that moment is skipped and stays unpainted until a later call.
 */
namespace SlimeToy.Roads;

/// <summary>The slime road's colours: a scheme for each level in turn, which colours the ball and the widgets too.</summary>
public sealed class SlimeRoad_ColorSettings : Component
{
    public const string RoadKey = "SlimeRoad_ColorSettings_CurrentRoad";

    /// <summary>
    /// Starts with two road colours, so that road[1] can be read before a scheme is picked.
    /// </summary>
    public SlimeRoad_ColorSettings_ColorSetting currentColorSettings = new(Color.White, [Color.White, Color.White], []);
    public required SlimeRoad_ColorSettings_ColorSetting[] colorSettings;
    public required Material[] roadMaterials;
    public required Material[] jumper;
    public int DebugColorIndex;

    public static SlimeRoad_ColorSettings? Instance { get => field.OrNull(); private set; }

    /// <summary>A number that is no scheme's picks any scheme at random.</summary>
    public void SetSettings(int _index)
    {
        if (_index >= 0 && _index < colorSettings.Length)
        {
            currentColorSettings = colorSettings[_index];
        }
        else
        {
            Log.Write(LogLevel.Info, "Wrong Color Index");
            currentColorSettings = colorSettings[Dice.Range(0, colorSettings.Length)];
        }

        ApplyCurrentSettings(isChangeRoad: true);
    }

    public void SetSettings() => SetSettings(DebugColorIndex);

    public void ApplyCurrentSettings(bool isChangeRoad)
    {
        if (isChangeRoad)
        {
            ChangeRoad(Store.GetInt(RoadKey));
        }

        var scheme = currentColorSettings;
        SlimeRoad_Ball.Instance?.SetColor(scheme.ballColor);
        if (SlimeRoad_RoadGenerator.Instance is { mats: var mats })
        {
            // Only road 0 shows both colours; under any other saved number both materials take
            // road[1].
            mats[0].Color = Store.GetInt(RoadKey) == 0 ? scheme.road[0] : scheme.road[1];
            mats[1].Color = scheme.road[1];
        }

        if (scheme.road.Length > 0)
        {
            jumper.ElementAtOrDefault(0)?.Color = scheme.road[0];
            jumper.ElementAtOrDefault(1)?.Color = scheme.road[1];
        }

        if (SlimeRoad_Controller.Instance is { levelBar: var bar })
        {
            bar.Current.Tone = ToneOf(scheme.road[1]);
            bar.Next.Tone = ToneOf(scheme.ballColor);
            bar.Bar.Filler.Color = scheme.road[1].Lighter(0.3f);
        }
    }

    public void ChangeRoad(int _roadNum)
    {
        if (_roadNum < 0 || _roadNum >= roadMaterials.Length)
        {
            Log.Write(LogLevel.Info, "_roadNum >= roadMaterials.Length");
            // A number out of range is not saved and the materials stay as they were, but
            // ApplyCurrentSettings still goes on to paint them.
            return;
        }

        foreach (var material in SlimeRoad_RoadGenerator.Instance?.mats ?? [])
        {
            material.CopyPropertiesFrom(roadMaterials[_roadNum]);
            // Comes after the copy, so that the scheme's colour wins over the source material's.
            material.Color = currentColorSettings.road[1];
        }

        Store.SetInt(RoadKey, _roadNum);
        // Passing true here would make the two methods call each other without end.
        ApplyCurrentSettings(isChangeRoad: false);
    }

    protected override void OnCreate() => Instance = this;

    // The scheme's colours are pale: the badge deepens them, so that its white number keeps its outline's contrast.
    private static Tone ToneOf(Color color) => new("scheme", color, (color * 0.78f).WithAlpha(1), (color * 0.5f).WithAlpha(1));
}
