/*
 * Runs sequences frame by frame on one placed node and checks when their steps happen and how they
 * end. A test builds the steps, starts them with RunOn, advances the engine with Frames and then
 * compares what the callbacks wrote into the shared list. Expected frames follow from sixty
 * updates to a second, so half a second is 30 frames. The last test stands apart: it checks easing
 * curves by value and runs no frames.
 */
namespace SlimeToy.Host.Tests;

public sealed class SequenceTests : BareEngineTest
{
    private readonly SceneObject node = new("node");
    private readonly List<string> heard = [];

    public SequenceTests() => Scenes.Place(node);

    [Fact]
    public void NothingRunsWhileItIsBuiltAndTheFirstCallbackComesAtTheNextUpdate()
    {
        new Sequence().Call(() => heard.Add($"call {Clock.Frame}")).RunOn(node);
        Assert.Empty(heard);
        var built = Clock.Frame;

        Frames(1);
        Assert.Equal([$"call {built + 1}"], heard);
    }

    [Fact]
    public void JoinedStepsRunTogetherAndTheNextWaitsForTheLongest()
    {
        // The move lasts 15 frames and the animation joined to it 30, so the next step waits for
        // the longer one and comes at start + 30. The wait of 0.25 adds 15 more, giving start +
        // 45.
        var move = node.Add(new PositionTween { To = new Vector3(1, 0, 0), Duration = 0.25f });
        new Sequence()
            .Append(move)
            .JoinAnimate(0.5f, Ease.Linear, _ => { })
            .Call(() => heard.Add($"joined {Clock.Frame} {node.LocalPosition.X}"))
            .Wait(0.25f)
            .Call(() => heard.Add($"waited {Clock.Frame}"))
            .RunOn(node);
        var start = Clock.Frame;

        Frames(60);
        Assert.Equal([$"joined {start + 30} 1", $"waited {start + 45}"], heard);
    }

    [Fact]
    public void AnInnerSequenceReplaysInAnEndlessLoopUntilItsTargetIsKilled()
    {
        var inner = new Sequence().Wait(0.1f).Call(() => heard.Add("inner"));
        // One pass of the outer loop lasts as long as the inner wait, 0.1 seconds or 6 frames, so
        // 60 frames hold 10 passes. Equal counts show that the inner sequence starts afresh on
        // each pass.
        var outer = new Sequence().Append(inner).Call(() => heard.Add("outer")).Loop();
        outer.RunOn(node);

        Frames(60);
        Assert.Equal(10, heard.Count(line => line == "outer"));
        Assert.Equal(heard.Count(line => line == "inner"), heard.Count(line => line == "outer"));
        Assert.True(outer.IsPlaying);

        Tweens.Kill(node);
        Frames(30);
        // Ten calls from inner and ten from outer; the 30 frames after the kill add none.
        Assert.Equal(20, heard.Count);
        Assert.False(outer.IsPlaying);
    }

    [Fact]
    public void KillingATargetStopsItsTweensWithoutTheirHandlers()
    {
        var grow = node.Add(new ScaleTween { To = new Vector3(2), Duration = 0.5f });
        grow.Finished += () => heard.Add("finished");
        var finished = false;
        var sequence = new Sequence().Play(grow).Call(() => heard.Add("after"));
        sequence.Finished += () => finished = true;
        sequence.RunOn(node);
        Frames(10);

        Tweens.Kill(node);
        Frames(60);
        Assert.Empty(heard);
        Assert.False(grow.Running || finished);
        // The kill comes 10 frames into a 30-frame growth, and the scale stays partway: it neither
        // jumps to 2 nor returns to 1.
        Assert.InRange(node.LocalScale.X, 1.1f, 1.4f);
    }

    /// <summary>
    /// The values follow from the formulas: InOutQuart at 0.25 is 8 × 0.25⁴ = 0.03125, and InCirc
    /// at 0.6 is 1 − √(1 − 0.36) = 0.2. The Back eases dip below zero before they rise, hence the
    /// negative results.
    /// </summary>
    [Theory]
    [InlineData(Ease.InQuad, 0.25f, 0.0625f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.InQuart, 0.5f, 0.0625f)]
    [InlineData(Ease.OutQuart, 0.5f, 0.9375f)]
    [InlineData(Ease.InOutQuart, 0.25f, 0.03125f)]
    [InlineData(Ease.InCirc, 0.6f, 0.2f)]
    [InlineData(Ease.OutCirc, 0.4f, 0.8f)]
    [InlineData(Ease.InOutCirc, 0.5f, 0.5f)]
    [InlineData(Ease.InBack, 0.5f, -0.0876975f)]
    [InlineData(Ease.InOutBack, 0.25f, -0.0438488f)]
    public void EasesMeetTheirCurves(Ease ease, float t, float expected)
    {
        Assert.Equal(expected, ease.Apply(t), 0.0001f);
        Assert.Equal((0f, 1f), (ease.Apply(0), ease.Apply(1)));
    }
}
