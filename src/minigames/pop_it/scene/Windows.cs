/*
 * Builds the pop-up layer of the scene: the settings and no-money dialogs, three notices and the
 * coin burst. The constructor makes each switch as a pair of buttons, one per state, and hands
 * both to the controller that answers their clicks. Dismissing either dialog also lifts the
 * engine's pause. The dialogs and notices start hidden and wait for other code to show them.
 */
namespace SlimeToy.PopIt;

/// <summary>The settings and the no-money windows, and the notices that say no video is ready.</summary>
internal sealed class Windows
{
    public Windows()
    {
        Sound = new SoundVolumeController();
        Vibration = new VibrationController();
        // Both buttons of a pair call the same handler, so the controller works out the new state
        // itself rather than being told it by the button.
        var soundOn = Kit.IconButton("sound", Icons.SoundOn, Tone.Mint, Sound.PublicOnClick, 130);
        var soundOff = Kit.IconButton("sound.off", Icons.SoundOff, Tone.Coral, Sound.PublicOnClick, 130);
        var musicOn = Kit.IconButton("music", Icons.Music, Tone.Mint, Sound.PublicOnClickMusic, 130);
        var musicOff = Kit.IconButton("music.off", Icons.Music, Tone.Coral, Sound.PublicOnClickMusic, 130);
        var vibroOn = Kit.IconButton("vibration", Icons.VibrationOn, Tone.Mint, Vibration.PublicOnClick, 130);
        var vibroOff = Kit.IconButton("vibration.off", Icons.VibrationOff, Tone.Coral, Vibration.PublicOnClick, 130);
        (Sound.on, Sound.off, Sound.musicOn, Sound.musicOff) = (soundOn, soundOff, musicOn, musicOff);
        (Vibration.on, Vibration.off) = (vibroOn, vibroOff);
        // One frame is shared by the three pop sets; PopSet moves it from button to button, so two
        // sets cannot look chosen at once.
        var chosen = Kit.Selection("pops.chosen", 120, 120);
        // The dismiss handler reads Settings when the player closes the window. By then the
        // property is assigned, though it is still null while this expression is being built.
        Settings = Kit.Dialog("settings window", new Phrase("popit/settings"),
            Kit.Row("switches", 60,
                new Widget("sound switch", soundOn, soundOff).Sized(130),
                new Widget("music switch", musicOn, musicOff).Sized(130),
                new Widget("vibration switch", vibroOn, vibroOff).Sized(130)),
            Kit.Text("pops", new Phrase("popit/pop_sounds"), 40),
            Kit.Row("pop sets", 24,
                PopSet(0, Pictures.Heart, chosen), PopSet(1, Pictures.Star, chosen), PopSet(2, Pictures.Crystal, chosen)))
            .Dismissable(() => Close(Settings!))
            .AtDepth(Depths.GameWindows)
            .Hidden();
        NoMoney = Kit.Dialog("no money", new Phrase("popit/no_money"),
            Kit.Image("coins", Pictures.Coins, 200),
            Kit.Button("no money.video", new Phrase("popit/get_200"), Tone.Sky, () => CurrencyManager.Instance?.AdsNoMoney(), Pictures.Video))
            .Dismissable(() => HeroGUI.Instance?.HideNoMoney())
            .AtDepth(Depths.GameWindows)
            .Hidden();
        Notices = [.. Enumerable.Range(0, 3).Select(Notice)];
    }

    public CoinBurst Burst { get; } = new();

    public Dialog Settings { get; }

    public Dialog NoMoney { get; }

    /// <summary>The switches apply the stored choices as the scene starts, so they go on an object that is shown.</summary>
    public SoundVolumeController Sound { get; }

    public VibrationController Vibration { get; }

    public EffectClick[] Notices { get; }

    private static void Close(Widget window)
    {
        window.Active = false;
        PopEngine.Instance?.SetPause(false);
    }

    // The frame stands on the set in use; the first is chosen at start.
    private static CandyButton PopSet(int i, Art icon, Sprite chosen)
    {
        var button = Kit.IconButton($"pops.{i}", icon, Tone.Sky, null, 120);
        button.Clicked += () =>
        {
            // The set is switched before the pop is played, so the player's sample comes after the
            // new choice is made.
            HeroSoundManager.Instance?.SelectPopGroup(i);
            HeroSoundManager.Instance?.PlayPop();
            // Moving the frame to this button takes it off the last one, and zeroing its local
            // position centres it on the new parent.
            chosen.SetParent(button);
            chosen.LocalPosition = Vector3.Zero;
        };
        if (i == 0)
        {
            button.Add(chosen);
        }

        return button;
    }

    private static EffectClick Notice(int i)
    {
        var notice = Kit.Notice($"no video {i}");
        notice.Label.Text = new Phrase("popit/no_video").Text;
        // The two tweens end together: the text holds for 1.2 s and fades for 0.5 s, which makes
        // the 1.7 s that the rise takes.
        var effect = new EffectClick
        {
            ta = new AlphaTween { From = 1, To = 0, Delay = 1.2f, Duration = 0.5f },
            tp = new PositionTween { From = new Vector3(0, -200, 0), To = new Vector3(0, 0, 0), Duration = 1.7f, Ease = Ease.Out },
            howMuch = notice.Label,
        };
        // Both tweens sit on the notice itself, which stays hidden until EffectClick.Tween
        // activates it and restarts them.
        notice.With(effect, effect.ta, effect.tp).AtDepth(Depths.Notice).Hidden();
        return effect;
    }
}
