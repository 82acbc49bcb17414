/*
 * Checks sounds, loops, vibration and result effects by driving a real game through GameDriver and
 * reading what its devices recorded. The constructor opens a scene with the hub's services and the
 * settings window, then collects the name of each clip the mixer starts in played. Tests act
 * through Player or the controllers, move time on with game.Wait or game.Frames, and then compare
 * played, Playing() and game.Devices.Rumbles. Clock.Scale is set to zero where a test has to tell
 * game time from real time.
 */
namespace SlimeToy.Core.Tests;

public sealed class SoundAndVibrationTests : IDisposable
{
    private static readonly SoundClip Tap = Sounds.Click.Renamed("TAP");
    private static readonly SoundClip Capture = Sounds.Shutter.Renamed("capture");

    private readonly GameDriver game = new();
    private readonly List<string> played = [];

    public SoundAndVibrationTests()
    {
        OpenSettings();
        // Subscribed after the scene is open, so a sound made while opening it stays out of the
        // list.
        game.Engine.Mixer.Played += clip => played.Add(clip.Name);
    }

    /// <summary>
    /// Read anew at each use, so a test gets the instance that is current at that moment.
    /// </summary>
    private static SoundPlayer Player => SoundPlayer.Instance!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void OnlyRegisteredClipsPlayAndTheirObjectsGoAfterwards()
    {
        Player.PlaySound("TAP", 1);
        Player.PlaySound("", 1);
        Player.PlaySound(Tap.Renamed("stranger"), 1);
        AudioPlayer.Instance!.PlaySound(Capture);
        // Five requests leave two names: the empty name and the unregistered clip play nothing,
        // and this repeat within the same frame adds no second entry.
        AudioPlayer.Instance.PlaySound(Capture);

        Assert.Equal(["TAP", "capture"], played);
        // The one-shot object outlives its clip by about a second: it is still there 0.9 s after
        // the clip's end and gone at 1.1 s.
        game.Wait(Tap.Length + 0.9f);
        Assert.NotNull(Player.Owner.Child("OneShotObject_TAP"));
        game.Wait(0.2f);
        Assert.Empty(Player.Owner.Children);
    }

    [Theory]
    [InlineData("")]
    [InlineData("named")]
    public void ARunningLoopIsKeptUntilItIsStopped(string postfix)
    {
        Player.PlayLoopSound(Tap, 0, postfix);
        // The postfix picks the loop. This one is already running with Tap, so the request for
        // Capture is dropped rather than replacing it.
        Player.PlayLoopSound(Capture, 0, postfix);
        game.Wait(1);
        Assert.Equal("TAP", Assert.Single(Playing()).Clip!.Name);

        Player.StopLoopSound(postfix);
        game.Frames(1);
        Assert.Empty(Playing());
    }

    [Fact]
    public void ADelayedLoopWaitsInGameTimeAndLandsOnTheMainSource()
    {
        Player.PlayLoopSound(Capture, 0.1f, "");
        // Stopping must also call off a loop that is still in its delay. The 0.5 s wait runs well
        // past the 0.1 s, and played has to stay empty.
        Player.StopLoopSound("");
        game.Wait(0.5f);
        Player.PlayLoopSound(Tap, 0.5f, "named");
        Clock.Scale = 0;
        // With the scale at zero this second does not count towards the 0.5 s delay; only the 0.6
        // s waited after the scale returns to 1 does.
        game.Wait(1);
        Assert.Empty(played);

        Clock.Scale = 1;
        game.Wait(0.6f);
        Player.MuteSounds(true);
        Assert.Same(Player.loopSoundSource, Assert.Single(Playing()));
        Assert.True(Player.loopSoundSource.Muted);
    }

    [Fact]
    public void ASoundsControllerTakesTheFirstFreeSource()
    {
        SoundSource[] sources = [new(Tap), new(Capture)];
        var controller = new SoundsController_Ksv.SoundsController();
        Scenes.Place(new SceneObject("sounds", [controller, .. sources]));

        // Three requests meet two sources, so the third finds none free and plays nothing.
        Array.ForEach([1, 2, 3], _ => controller.PlayAnyFree(sources));
        Assert.Equal(["TAP", "capture"], played);

        controller.PlayRandom(sources, isStopOther: true);
        Assert.Single(sources, source => source.IsPlaying);
    }

