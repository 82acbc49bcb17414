/*
 * Gathers the match-3 tuning values and a static hub of level events. Each event has a private
 * Signal that holds its listeners, a public event for subscribing, and a raise method for
 * announcing it. Subscribing goes through OwnedListeners, which ignores a null listener and hands
 * the Signal the listener's target as owner when that target is an Element. Since all of this is
 * static, listeners do not end with a level by themselves; ClearDelegates empties the signals. A
 * new event therefore needs its signal, its event, its raise method and its own line in
 * ClearDelegates.
 */
namespace SlimeToy.Match3;

/// <summary>The engine's settings and the level events through which contents, goals and screens talk.</summary>
public static class Project
{
    /// <summary>The spacing of the grid, in the field's own units (a pixel of the screen at scale 1).</summary>
    public const float slot_offset = 100;

    /// <summary>The factor of every push of chips by a blast or a gathering group.</summary>
    public static float explosion_multiplier = 1;

    // Speeds in slots a second: a fall starts slowly and gathers weight.
    public const float chip_acceleration = 30;
    /// <summary>
    /// At a constant 30 slots per second squared, a fall that starts at 4 reaches this cap after
    /// (20 - 4) / 30, about 0.53 seconds, having covered about 6.4 slots.
    /// </summary>
    public const float chip_max_velocity = 20;
    public const float chip_start_velosity = 4;

    /// <summary>
    /// Static and writable, so a value set for one level stays until something writes another;
    /// ClearDelegates leaves it alone.
    /// </summary>
    public static int randomSeed = 9;

    /// <summary>The ceiling of the music's volume, under the player's own setting.</summary>
    public const float music_volume_max = 0.4f;

    /// <summary>
    /// The signal is created once and never replaced, so the event, its raise method and
    /// ClearDelegates share one listener list.
    /// </summary>
    private static readonly Signal LevelCreateListeners = new();

    /// <summary>
    /// An event with its own add and remove has no delegate behind it that could be invoked, so
    /// raising it takes LevelCreated below, even from inside this class. The same holds for the
    /// events that follow.
    /// </summary>
    public static event Action? onLevelCreate
    {
        // The owner is taken from the delegate's target here, at subscription, so callers need not
        // name it: passing a method of an Element ties the listener to that Element.
        add => OwnedListeners.Listen(LevelCreateListeners, value);
        remove => OwnedListeners.Unlisten(LevelCreateListeners, value);
    }

    private static readonly Signal LevelStartListeners = new();

    public static event Action? onLevelStart
    {
        add => OwnedListeners.Listen(LevelStartListeners, value);
        remove => OwnedListeners.Unlisten(LevelStartListeners, value);
    }

    private static readonly Signal LevelCompleteListeners = new();

    public static event Action? onLevelComplete
    {
        add => OwnedListeners.Listen(LevelCompleteListeners, value);
        remove => OwnedListeners.Unlisten(LevelCompleteListeners, value);
    }

    private static readonly Signal LevelFailedListeners = new();

    public static event Action? onLevelFailed
    {
        add => OwnedListeners.Listen(LevelFailedListeners, value);
        remove => OwnedListeners.Unlisten(LevelFailedListeners, value);
    }

    private static readonly Signal LevelEndListeners = new();

    public static event Action? onLevelEnd
    {
        add => OwnedListeners.Listen(LevelEndListeners, value);
        remove => OwnedListeners.Unlisten(LevelEndListeners, value);
    }

    private static readonly Signal LevelCloseListeners = new();

    public static event Action? onLevelClose
    {
        add => OwnedListeners.Listen(LevelCloseListeners, value);
        remove => OwnedListeners.Unlisten(LevelCloseListeners, value);
    }

    private static readonly Signal AllTargetsIsReachedListeners = new();

