/*
 * Reads the colour sets from JSON and turns each into a ColorSetting, keeping the order of the
 * file.
 */
namespace SlimeToy.Helix;

/// <summary>A colour set as schemes.json holds it.</summary>
internal sealed record ColorScheme(
    Color Ball, Color Pole, Color Platform, Color Death, Color DeathStripe, Color SkyTop, Color SkyBottom)
{
    public static ColorSetting[] LoadAll() =>
        [.. Assets.Json<ColorScheme[]>("minigames/helix/colors/schemes.json", HelixData.Default).Select(scheme => scheme.ToSetting())];

    /// <summary>
    /// The two death colours become one striped material, while the other colours pass over
    /// unchanged.
    /// </summary>
    private ColorSetting ToSetting() => new()
    {
        ballColor = Ball,
        towerColor = Pole,
        basicPartColor = Platform,
        deathMaterial = TowerMaterials.StripedSector(Death, DeathStripe),
        backgroudGradientColorTop = SkyTop,
        backgroudGradientColorBottom = SkyBottom,
    };
}
