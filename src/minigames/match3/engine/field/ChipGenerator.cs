namespace SlimeToy.Match3;

/// <summary>
/// A slot that makes new chips: whenever its slot stands empty while the field settles, it tries to fill it, once
/// every <see cref="delay"/> seconds of game time.
/// </summary>
public abstract class ChipGenerator : ISlotContent, ISettling
{
    private IChip? lastMade;

    // Game time since the last attempt.
    private float sinceTry;

    /// <summary>Seconds between attempts to fill the slot.</summary>
    public float delay = 0.2f;

    public bool IsWaiting => slot is { chip: null, block: null };

    protected override IEnumerator<Wait> Destroying()
    {
        yield break;
    }

    protected sealed override void OnFrame()
    {
        sinceTry += Clock.Delta;
        if (sinceTry < delay)
        {
            return;
        }

        sinceTry = 0;
        var session = SessionInfo.current;
        if (slot is null || !IsWaiting || session is not { isPlaying: true } || gravityLockers.Count > 0)
        {
            return;
        }

        // A hole made while the rule waits for the player (a booster's, a test's) is filled too.
        if (session.rule.GetMode() == PlayingMode.Wait)
        {
            session.rule.SetMode(PlayingMode.Gravity);
        }

        if (session.rule.GetMode() != PlayingMode.Gravity)
        {
            return;
        }

        // A new chip enters a slot above, or above the one that entered before it, so that they never overlap.
        var top = slot.LocalPosition.Y + Project.slot_offset;
        if (lastMade is { IsAlive: true } previous)
        {
            top = Math.Max(top, previous.Picture.LocalPosition.Y + Project.slot_offset);
        }

        if (Make(session, slot, new Vector3(0, top - slot.LocalPosition.Y, 0)) is IChip made)
        {
            lastMade = made;
            made.velocity = Project.chip_start_velosity * 2;
        }
    }

    /// <summary>Builds one new content in the slot, that far above it, or nothing.</summary>
    protected abstract ISlotContent? Make(SessionInfo session, Slot target, Vector3 offset);
}
