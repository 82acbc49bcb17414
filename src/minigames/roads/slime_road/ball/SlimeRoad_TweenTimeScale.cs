namespace SlimeToy.Roads;

/// <summary>The slow motion of a crystal ring: time at 0.4 that speeds back up to 1.</summary>
public sealed class SlimeRoad_TweenTimeScale : TimeScaleTween
{
    public static SlimeRoad_TweenTimeScale? Instance { get => field.OrNull(); private set; }

    protected override void OnCreate() => Instance = this;
}
