/*
 * Checks which clips still hold their samples after others have been heard. Long clips share the
 * KeptLongSamples budget, and the one heard longest ago goes first; a short clip stays held beside
 * them. Reading Samples counts as hearing a clip and makes its sound if it is not held, so the
 * order of the reads decides every result here.
 */
namespace SlimeToy.Host.Tests;

public class SoundClipTests
{
    [Fact]
    public void OnlyTheLastLongClipsHeardAreKeptAndAnOlderOneIsMadeAgainTheSame()
    {
        const float Seconds = 7;
        var perClip = (int)(Seconds * Mixer.SampleRate);
        var kept = SoundClip.KeptLongSamples / perClip;
        // Two more than fit: if three were kept, hearing clips 0 to 4 in turn would leave 2, 3 and
        // 4.
        var clips = Enumerable.Range(0, kept + 2)
            .Select(i => SoundClip.Looped($"tune{i}", Seconds, synth => synth
                .Tone(0, Seconds, 220 + 40 * i, envelope: Envelope.Held)))
            .ToArray();
        var short1 = new SoundClip("blip", 0.2f, synth => synth.Tone(0, 0.2f, 880));

        var first = clips[0].Samples.ToArray();
        Assert.False(short1.Samples.IsEmpty);

        // Music that plays the first keeps its samples after the clip has let them go.
        using var game = new GameDriver();
        var speaker = new SoundSource(clips[0]) { Loop = true };
        game.Open(() => [new SceneObject("speaker", speaker)]);
        speaker.Play();
        foreach (var clip in clips[1..])
        {
            Assert.False(clip.Samples.IsEmpty);
        }

        Assert.Equal([false, false], clips[..2].Select(clip => clip.IsHeld));
        Assert.All(clips[2..], clip => Assert.True(clip.IsHeld, clip.Name));
        Assert.True(short1.IsHeld);

        var buffer = new float[256];
        Engine.Current.Mixer.Fill(buffer);
        Assert.Contains(buffer, sample => sample != 0);

        // Hearing a clip again keeps it among the latest, and brings back an older one exactly.
        Assert.False(clips[2].Samples.IsEmpty);
        // Clip 2 was heard just before, so making clip 0 again pushes out clip 3, by now the
        // oldest.
        Assert.Equal(first, clips[0].Samples.ToArray());
        Assert.True(clips[2].IsHeld);
        Assert.False(clips[3].IsHeld);
        Assert.True(clips[0].Renamed("again").IsHeld);
    }
}
