/*
 * Keeps one colour set as the current one and writes it into the ball, the pole, the platform
 * sectors and the sky. SetSettings chooses the set by index, and ApplyCurrentSettings can then be
 * called again, as HelixGame does when the chosen ball takes the level's colour. Targets that do
 * not exist at that moment are skipped.
 */
namespace SlimeToy.Helix;

/// <summary>Paints the ball, the tower and the sky in one of the colour sets.</summary>
public sealed class ColorsSettings : Component
{
    public required IReadOnlyList<ColorSetting> colorSettings;

    /// <summary>What broken sectors turn into.</summary>
    public required Material basicTransparentMaterial;

    public Material? cylinderTowerMaterial;

    /// <summary>The camera's backdrop, made by <see cref="Backdrops.Sky(Color, Color)"/>.</summary>
    public Material? backgroundGradientUI;

    public int DebugColorIndex;
    public ColorSetting? currentColorSettings;

    public static ColorsSettings? Instance { get => field.OrNull(); private set; }

    public void SetSettings() => SetSettings(DebugColorIndex);

    public void SetSettings(int index)
    {
        // An index outside the list is logged and replaced by a random one, so a set is still
        // applied.
        if (index < 0 || index >= colorSettings.Count)
        {
            Log.Error("Wrong Color Index");
            index = Dice.Range(0, colorSettings.Count);
        }

        currentColorSettings = colorSettings[index];
        ApplyCurrentSettings();
    }

    public void ApplyCurrentSettings()
    {
        if (currentColorSettings is not { } colors)
        {
            return;
        }

        // A ball chosen with a colour of its own keeps it.
        if (HelixGame.Instance is { isNeedUseBasicColor: true })
        {
            HelixBall.Instance?.SetBasicColor(colors.ballColor);
        }

        cylinderTowerMaterial?.Color = colors.towerColor;
        // Basic sectors keep their material and only change its colour, but death sectors swap the
        // whole material, since their stripes need two colours.
        BlockGenerator.Instance?.PropertiesOf(TypePart.Basic).material.Color = colors.basicPartColor;
        BlockGenerator.Instance?.PropertiesOf(TypePart.Death).material = colors.deathMaterial;

        var (top, bottom) = (colors.backgroudGradientColorTop, colors.backgroudGradientColorBottom);
        backgroundGradientUI?.Set("_Top", top).Set("_Middle", Color.Lerp(top, bottom, 0.5f)).Set("_Bottom", bottom);
    }

    protected override void OnCreate() => Instance = this;
}
