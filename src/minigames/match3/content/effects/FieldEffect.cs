namespace SlimeToy.Match3;

/// <summary>A short animation over the field, driven by its progress from 0 to 1; it may hold the gravity back.</summary>
public sealed class FieldEffect(float seconds, Action<float> animate, Action? arrived = null, bool locksGravity = false)
    : ILiveContent

{
    private float time;

    /// <summary>Set for an animation of a lasting widget: only the animation ends.</summary>
    public bool KeepsOwner { get; init; }

    protected override void Initialize()
    {
        if (locksGravity)
        {
            ISlotContent.gravityLockers.Add(this);
        }

        animate(0);
    }

    protected override void OnFrame()
    {
        time += Clock.Delta;
        animate(Math.Min(1, time / seconds));
        if (time >= seconds)
        {
            ISlotContent.gravityLockers.Remove(this);
            arrived?.Invoke();
            Kill();
        }
    }

    protected override bool OwnsObject => !KeepsOwner;

    protected override void OnKill() => ISlotContent.gravityLockers.Remove(this);
}
