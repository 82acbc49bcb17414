/*
 * Plays a one-second tone through a SoundSource and checks its position in time and the loudness
 * of the mix. Open starts a game whose scene holds the one source, and the caller disposes that
 * game. Position tests let time pass with Wait; loudness tests take samples straight from the
 * mixer with Pull, which needs no sound device.
 */
namespace SlimeToy.Host.Tests;

public class SoundSourceTests
{
    private static readonly SoundClip hum =
        new("hum", 1, synth => synth.Tone(0, 1, 441, envelope: Envelope.Held), peak: 0.9f);

    [Fact]
    public void PositionFollowsRealTimeWithNoDeviceAndNoVolume()
    {
        using var game = Open(out var source);
        Clock.Scale = 0;
        Audio.MasterVolume = 0;
        source.Play();
        game.Wait(0.25f);
        source.Pause();
        game.Wait(2);
        Assert.False(source.IsPlaying);
        Assert.Equal(0.25f, source.Time, 0.02f);

        // At double pitch 0.25 seconds cover 0.5 of the clip, from 0.25 to 0.75; another 0.2 would
        // reach 1.15, past the end, so the source stops.
        source.Pitch = 2;
        source.Play();
        game.Wait(0.25f);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.75f, source.Time, 0.04f);
        game.Wait(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ALoopWrapsUntilItsObjectIsHidden()
    {
        using var game = Open(out var source);
        source.Loop = true;
        source.Time = 0.5f;
        source.Play();
        // 0.5 + 2.75 is 3.25, which wraps to 0.25 in a clip of one second.
        game.Wait(2.75f);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.25f, source.Time, 0.02f);

        source.Owner.Active = false;
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void TheMixIsLimitedAndFadesOutInsteadOfClicking()
    {
        using var game = Open(out var source);
        Assert.False(hum.Samples.IsEmpty);
        source.Play();
        // Both voices start together, so their peaks of 0.9 would add up to 1.8 without the
        // limiter.
        source.PlayOnce(hum);

        // Ends on a crest, where a hard stop would be loudest.
        float[] loud = Pull(4425);
        Assert.InRange(loud.Max(), 0.95f, 1);
        // The first sample after the stop has to carry on from the last loud one, and silence has
        // to be reached within 1000 samples.
        source.Stop();
        float[] fading = Pull(1000);
        Assert.Equal(loud[^1], fading[0], 0.05f);
        Assert.Equal(0, fading[^1]);
    }

    [Theory]
    [InlineData(false, 1, 0.9f)]
    [InlineData(false, 0, 0)]
    [InlineData(true, 1, 0)]
    public void MutingAndTheMasterVolumeSilenceTheMix(bool muted, float masterVolume, float peak)
    {
        using var game = Open(out var source);
        Assert.False(hum.Samples.IsEmpty);
        Audio.MasterVolume = masterVolume;
        source.Muted = muted;
        source.Play();
        Assert.Equal(peak, Pull(4000).Max(), 0.03f);
    }

    // A source's looping clip is music; its clip played once, its one-shots and Audio.Play are effects.
    [Theory]
    [InlineData(true, false, false, 1, 0.72f)]
    [InlineData(true, true, false, 1, 0.36f)]
    [InlineData(true, false, true, 1, 0.36f)]
    [InlineData(true, true, true, 1, 0)]
    [InlineData(true, false, false, 0.5f, 0.54f)]
    [InlineData(false, false, true, 1, 0)]
    [InlineData(false, true, false, 1, 0.72f)]
    public void MusicAndEffectsAreMutedApart(bool loop, bool musicMuted, bool effectsMuted, float effects, float peak)
    {
        using var game = Open(out var source);
        Assert.False(hum.Samples.IsEmpty);
        source.Loop = loop;
        // Each voice peaks at 0.9 * 0.4 = 0.36, and the two run in phase: 0.72 with both heard,
        // 0.36 + 0.18 = 0.54 with the effects at half volume.
        source.Volume = 0.4f;
        Audio.Music.Muted = musicMuted;
        Audio.Effects.Muted = effectsMuted;
        Audio.Effects.Volume = effects;
        source.Play();
        Audio.Play(hum, 0.4f);
        Assert.Equal(peak, Pull(4000).Max(), 0.03f);
        Assert.True(source.IsPlaying);

        // Unmuted, a group is heard again where its voices have got to.
        Audio.Music.Muted = Audio.Effects.Muted = false;
        Audio.Effects.Volume = 1;
        // Only the second half is measured, which gives the change of volume 1000 samples to
        // settle.
        Assert.Equal(0.72f, Pull(2000)[^1000..].Max(), 0.03f);
    }

    /// <summary>
    /// Each semitone is a factor of 2^(1/12) from A4: F#5 lies 9 above it, C4 9 below and Bb2 23
    /// below.
    /// </summary>
    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C4", 261.63f)]
    [InlineData("F#5", 739.99f)]
    [InlineData("Bb2", 116.54f)]
    public void NotesHaveConcertPitch(string note, float hertz) => Assert.Equal(hertz, Notes.Hertz(note), 0.01f);

    private static GameDriver Open(out SoundSource source)
    {
        var game = new GameDriver();
        // A lambda cannot capture an out parameter, so the scene is built from a local that holds
        // the same source.
        var speaker = source = new SoundSource(hum);
        game.Open(() => [new SceneObject("speaker", speaker)]);
        return game;
    }

    /// <summary>
    /// Filling the buffer also moves the playing voices on by count samples, so successive pulls
    /// join up.
    /// </summary>
    private static float[] Pull(int count)
    {
        float[] buffer = new float[count];
        Engine.Current.Mixer.Fill(buffer);
        return buffer;
    }
}
