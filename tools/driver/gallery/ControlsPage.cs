/*
 * Builds one page as a column that runs from the counters down to a few small pieces. The two sets
 * of buttons are laid out by tone: a tone's place in Tone.All picks its word and its icon from the
 * arrays. The counters, and the slider with its progress bar, are joined by closures, so they
 * respond to input without any state kept on the class.
 */
namespace SlimeToy.Driver;

/// <summary>Buttons in every tone, and the controls that hold a value.</summary>
internal static class ControlsPage
{
    /// <summary>
    /// Indexed by a tone's place in Tone.All, like the two arrays below, so a tone added there
    /// needs an entry in all three or building the page throws.
    /// </summary>
    private static readonly string[] words = ["shop", "back", "play", "get", "buy", "retry"];
    private static readonly Art?[] wordIcons = [null, Icons.Back, null, Icons.Video, Pictures.Coin, Icons.Retry];
    private static readonly Art[] icons = [Icons.Drop, Icons.Home, Icons.Gear, Icons.Music, Icons.Hint, Icons.Trash];

    public static Widget Build() => new(
        "controls",
        Kit.Column("rows", 34,
            Counters(),
            Kit.Title("heading", new Phrase("common/level_number", 12), 84),
            new Grid("buttons") { CellSize = new Vector2(500, 156), LineLimit = 2 }.With(Tone.All.Select(WordButton)),
            Kit.Row("icon buttons", 22, [.. Tone.All.Select(IconButton)]),
            Values(),
            Kit.Row("small things", 40,
                Kit.Badge("badge", new Phrase("common/new")),
                Kit.Dot("dot"),
                Disabled(),
                Kit.Hand(size: 140))).At(0, 105));

    private static Widget WordButton(Tone tone, int index) =>
        Kit.Button($"button.{tone.Name}", new Phrase($"common/{words[index]}"), tone, null, wordIcons[index], 460);

    private static Widget IconButton(Tone tone, int index) =>
        Kit.IconButton($"icon.{tone.Name}", icons[index], tone, size: 144);

    private static Widget Disabled()
    {
        var button = Kit.Button("disabled", new Phrase("common/continue"), Tone.Mint, width: 400, height: 110);
        button.Interactable = false;
        return button;
    }

    private static Widget Counters() => Kit.Row(
        "counters", 40,
        Counter("coins", Pictures.Coin, 12450),
        Counter("crystals", Pictures.Crystal, 86),
        Kit.IconButton("gear", Icons.Gear, Tone.Violet, size: 110));

    /// <summary>
    /// Keep hands out the plus button while the counter is still being built, because the click
    /// handler needs both. One click takes the coins from 12450 to 12950.
    /// </summary>
    private static Counter Counter(string name, Art icon, int value)
    {
        var counter = Kit.Counter(name, icon, Kit.PlusButton($"{name}.plus").Keep(out var plus));
        counter.Value = value;
        plus.Clicked += () => counter.Value += 500;
        return counter;
    }

    private static Widget Values()
    {
        var bar = Kit.ProgressBar("progress", Tone.Sun, 780);
        var slider = Kit.Slider("slider", Tone.Pink, 810, ShowValue);
        // The assignment yields 0.3, which is passed to ShowValue as well, so the bar starts in
        // step with the slider.
        ShowValue(slider.Value = 0.3f);
        return Kit.Panel("values", 960, 500,
            Kit.Text("sound.word", new Phrase("settings/sound")).LeftAligned().At(-390, 170),
            Kit.Switch("sound", isOn: true).At(300, 170),
            Kit.Text("vibration.word", new Phrase("settings/vibration")).LeftAligned().At(-390, 60),
            Kit.Switch("vibration").At(300, 60),
            slider.At(0, -55),
            bar.At(0, -155));

        // The label counts in tenths while the bar takes the raw value: 0.34 sets the bar to 0.34
        // but reads 3/10.
        void ShowValue(float value)
        {
            bar.Value = value;
            bar.Label.Text = $"{Maths.Round(value * 10)}/10";
        }
    }
}
