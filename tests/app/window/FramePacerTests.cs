/*
 * Checks the pacer against a real stopwatch, once after StartNow and once after SkipToNow with a
 * frame that is not held back. In both, the frame after the immediate one must keep its distance.
 */
using System.Diagnostics;
using SlimeToy.Desktop;

namespace SlimeToy.Tests;

public sealed class FramePacerTests
{
    // A slow rate, so that a test process kept waiting by a busy machine still tells a sleep from no sleep.
    private const int Rate = 4;

    [Fact]
    public void AFirstFrameStartedNowIsNotWaitedForAndHasTheUsualLengthWhileTheNextIsSpaced()
    {
        var pacer = new FramePacer();
        pacer.StartNow(Rate);

        var watch = Stopwatch.StartNew();
        var first = pacer.WaitForFrame(Rate);
        var waited = watch.Elapsed.TotalSeconds;
        var second = pacer.WaitForFrame(Rate);

        // At 4 frames a second a frame lasts 250 ms: the first must return within 125 ms yet
        // report 250 to 375 ms, and the second may end no sooner than 225 ms on the watch.
        Assert.True(waited < 0.5 / Rate, $"the first frame waited {waited * 1000:0.0} ms");
        Assert.InRange(first, 1f / Rate, 1.5f / Rate);
        Assert.True(watch.Elapsed.TotalSeconds >= 0.9 / Rate, "the second frame came early");
        Assert.InRange(second, 0.9f / Rate, 3f / Rate);
    }

    [Fact]
    public void AFrameThatIsNotHeldBackComesAtOnceAndTheNextIsSpacedFromIt()
    {
        var pacer = new FramePacer();
        pacer.SkipToNow();

        var watch = Stopwatch.StartNew();
        pacer.WaitForFrame(Rate, holdBack: false);
        var waited = watch.Elapsed.TotalSeconds;
        pacer.WaitForFrame(Rate);

        Assert.True(waited < 0.5 / Rate, $"the frame waited {waited * 1000:0.0} ms");
        Assert.True(watch.Elapsed.TotalSeconds >= 0.9 / Rate, "the frame after it came early");
    }
}