    [Fact]
    public void TheSwitchesSurviveARestartAndSilenceEvenTheWinEffect()
    {
        game.Run("tap settings\nwait 0.5\ntap settings.sound\ntap settings.vibration");
        // Both switches were just turned off, and the restart shows that this is read back from
        // the save.
        game.Restart();
        Scenes.Place(ResultEffects.Win(out var win));

        win.Play();
        Vibration.Vibrate([10, 10], -1);
        Assert.Equal(0, Audio.MasterVolume);
        Assert.Empty(game.Devices.Rumbles);

        game.Run("tap settings\nwait 0.5\ntap settings.sound\ntap settings.vibration");
        win.Play();
        Assert.Equal(1, Audio.MasterVolume);
        Assert.True(game.Find<Switch>("settings.sound").IsOn);
        // Only the second win.Play() rumbles. A single entry also shows that the vibrations asked
        // for while the switch was off were not kept for later.
        Assert.Equal([(60, 75 / 255f)], game.Devices.Rumbles);
    }

    [Fact]
    public void APatternHasThreeAmplitudesAndRepeatsUntilCancelled()
    {
        // The 2 is the index to repeat from. The first pass takes 100 + 110 + 120 + 130 = 460 ms,
        // then step 2 starts again, so the cancel at 550 ms falls in the fifth step.
        Vibration.Vibrate([100, 110, 120, 130], 2);
        game.Wait(0.55f);
        VibrationAndroid.Cancel();
        game.Wait(1);

        const float Weak = 50 / 255f;
        Assert.Equal([(100, Weak), (110, Weak), (120, Weak), (130, 0), (120, Weak)], game.Devices.Rumbles.Take(5));
        // The bound allows one more step to begin around the cancel; a pattern still running would
        // add about eight in the second that follows.
        Assert.InRange(game.Devices.Rumbles.Count, 5, 6);
    }

    [Fact]
    public void AnEffectsDelaysRunInRealTime()
    {
        Scenes.Place(ResultEffects.Loss(out var effect));
        Clock.Scale = 0;

        // The delays are for particles, sound and vibration in that order: the sound comes at
        // once, particles after 0.5 s and the rumble after 1 s.
        effect.PlayWithDelay(0.5f, 0, 1);
        Assert.Equal((1, 0), (played.Count, effect.particles[0].Count));
        game.Wait(0.6f);
        Assert.True(effect.particles[0].Count > 0);
        Assert.Empty(game.Devices.Rumbles);
        // Clears the particles but leaves the pending vibration, which still arrives by 1.1 s.
        effect.Stop();
        game.Wait(0.5f);
        Assert.Equal((1, 0), (game.Devices.Rumbles.Count, effect.particles[0].Count));
    }

    [Fact]
    public void VolumeReachesEveryLoopButPitchOnlyTheMainOne()
    {
        Player.PlayLoopSound(Tap, 0, "");
        Player.PlayLoopSound(Capture, 0, "named");

        Player.SetLoopVolume(0.25f);
        Player.SetLoopPitch(2);

        var loops = Playing().ToDictionary(source => source.Clip!.Name, source => (source.Volume, source.Pitch));
        Assert.Equal(((0.25f, 2f), (0.25f, 1f)), (loops["TAP"], loops["capture"]));
    }

    [Fact]
    public void ASoundPlayedAtAPlaceMovesItsSourceThere()
    {
        var (controller, source) = (new SoundsController_Ksv.SoundsController(), new SoundSource(Tap));
        var speaker = Scenes.Place(new SceneObject("sounds", controller, source));

        controller.PlayAnyFree([source], Vector3.UnitX);
        // The only source is busy, so nothing plays and the speaker must not move either.
        // PlayRandom below stops it first and so may move it.
        controller.PlayAnyFree([source], Vector3.UnitY);
        Assert.Equal((Vector3.UnitX, 1), (speaker.Position, played.Count));

        controller.PlayRandom([source], isStopOther: true, Vector3.UnitZ);
        Assert.Equal((Vector3.UnitZ, 2), (speaker.Position, played.Count));
    }

    [Fact]
    public void APlainVibrationIsShortAndItsSwitchCanBeFlippedFromCode()
    {
        game.Run("tap settings\nwait 0.5");
        Vibration.Vibrate();
        Scenes.Find<VibrationController>()!.PublicOnClick();
        Vibration.Vibrate();

        Assert.Equal([(55, (int)VibrateAmplitude.Short / 255f)], game.Devices.Rumbles);
    }

    /// <summary>
    /// IsPlaying is read when the result is enumerated, not when this is called.
    /// </summary>
    private static IEnumerable<SoundSource> Playing() =>
        Player.Owner.FindAll<SoundSource>().Where(source => source.IsPlaying);

    private void OpenSettings() =>
        game.Open(() => [HubServices.Build(), SettingsWindow.Gear(), SettingsWindow.Build()]);
}
