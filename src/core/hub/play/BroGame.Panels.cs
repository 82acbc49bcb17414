namespace SlimeToy.Core;

// The colour, feel and sound panels. The slime is frozen while one is open.
public sealed partial class BroGame
{
    private const float TintAlpha = 0.78f;

    public required Widget colorPanel;
    public required Widget windowSettings;
    public required Widget windowSounds;
    public required Widget btnChangeColor;
    public required Widget btnSettingsUI;

    /// <summary>How hard the slime springs back.</summary>
    public required Slider slider_1;

    /// <summary>How far a finger pulls it.</summary>
    public required Slider slider_3;

    public void OpenColorPanel() => OpenPanel(colorPanel);

    public void CloseColorPanel() => ClosePanel(colorPanel);

    public void OpenSettings() => OpenPanel(windowSettings);

    public void CloseSettings() => ClosePanel(windowSettings);

    public void OpenSounds() => OpenPanel(windowSounds);

    public void CloseSounds() => ClosePanel(windowSounds);

    public void ChangeColorLizun(Color color) => slimeRenderer.Color = color.WithAlpha(TintAlpha);

    /// <summary>Gives the slime the feel that the sliders show.</summary>
    public void UpdateSettings()
    {
        var preset = SlimeSettings.Instance.currentSettings;
        SMD.stretchFactor = preset.stretchFactor = float.Lerp(0.01f, 0.1f, slider_1.Value);
        SMD.relativeMovementConstraint = preset.relativeMovementConstraint = float.Lerp(0.03f, 0.1f, slider_3.Value);
    }

    /// <summary>Moves the first slider to the preset that was just applied.</summary>
    public void SettingsWasChanged() => slider_1.Value = SlimeSettings.Instance.currentSettings.stretchFactor * 10;

    private void OpenPanel(Widget panel)
    {
        colorPanel.Active = panel == colorPanel;
        windowSettings.Active = panel == windowSettings;
        windowSounds.Active = panel == windowSounds;
        SMD.canDeform = false;
    }

    private void ClosePanel(Widget panel)
    {
        panel.Active = false;
        SMD.canDeform = true;
    }
}