    public static event Action? onAllTargetsIsReached
    {
        add => OwnedListeners.Listen(AllTargetsIsReachedListeners, value);
        remove => OwnedListeners.Unlisten(AllTargetsIsReachedListeners, value);
    }

    private static readonly Signal StartWaitingNextMoveListeners = new();

    public static event Action? onStartWaitingNextMove
    {
        add => OwnedListeners.Listen(StartWaitingNextMoveListeners, value);
        remove => OwnedListeners.Unlisten(StartWaitingNextMoveListeners, value);
    }

    private static readonly Signal SwapSuccessListeners = new();

    public static event Action? onSwapSuccess
    {
        add => OwnedListeners.Listen(SwapSuccessListeners, value);
        remove => OwnedListeners.Unlisten(SwapSuccessListeners, value);
    }

    private static readonly Signal ScoreChangedListeners = new();

    public static event Action? onScoreChanged
    {
        add => OwnedListeners.Listen(ScoreChangedListeners, value);
        remove => OwnedListeners.Unlisten(ScoreChangedListeners, value);
    }

    /// <summary>
    /// The payload is the number given to StarReached, handed on without a range check.
    /// </summary>
    private static readonly Signal<int> ReachedTheStarListeners = new();

    public static event Action<int>? onReachedTheStar
    {
        add => OwnedListeners.Listen(ReachedTheStarListeners, value);
        remove => OwnedListeners.Unlisten(ReachedTheStarListeners, value);
    }

    private static readonly Signal<PlayingMode> PlayingModeChangedListeners = new();

    public static event Action<PlayingMode>? onPlayingModeChanged
    {
        add => OwnedListeners.Listen(PlayingModeChangedListeners, value);
        remove => OwnedListeners.Unlisten(PlayingModeChangedListeners, value);
    }

    /// <summary>
    /// Kept apart from the destroyed signal so that a listener can choose which of the two
    /// announcements it hears. Nothing here ties them together: their order, and whether both are
    /// raised for a content, rests with the code that calls PrepareToDestroy and Destroyed.
    /// </summary>
    private static readonly Signal<ISlotContent> SlotContentPrepareToDestroyListeners = new();

    public static event Action<ISlotContent>? onSlotContentPrepareToDestroy
    {
        add => OwnedListeners.Listen(SlotContentPrepareToDestroyListeners, value);
        remove => OwnedListeners.Unlisten(SlotContentPrepareToDestroyListeners, value);
    }

    private static readonly Signal<ISlotContent> SlotContentDestroyedListeners = new();

    public static event Action<ISlotContent>? onSlotContentDestroyed
    {
        add => OwnedListeners.Listen(SlotContentDestroyedListeners, value);
        remove => OwnedListeners.Unlisten(SlotContentDestroyedListeners, value);
    }

    private static readonly Signal<HitContext> HitSolutionListeners = new();

    public static event Action<HitContext>? onHitSolution
    {
        add => OwnedListeners.Listen(HitSolutionListeners, value);
        remove => OwnedListeners.Unlisten(HitSolutionListeners, value);
    }

    /// <summary>
    /// Carries no count, so a listener has to read the new value from wherever the stack is kept.
    /// </summary>
    private static readonly Signal StackCountChangedListeners = new();

    public static event Action? onStackCountChanged
    {
        add => OwnedListeners.Listen(StackCountChangedListeners, value);
        remove => OwnedListeners.Unlisten(StackCountChangedListeners, value);
    }

    private static readonly Signal StartFillingStackListeners = new();

    public static event Action? onStartFillingStack
    {
        add => OwnedListeners.Listen(StartFillingStackListeners, value);
        remove => OwnedListeners.Unlisten(StartFillingStackListeners, value);
    }

    /// <summary>
    /// The payload is the caller's own list and is not copied here, so a listener should treat it
    /// as shared and copy it before changing it or keeping it.
    /// </summary>
    private static readonly Signal<List<Slot>> ReleaseStackListeners = new();

