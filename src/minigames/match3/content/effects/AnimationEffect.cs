namespace SlimeToy.Match3;

/// <summary>A one-shot animation: it plays its clip "Effect" and is complete when that clip has ended.</summary>
public class AnimationEffect : IEffect
{
    public const string Clip = "Effect";

    public override bool IsComplete() => isStarted && animator?.IsPlaying() != true;

    public override void Launch() => animator?.Play(Clip);
}
