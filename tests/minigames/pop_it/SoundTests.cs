/*
 * Checks the effects, music and vibration of pop-it, by the state of their switches and by the
 * sound that the mixer puts out. The stored switches are read when the game starts, so tests set
 * them before Launch and then change them through the settings window. In the game the effects
 * switch mutes only the effects channel, while the hub turns down the master volume, so leaving
 * the game has to hand control back.
 */
namespace SlimeToy.PopIt.Tests;

public sealed class SoundTests : PopItTest
{
    [Fact]
    public void SoundOffSilencesEveryEffectWhileTheMusicKeepsItsOwnSwitch()
    {
        Store.SetInt(SoundVolumeController.SoundKey, 0);
        Launch();
        var sounds = HeroSoundManager.Instance!;
        Assert.Equal((false, true, false), (sounds.soundFx.Active, Audio.Effects.Muted, sounds.gsm!.audioSource.Muted));
        // The master volume has to stay at 1 with the effects off, as lowering it would silence
        // the music too.
        Assert.Equal((1f, false), (Audio.MasterVolume, Audio.Music.Muted));
        Game.Tap("settings");
        Game.Tap("sound.off");
        Assert.Equal((true, false, 1), (sounds.soundFx.Active, Audio.Effects.Muted, Store.GetInt(SoundVolumeController.SoundKey)));
        Game.Tap("music");
        Assert.Equal((true, 0), (sounds.gsm.audioSource.Muted, Store.GetInt(SoundVolumeController.MusicKey)));
    }

    // What the player hears, not only the switches: the music plays on with the effects off, and stops with its own.
    [Fact]
    public void WithSoundOffTheMusicIsStillHeardUntilItsOwnSwitchIsOff()
    {
        Store.SetInt(SoundVolumeController.SoundKey, 0);
        Launch();
        var music = HeroSoundManager.Instance!.gsm!.audioSource;
        // The music fades in over about five seconds, so an earlier measurement could find it too
        // quiet.
        Game.Wait(6);
        Assert.False(music.Clip!.Samples.IsEmpty);
        Assert.True(Loudest() > 0.05f, "the music is heard with the effects off");
        Game.Tap("settings");
        Game.Tap("music");
        Assert.Equal(0, Loudest(), 0.001f);
    }

    [Fact]
    public void TheHubHearsItsOwnSwitchAgainAfterAVisitWithSoundOff()
    {
        Store.SetInt(SoundVolumeController.SoundKey, 0);
        Launch();
        Assert.True(Audio.Effects.Muted);
        Game.Tap("home");
        Game.WaitUntil(() => PopEngine.Instance is null);
        Game.WaitForHub();
        // The same stored switch acts differently here: the effects channel is open again and the
        // master volume is 0.
        Assert.Equal((false, 0f), (Audio.Effects.Muted, Audio.MasterVolume));
    }

    [Fact]
    public void PopsTakeTheVoicesInTurnAndFromTheChosenSet()
    {
        Launch();
        var sounds = HeroSoundManager.Instance!;
        Game.Tap("settings");
        Game.Tap("pops.2");
        for (var i = 0; i < sounds.slots.Length; i++)
        {
            sounds.PlayPop();
        }

        // As many pops as there are slots make one full round, so the index ends where the round
        // began, at 1, and slot 0 has been given a clip from the chosen set.
        Assert.Equal(1, sounds.currentSlot);
        Assert.Contains(sounds.slots[0].Clip, PopItSounds.Squishy);
    }

    [Fact]
    public void WithVibrationOffAPopDoesNotBuzz()
    {
        Store.SetInt(Vibration.SwitchKey, 0);
        Launch();
        Play();
        Press(1);
        Assert.Equal(0, Game.CountEvents("vibration"));
        Store.SetInt(Vibration.SwitchKey, 1);
        Game.Tap("back");
        Game.Tap("settings");
        Game.Tap("vibration.off");
        Game.Tap("close");
        Play();
        Press(2);
        // The count covers the whole run, so 1 also confirms that the press made with vibration
        // off added nothing.
        Assert.Equal(1, Game.CountEvents("vibration"));
    }

    [Fact]
    public void TheMusicFadesInAndOutAndMovesOnBeforeItsTrackEnds()
    {
        Launch();
        var mixer = HeroSoundManager.Instance!.gsm!;
        var track = mixer.audioSource.Clip!;
        // The track must be long enough to hold a fade in, a stretch at full volume and a fade
        // out.
        Assert.True(track.Length > 15);
        Assert.InRange(mixer.audioSource.Volume, 0, 0.1f);
        Game.Wait(5.1f);
        Assert.Equal(mixer.maxVolume, mixer.audioSource.Volume, 0.02f);
        // Stops two seconds before the end. A track of 60 seconds is then at 58 and already
        // fading; 1.5 seconds later, at 59.5, the next clip must be in place.
        Game.Wait(track.Length - 5.1f - 2);
        Assert.True(mixer.audioSource.Volume < mixer.maxVolume * 0.7f);
        Game.Wait(1.5f);
        Assert.NotSame(track, mixer.audioSource.Clip);
        mixer.SetBattle(false);
        Assert.False(mixer.isBattle);
    }

    [Fact]
    public void TheSoundManagerLeavesWithItsSceneAndTakesTheMusicWithIt()
    {
        Launch();
        // Held here because the manager is gone after leaving, and the source still has to be
        // asked whether it plays.
        var music = HeroSoundManager.Instance!.gsm!.audioSource;
        Assert.True(music.IsPlaying);
        Game.Tap("home");
        Game.WaitUntil(() => PopEngine.Instance is null);
        Game.WaitForHub();
        Assert.Null(HeroSoundManager.Instance);
        Assert.Null(HeroUtilities.Instance);
        Game.Wait(2);
        Assert.False(music.IsPlaying);
    }

    // The loudest sample of the mix a little after now, past the short ramp that a change of volume takes.
    private static float Loudest()
    {
        // Takes 6000 samples straight from the mixer and judges the last 4000. Absolute values are
        // used so that a negative peak counts as well.
        var buffer = new float[6000];
        SlimeToy.Host.Engine.Current.Mixer.Fill(buffer);
        return buffer[2000..].Max(Math.Abs);
    }
}
