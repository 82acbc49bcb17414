namespace SlimeToy.Core;

/// <summary>
/// Builds the settings window, with the language, the sound and the vibration, and the gear that opens it.
/// </summary>
public static class SettingsWindow
{
    private const float RowWidth = 780;
    private const float RowHeight = 140;
    private const float Left = -RowWidth / 2;
    private const float Right = RowWidth / 2;

    /// <summary>
    /// The window. It is a root of the hub, so that the stored mute applies whichever screen opens first.
    /// </summary>
    public static Widget Build()
    {
        var dropDown = LanguageDropDown.Build(out var changer);
        var dialog = Kit.Dialog("settings.window", new Phrase("settings/title"),
            Kit.Mascot(Mood.Happy, 230),
            Row("language", Icon(Icons.Globe), dropDown.At(Right - 24 - dropDown.Width / 2, 0).AtDepth(1)),
            SwitchRow("sound", new SoundVolumeController(), Icons.SoundOn, Icons.SoundOff),
            SwitchRow("vibration", new VibrationController(), Icons.VibrationOn, Icons.VibrationOff),
            new ActionWhenEnabled { myActionEvent = changer.CloseLanguages });
        dialog.Dismissable(name: "settings.close");
        return new Widget("settings.root", new SettingsPopup { windowContainer = dialog }, changer, dialog)
            .AtDepth(Depths.HubDialogs);
    }

    /// <summary>The gear in the screen's top right corner.</summary>
    public static CandyButton Gear()
    {
        var gear = Kit.IconButton("settings", Icons.Gear, Tone.Violet, Open, 112).At(456, 858);
        gear.Sound = Sounds.Open;
        return gear;
    }

    private static void Open() => Scenes.Find<SettingsPopup>()?.OpenWindow();

    private static Sprite SwitchRow(string name, StoredSwitch setting, Art onIcon, Art offIcon)
    {
        var control = Kit.Switch($"settings.{name}").With(setting).At(Right - 119, 0);
        setting.spr = Icon(onIcon);
        setting.spriteOn = onIcon;
        setting.spriteOff = offIcon;
        setting.shown = isOn => control.IsOn = isOn;
        return Row(name, setting.spr, control);
    }

    private static Sprite Row(string name, Sprite icon, Widget control) =>
        Kit.Well($"{name} row", RowWidth, RowHeight,
            icon,
            Kit.Text("caption", new Phrase($"settings/{name}"), 42, 290).LeftAligned().At(Left + 265, 0),
            control);

    private static Sprite Icon(Art art) => Kit.Image("icon", art, 72).Tinted(Tone.Violet.Base).At(Left + 66, 0);

    private sealed class SettingsPopup : Pet.PupupWindow;
}
