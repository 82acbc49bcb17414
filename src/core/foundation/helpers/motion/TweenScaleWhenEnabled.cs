namespace SlimeToy.Core;

/// <summary>Plays a scale tween from its start each time it is enabled.</summary>
public sealed class TweenScaleWhenEnabled : Component
{
    public required ScaleTween ts;

    protected override void OnEnable() => ts.Restart();
}
