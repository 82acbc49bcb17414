/*
 * Measures the samples of synthesised clips for level, clean ends and seamless looping, with
 * Loudness as the shared yardstick.
 */
namespace SlimeToy.Core.Tests;

public class SoundKitTests
{
    /// <summary>
    /// Names are read by reflection, so a new property of Sounds becomes a test case by itself.
    /// </summary>
    public static TheoryData<string> Names => [.. typeof(Sounds).GetProperties().Select(property => property.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void ClipsAreAudibleUnclippedAndDieAwayInTime(string name)
    {
        var clip = (SoundClip)typeof(Sounds).GetProperty(name)!.GetValue(null)!;
        float[] samples = clip.Samples.ToArray();

        Assert.InRange(samples.Max(Math.Abs), 0.15f, 0.7f);
        Assert.InRange(Loudness(samples), 0.02f, 0.25f);
        Assert.Equal(0, samples[0], 0.002f);
        Assert.Equal(0, samples[^1], 0.002f);
        // The last twentieth of the clip must be nearly silent, so that it fades instead of being
        // cut off.
        Assert.InRange(Loudness(samples[^(samples.Length / 20)..]), 0, 0.02f);
    }

    [Fact]
    public void LoopsHaveNeitherAClickNorAGapAtTheSeam()
    {
        SoundClip[] loops =
        [
            SquishSounds.Loop("thick", 400),
            SoundClip.Looped("pour", 1, synth => synth.Hiss(300).LowPass(600)),
            SoundClip.Looped("tune", 1, synth => synth.Melody(Instrument.Bell, 0.3f, "C4 E4 G4 A4").Echo(0.2f, 0.4f)),
        ];
        foreach (float[] samples in loops.Select(loop => loop.Samples.ToArray()))
        {
            float[] before = samples[^400..];
            // The largest step between neighbours just before the seam sets the scale: the jump
            // from the last sample back to the first may exceed it by a fifth at most.
            float steepest = before.Zip(before.Skip(1), (a, b) => Math.Abs(b - a)).Max();
            Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, steepest * 1.2f);
            Assert.True(Loudness(samples[..400]) > 0.005f);
        }
    }

    /// <summary>
    /// Root mean square, so positive and negative samples do not cancel out.
    /// </summary>
    private static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
}
