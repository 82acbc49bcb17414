/*
 * Holds one colour set as ColorsSettings applies it, with a ready material rather than a colour
 * for death sectors.
 */
namespace SlimeToy.Helix;

/// <summary>The colours of a level.</summary>
public sealed class ColorSetting
{
    public required Color ballColor;
    public required Color towerColor;
    public required Color basicPartColor;
    public required Material deathMaterial;
    public required Color backgroudGradientColorTop;
    public required Color backgroudGradientColorBottom;
}
