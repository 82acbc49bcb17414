namespace SlimeToy.Roads;

/// <summary>The colour road's time-scale tween. Nothing in the colour road plays it.</summary>
public sealed class SR_TweenTimeScale : TimeScaleTween
{
    public static SR_TweenTimeScale? Instance { get => field.OrNull(); private set; }

    protected override void OnCreate() => Instance = this;
}