    public static event Action<List<Slot>>? onReleaseStack
    {
        add => OwnedListeners.Listen(ReleaseStackListeners, value);
        remove => OwnedListeners.Unlisten(ReleaseStackListeners, value);
    }

    private static readonly Signal SuperMatchListeners = new();

    public static event Action? onSuperMatch
    {
        add => OwnedListeners.Listen(SuperMatchListeners, value);
        remove => OwnedListeners.Unlisten(SuperMatchListeners, value);
    }

    public static void LevelCreated() => LevelCreateListeners.Raise();

    public static void LevelStarted() => LevelStartListeners.Raise();

    /// <summary>
    /// Raises its own signal and nothing more: LevelEnded and LevelClosed are not implied and must
    /// be called separately, and the same goes for LevelFailed.
    /// </summary>
    public static void LevelCompleted() => LevelCompleteListeners.Raise();

    public static void LevelFailed() => LevelFailedListeners.Raise();

    public static void LevelEnded() => LevelEndListeners.Raise();

    /// <summary>
    /// Closing does not drop the listeners; that takes a separate call to ClearDelegates, which
    /// must come after this one if they are to hear the close.
    /// </summary>
    public static void LevelClosed() => LevelCloseListeners.Raise();

    /// <summary>
    /// Announces the goals only; completion is a separate event, so a caller can run more play
    /// between this and LevelCompleted.
    /// </summary>
    public static void AllTargetsReached() => AllTargetsIsReachedListeners.Raise();

    public static void WaitingNextMove() => StartWaitingNextMoveListeners.Raise();

    public static void SwapSucceeded() => SwapSuccessListeners.Raise();

    /// <summary>
    /// The signal has no payload, so the score must already be updated when this is called, or
    /// listeners will read the old one.
    /// </summary>
    public static void ScoreChanged() => ScoreChangedListeners.Raise();

    public static void StarReached(int stars) => ReachedTheStarListeners.Raise(stars);

    public static void PlayingModeChanged(PlayingMode mode) => PlayingModeChangedListeners.Raise(mode);

    public static void PrepareToDestroy(ISlotContent content) => SlotContentPrepareToDestroyListeners.Raise(content);

    public static void Destroyed(ISlotContent content) => SlotContentDestroyedListeners.Raise(content);

    public static void HitSolution(HitContext context) => HitSolutionListeners.Raise(context);

    public static void StackCountChanged() => StackCountChangedListeners.Raise();

    public static void StartFillingStack() => StartFillingStackListeners.Raise();

    public static void ReleaseStack(List<Slot> stack) => ReleaseStackListeners.Raise(stack);

    public static void SuperMatch() => SuperMatchListeners.Raise();

    /// <summary>Drops every listener of the level events, at a level's end and when the scene is left.</summary>
    public static void ClearDelegates()
    {
        // The list is kept by hand, one line per signal. A signal missing from it would carry its
        // listeners into the next level, where they would react to a field they do not belong to.
        // Listeners without an owner are dropped as well, so anything meant to outlast the level
        // has to subscribe again afterwards.
        LevelCreateListeners.Clear();
        LevelStartListeners.Clear();
        LevelCompleteListeners.Clear();
        LevelFailedListeners.Clear();
        LevelEndListeners.Clear();
        LevelCloseListeners.Clear();
        AllTargetsIsReachedListeners.Clear();
        StartWaitingNextMoveListeners.Clear();
        SwapSuccessListeners.Clear();
        ScoreChangedListeners.Clear();
        ReachedTheStarListeners.Clear();
        PlayingModeChangedListeners.Clear();
        SlotContentPrepareToDestroyListeners.Clear();
        SlotContentDestroyedListeners.Clear();
        HitSolutionListeners.Clear();
        StackCountChangedListeners.Clear();
        StartFillingStackListeners.Clear();
        ReleaseStackListeners.Clear();
        SuperMatchListeners.Clear();
    }
}
