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
    public const float chip_max_velocity = 20;
    public const float chip_start_velosity = 4;

    public static int randomSeed = 9;

    public static event Action? onLevelCreate;
    public static event Action? onLevelStart;
    public static event Action? onLevelComplete;
    public static event Action? onLevelFailed;
    public static event Action? onLevelEnd;
    public static event Action? onLevelClose;
    public static event Action? onAllTargetsIsReached;
    public static event Action? onStartWaitingNextMove;
    public static event Action? onSwapSuccess;
    public static event Action? onScoreChanged;
    public static event Action<int>? onReachedTheStar;
    public static event Action<PlayingMode>? onPlayingModeChanged;
    public static event Action<ISlotContent>? onSlotContentPrepareToDestroy;
    public static event Action<ISlotContent>? onSlotContentDestroyed;
    public static event Action<HitContext>? onHitSolution;
    public static event Action? onStackCountChanged;
    public static event Action? onStartFillingStack;
    public static event Action<List<Slot>>? onReleaseStack;
    public static event Action? onSuperMatch;

    public static void LevelCreated() => onLevelCreate?.Invoke();

    public static void LevelStarted() => onLevelStart?.Invoke();

    public static void LevelCompleted() => onLevelComplete?.Invoke();

    public static void LevelFailed() => onLevelFailed?.Invoke();

    public static void LevelEnded() => onLevelEnd?.Invoke();

    public static void LevelClosed() => onLevelClose?.Invoke();

    public static void AllTargetsReached() => onAllTargetsIsReached?.Invoke();

    public static void WaitingNextMove() => onStartWaitingNextMove?.Invoke();

    public static void SwapSucceeded() => onSwapSuccess?.Invoke();

    public static void ScoreChanged() => onScoreChanged?.Invoke();

    public static void StarReached(int stars) => onReachedTheStar?.Invoke(stars);

    public static void PlayingModeChanged(PlayingMode mode) => onPlayingModeChanged?.Invoke(mode);

    public static void PrepareToDestroy(ISlotContent content) => onSlotContentPrepareToDestroy?.Invoke(content);

    public static void Destroyed(ISlotContent content) => onSlotContentDestroyed?.Invoke(content);

    public static void HitSolution(HitContext context) => onHitSolution?.Invoke(context);

    public static void StackCountChanged() => onStackCountChanged?.Invoke();

    public static void StartFillingStack() => onStartFillingStack?.Invoke();

    public static void ReleaseStack(List<Slot> stack) => onReleaseStack?.Invoke(stack);

    public static void SuperMatch() => onSuperMatch?.Invoke();

    /// <summary>Drops every listener of the level events, at a level's end and when the scene is left.</summary>
    public static void ClearDelegates()
    {
        onLevelCreate = onLevelStart = onLevelComplete = onLevelFailed = onLevelEnd = onLevelClose = null;
        onAllTargetsIsReached = onStartWaitingNextMove = onSwapSuccess = onScoreChanged = null;
        onReachedTheStar = null;
        onPlayingModeChanged = null;
        onSlotContentPrepareToDestroy = onSlotContentDestroyed = null;
        onHitSolution = null;
        onStackCountChanged = onStartFillingStack = onSuperMatch = null;
        onReleaseStack = null;
    }
}
