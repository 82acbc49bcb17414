namespace SlimeToy.Core;

/// <summary>The two halves of a tap's animation.</summary>
public sealed class TweenAnimation : Component
{
    public required PositionTween tPosition;
    public required ScaleTween tScale;

    public void PlayTapForward()
    {
        tPosition.Restart();
        tScale.Rewind();
    }

    public void PlayTapReverse() => tScale.PlayBack();
}
