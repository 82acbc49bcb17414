namespace SlimeToy.Match3;

/// <summary>
/// Something that flies from where it starts to a target; while it flies it may hold the field still. It takes off
/// as soon as it is placed.
/// </summary>
public abstract class StrikeEffect : IEffect
{
    public bool isComplete;
    public Action? onReach;
    public bool gravityLocker;

    /// <summary>Where it flies to, asked every frame in its own parent's space, so that a moving target is met.</summary>
    public Func<Vector3?>? target;
    public Vector3 targetPosition;
    public Vector3 startPosition;

    public override bool IsComplete() => isComplete;

    protected Widget Body => (Widget)Owner;

    protected override void Initialize()
    {
        base.Initialize();
        Play();
    }

    public override void Launch()
    {
        startPosition = Body.LocalPosition;
        targetPosition = target?.Invoke() ?? targetPosition;
        if (gravityLocker)
        {
            ISlotContent.gravityLockers.Add(this);
        }
    }

    /// <summary>Where it stands after this frame on its way to <paramref name="goal"/>; the flight ends on it.</summary>
    protected abstract Vector3 GetNewPosition(Vector3 goal);

    protected override void OnFrame()
    {
        if (!isStarted || isComplete)
        {
            return;
        }

        targetPosition = target?.Invoke() ?? targetPosition;
        var place = GetNewPosition(targetPosition);
        Body.LocalPosition = place;
        if (place == targetPosition)
        {
            Reach();
        }
    }

    // Killed before it arrives, as a field is torn down, it lets go of the field and pays nothing.
    protected override void OnKill() => ISlotContent.gravityLockers.Remove(this);

    private void Reach()
    {
        isComplete = true;
        onReach?.Invoke();
        ISlotContent.gravityLockers.Remove(this);
        Kill();
    }
}
