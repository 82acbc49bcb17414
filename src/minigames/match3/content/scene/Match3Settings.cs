namespace SlimeToy.Match3;

/// <summary>The game's settings: music and sound volumes, mute (the music only) and the language.</summary>
internal sealed class Match3Settings : GameWindow
{
    private const float RowWidth = 600;

    private readonly Slider music;
    private readonly Slider sounds;
    private readonly Switch mute;
    private readonly Label language = Kit.Text("language name", "", 46, 300);

    public Match3Settings()
        : base("settings", new Phrase("match3/settings"), Tone.Violet)
    {
        Depth += 150;
        music = Kit.Slider("music", Tone.Pink, RowWidth - 200, value => Save(AudioAssistant.MusicVolumeKey, value));
        sounds = Kit.Slider("sounds", Tone.Sky, RowWidth - 200, value => Save(AudioAssistant.SfxVolumeKey, value));
        mute = Kit.Switch("mute", changed: isOn =>
        {
            Store.SetInt(AudioAssistant.MuteKey, isOn ? 1 : 0);
            AudioAssistant.main?.RefreshVolume();
        });
        // The selector steps the languages; its buttons are wired here, so that a check of the tree sees them wired.
        LanguageSelector? selector = null;
        var previous = Kit.IconButton("language.previous", Icons.Left, Tone.Violet, () => selector?.Select(-1), 96);
        var next = Kit.IconButton("language.next", Icons.Left, Tone.Violet, () => selector?.Select(1), 96);
        next.LocalEuler = new Vector3(0, 0, 180);
        selector = new LanguageSelector { next = next, previous = previous };
        LanguageSelector.Stepped += OnStepped;
        Dialog.Rows.With(
            Row("music row", Icons.Music, music),
            Row("sounds row", Icons.SoundOn, sounds),
            Row("mute row", Icons.SoundOff, mute),
            new Widget("language row", previous.At(-220, 0), language, next.At(220, 0)).Sized(RowWidth, 110),
            Kit.Button("settings.map", new Phrase("match3/map/open"), Tone.Violet, () =>
            {
                Close();
                Match3Controller.Instance?.QuitToMap();
            }, Icons.Flag));
        Dialog.Dismissable(Close);
    }

    public void Open()
    {
        music.Value = AudioAssistant.musicVolume;
        sounds.Value = AudioAssistant.sfxVolume;
        mute.IsOn = Store.GetInt(AudioAssistant.MuteKey) == 1;
        ShowLanguage();
        Active = true;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        LanguageSelector.Stepped -= OnStepped;
    }

    private static void Save(string key, float value)
    {
        Store.SetFloat(key, value);
        AudioAssistant.main?.RefreshVolume();
    }

    private static Widget Row(string name, Art icon, Widget control) => new Widget(
        name,
        Kit.Image("icon", icon, 84).Tinted(Tone.Violet.Base).At(-RowWidth / 2 + 50, 0),
        control.At(60, 0)).Sized(RowWidth, 110);

    // The selector only teaches the table a language: the hub's changer stores it and tells every label.
    private void OnStepped()
    {
        if (LocalizationAssistant.main is { } table)
        {
            Pet.LanguageChangerWidget.Instance?.ChangeLanguage(table.current_language);
        }

        ShowLanguage();
    }

    // Each language is named in itself, so that a player who cannot read the current one still finds theirs.
    private void ShowLanguage() => language.Text = LocalizationAssistant.main?.current_language switch
    {
        SystemLanguage.Russian => "Русский",
        { } other => other.ToString(),
        null => "",
    };
}
