using SlimeToy.Match3;

namespace SlimeToy.Match3.Tests;

/// <summary>The audio manager: one play of a sound asked for again at once, the player's volumes, the music's fades.</summary>
public sealed class SoundTests : GameTest
{
    [Fact]
    public void AFreshInstallStoresHalfTheMusicAndFullEffectsAndTheMusicFadesInToThem()
    {
        Game.Boot();
        Assert.False(Store.Has(AudioAssistant.MusicVolumeKey));
        Assert.False(Store.Has(AudioAssistant.SfxVolumeKey));

        Match3Start.Launch(Game, 1, boot: false);
        Assert.Equal(0.5f, Store.GetFloat(AudioAssistant.MusicVolumeKey, -1));
        Assert.Equal(1f, Store.GetFloat(AudioAssistant.SfxVolumeKey, -1));

        Game.WaitUntil(Match3Bot.IsWaiting);
        Game.Wait(0.5f);
        var music = AudioAssistant.main!.music;
        Assert.True(music.IsPlaying);
        Assert.Equal(0.5f * Project.music_volume_max, music.Volume, 4);
    }

    [Fact]
    public void TheSameSoundAskedForTwiceAtOnceOnEitherPathPlaysOnceAndAgainAFewHundredthsLater()
    {
        Match3Start.Launch(Game, 1);
        Game.WaitUntil(Match3Bot.IsWaiting);
        Game.Frames(2);
        var content = new ContentSound(new Dictionary<string, SoundClip> { ["Press"] = Sounds.Click, ["Landing"] = Sounds.Deny });
        int Clicks() => Game.PlayedSounds.Count(name => name == Sounds.Click.Name);
        int Denials() => Game.PlayedSounds.Count(name => name == Sounds.Deny.Name);
        var (clicks, denials) = (Clicks(), Denials());

        // The manager's path and a content's path share one buffer, kept by the name of what is played.
        AudioAssistant.Shot("UIButton");
        AudioAssistant.Shot("UIButton");
        content.Play("Press");
        content.Play("Landing");
        content.Play("Landing");
        Assert.Equal((clicks + 1, denials + 1), (Clicks(), Denials()));

        // A few hundredths of a second later it is heard again, once.
        Game.Wait(0.05f);
        content.Play("Press");
        AudioAssistant.Shot("UIButton");
        Assert.Equal(clicks + 2, Clicks());
    }

    [Fact]
    public void MusicCrossFadesUnscaledAndMuteKeepsTheTrackAskedForUntilItIsLifted()
    {
        Match3Start.Launch(Game, 1);
        Game.WaitUntil(Match3Bot.IsWaiting);
        Game.Wait(0.5f);
        var audio = AudioAssistant.main!;
        var full = AudioAssistant.musicVolume * Project.music_volume_max;
        var first = audio.music.Clip;
        Assert.NotNull(first);

        // Asking for the track already playing changes nothing.
        audio.PlayMusic(audio.currentTrack);
        Game.Frames(1);
        Assert.Equal(full, audio.music.Volume, 4);

        // Out over a tenth of a second from a tenth of the volume, then in over three tenths, even with time frozen.
        var other = audio.tracks.First(track => track.fullName != audio.currentTrack);
        Clock.Scale = 0;
        audio.PlayMusic(other.fullName);
        Assert.InRange(audio.music.Volume, 0, full * AudioAssistant.FadeOutSeconds + 1e-4f);
        Assert.Same(first, audio.music.Clip);
        Game.Wait(0.12f);
        Assert.Same(other.track, audio.music.Clip);
        Assert.InRange(audio.music.Volume, 0, full * AudioAssistant.FadeInSeconds);
        Game.Wait(0.35f);
        Assert.Equal(full, audio.music.Volume, 4);
        Clock.Scale = 1;

        // Muted, a new soundtrack is only remembered; lifting the mute plays it.
        audio.MuteButton();
        Assert.Equal(1, Store.GetInt(AudioAssistant.MuteKey));
        var back = audio.tracks.First(track => track.fullName != audio.currentTrack);
        audio.PlayMusic(back.fullName);
        Game.Wait(0.5f);
        Assert.False(audio.music.IsPlaying);
        Assert.Equal(back.fullName, audio.currentTrack);
        audio.MuteButton();
        Game.Wait(0.5f);
        Assert.True(audio.music.IsPlaying);
        Assert.Same(back.track, audio.music.Clip);
        Assert.Equal(0, Store.GetInt(AudioAssistant.MuteKey));
    }

    [Fact]
    public void ContentsAreSilentOffPlayAndInPlayASpecialArrivesAudiblyAndAHeldChainSoundsItsRelease()
    {
        Game.Boot();
        var during = new ContentSound(new Dictionary<string, SoundClip> { ["Press"] = Sounds.Purchase }) { onlyDuringSession = true };
        during.Play("Press");
        Assert.DoesNotContain(Sounds.Purchase.Name, Game.PlayedSounds);

        // Four in a row leave a line bomb, which comes in with its own sound.
        var swap = new Fixture("MatchThreeSwapRule", "RRGRB", "GBRYG", "BYBGY", "YGYBR", "GBGYG");
        swap.Play(Game, () =>
        {
            during.Play("Press");
            Assert.Contains(Sounds.Purchase.Name, Game.PlayedSounds);
            var made = Game.PlayedSounds.Count(name => name == "Match3Made");
            new Match3Bot(Game).Drag(new Move { from = new int2(2, 0), to = new int2(2, 1) });
            Game.WaitUntil(Match3Bot.IsWaiting, "the board to wait");
            Assert.True(Slot.HasSlot(new int2(0, 0))!.chip is CrossBomb || ILiveContent.GetAll<CrossBomb>().Any());
            Assert.Equal(made + 1, Game.PlayedSounds.Count(name => name == "Match3Made"));
        });

        // A chain's sweets sound as they are held and as they are let go.
        var chain = new Fixture("MatchChainRule", "RRRBG", "GBRYB", "BYGRY", "YGBGR", "GBYBG");
        chain.Play(Game, () =>
        {
            var unpressed = Game.PlayedSounds.Count(name => name == "Match3Unpress");
            new Match3Bot(Game).Trace([new(0, 0), new(1, 0)], release: false);
            Game.Frames(3);
            Game.Up(Finger.MouseId);
            Game.Frames(2);
            Assert.True(Game.PlayedSounds.Count(name => name == "Match3Unpress") > unpressed);
        });
    }
}
