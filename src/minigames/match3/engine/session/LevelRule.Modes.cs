/*
 * Moves a level from one playing mode to the next with coroutines that yield either something to
 * wait for or the PlayingMode to enter. After a move, play alternates between Matching and Gravity
 * until nothing more breaks, then passes through Reaction, Shuffle, TargetChecking and
 * ResourceChecking back to Wait, or to Bonus and an ending. A yielded mode is expected to end the
 * routine, so the code after it is written for the case where none was yielded. The modes share
 * matchDate, whose changes show that the field must fall again.
 */
namespace SlimeToy.Match3;

// The common steps of the playing modes, before and after the rule's own.
public abstract partial class LevelRule
{
    private IEnumerator<object?> PreSessionModes(PlayingMode current)
    {
        var session = Session;
        switch (current)
        {
            case PlayingMode.Wait:
                // The player is asked for a move only on a full board: a hole that a reaction made without falls
                // (a generator's own slot, which nothing above refills) is filled first.
                if (AnyChipCanFall() || ILiveContent.Any<ISettling>(settler => settler.IsWaiting))
                {
                    yield return PlayingMode.Gravity;
                }

                // Match reactors are rebuilt here for each turn, and Reactions later adds the Move
                // ones to the same list.
                reactors = Reactor.GenerateRectionList(this, ReactionType.Match);
                Project.WaitingNextMove();
                break;
            case PlayingMode.Matching:
                startMatchingDate = matchDate;
                break;
            case PlayingMode.Reaction:
                yield return Reactions();
                break;
            case PlayingMode.TargetChecking:
                // Failure is tested first, so it wins over completion when both hold.
                if (session.IsFaildedTarget())
                {
                    yield return PlayingMode.YouLose;
                }

                // Breaking off without naming a mode lets PostSessionModes announce the result and
                // go on to Bonus.
                if (session.IsCompleteTarget())
                {
                    Project.AllTargetsReached();
                    session.Save(force: true);
                    break;
                }

                // A deep level's window moves on over the field, and what comes into view may match.
                if (session.DeepIndexUpdate(force: false))
                {
                    // Play goes on once the field and its edges stand at the window, not while they glide there.
                    yield return Wait.Until(() =>
                        GameCamera.main is not { IsFollowing: true } && DeepLevelEdges.main is not { IsGliding: true });
                    yield return PlayingMode.Matching;
                    break;
                }

                yield return PlayingMode.ResourceChecking;
                break;
            case PlayingMode.Shuffle:
                // With the goals met no further move is needed, so a stuck field is left alone; a
                // shuffle that fails loses the level.
                if (!IsThereAnyMoves() && !session.IsCompleteTarget())
                {
                    if (!Shuffle(immediate: false))
                    {
                        yield return PlayingMode.YouLose;
                    }

                    yield return Wait.Seconds(0.1f);
                }

                session.Save(force: false);
                yield return PlayingMode.TargetChecking;
                break;
            case PlayingMode.ResourceChecking:
                yield return ResourceChecking();
                break;
            case PlayingMode.Bonus:
                session.Save(force: false);
                // Bonus is entered again after each round of Logic and Gravity until IsComplete,
                // so the bonus is created once, kept, and given a parent once.
                bonus ??= Content.Emit<CompleteBonus>(session.design.bonus);
                if (bonus is not null && bonus.Owner.Parent is null)
                {
                    Owner.Add(bonus.Owner);
                }

                if (bonus is null || bonus.IsComplete())
                {
                    yield return PlayingMode.YouWin;
                }

                yield return bonus!.Logic();
                yield return PlayingMode.Gravity;
                break;
            case PlayingMode.YouWin:
            case PlayingMode.YouLose:
                yield return Ending(current == PlayingMode.YouWin);
                break;
            case PlayingMode.Booster:
                if (session.mBooster is { } chosen && BoosterAssistant.main is { } boosters)
                {
                    yield return ModeSteps.Of(boosters.Run(chosen));
                }

                // Cleared before leaving, or the next Wait would run the same booster again.
                session.mBooster = null;
                yield return PlayingMode.Matching;
                break;
        }
    }

    private IEnumerator<object?> PostSessionModes(PlayingMode current)
    {
        var session = Session;
        switch (current)
        {
            case PlayingMode.Wait:
                while (true)
                {
                    // A booster chosen in the frame of a move goes first; the move's mode waits for the next Wait.
                    if (session.mBooster is not null)
                    {
                        yield return PlayingMode.Booster;
                    }

                    // A swap that matched calls SetMode, and this loop is what notices the change
                    // and hands over to that mode.
                    if (GetMode() != PlayingMode.Wait)
                    {
                        yield return GetMode();
                    }

                    // A chip that broke after the field settled (its clip outlasted the rule's checks) leaves a
                    // hole that the chips above must fill before the player moves again.
                    if (matchDateMemory != matchDate || IsAnyHoleUnderAChip())
                    {
                        yield return PlayingMode.Gravity;
                    }

                    yield return Wait.Frame;
                }

            case PlayingMode.Matching:
                var quiet = 0f;
                var blocked = false;
                // The mode lasts until QuietSeconds pass in a row without a gravity locker; a
                // locker restarts the count, and blocked remembers that there was one.
                while (quiet <= QuietSeconds)
                {
                    if (ISlotContent.gravityLockers.Count > 0)
                    {
                        ISlotContent.gravityLockers.RemoveAll(locker => !locker.IsAlive);
                        blocked = true;
                        quiet = 0;
                    }
                    else
                    {
                        quiet += Clock.Delta;
                    }

                    yield return Wait.Frame;
                }

                // Chips may have to fall if gravity was held or matchDate moved, say from 7 to 8;
                // otherwise the field is stable and reactions may run.
                yield return blocked || matchDate != startMatchingDate ? PlayingMode.Gravity : PlayingMode.Reaction;
                break;
            case PlayingMode.Gravity:
                yield return Wait.Frame;
                var settled = 0f;
                while (settled <= QuietSeconds)
                {
                    // One moving chip or waiting settler starts the count over, so a short pause
                    // between falls does not end the mode.
                    settled = IsSettled() ? settled + Clock.Delta : 0;
                    yield return Wait.Frame;
                }

                // Wait compares matchDate with this value; a later difference means something
                // broke after the field settled, and sends play back to Gravity.
                matchDateMemory = matchDate;
                yield return PlayingMode.Matching;
                break;
            case PlayingMode.TargetChecking:
                // TargetChecking comes round again after each bonus round, and the flag keeps the
                // announcement to the first time.
                if (!targetIsReached)
                {
                    targetIsReached = true;
                    yield return Wait.Seconds(0.1f);
                    yield return Wait.Until(() => CPanel.uiAnimation <= 0);
                    UIAssistant.main?.ShowPage("TargetIsReached");
                    AudioAssistant.Shot("TargetIsReached");
                    var still = 0f;
                    while (still <= QuietSeconds)
                    {
                        still = CPanel.uiAnimation > 0 ? 0 : still + Clock.Delta;
                        yield return Wait.Frame;
                    }

                    UIAssistant.main?.ShowPage("Field");
                }

                yield return PlayingMode.Bonus;
                break;
        }
    }

    /// <summary>
    /// A chip that gets its own slot or none from GetFallingSlot has nowhere to go, and one in a
    /// blocked slot is not counted.
    /// </summary>
    private static bool AnyChipCanFall() => ILiveContent.Any<IChip>(chip =>
        chip.slot is { block: null } slot && Session.chipPhysic.GetFallingSlot(slot) is { } target && target != slot);

    /// <summary>An empty cell straight under a resting chip; unlike the physic's own search, it draws no dice.</summary>
    private static bool IsAnyHoleUnderAChip()
    {
        foreach (var slot in Slot.activeSlots)
        {
            // A slot without a chip fails this pattern too, so empty, blocked, falling and
            // breaking cells are passed over.
            if (slot is not { block: null, chip: { falling: false, destroying: false } })
            {
                continue;
            }

            foreach (var target in slot.falling.Values)
            {
                if (target is { isActiveSlot: true, chip: null, block: null })
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>
    /// A chip counts as moving while its Offset is not zero, even when falling is already false; a
    /// chip without a slot is judged by falling alone.
    /// </summary>
    private static bool IsSettled() =>
        !ILiveContent.Any<IChip>(chip => chip.falling || (chip.slot is not null && chip.Offset != Vector3.Zero))
        && !ILiveContent.Any<ISettling>(settler => settler.IsWaiting);

    private IEnumerator<object?> Reactions()
    {
        var session = Session;
        // Catches up move by move: at 20 with 18 moves left it runs twice, adding a set of Move
        // reactors each time, and stops at 18.
        while (session.GetMovesCount() < eachMoveReaction)
        {
            eachMoveReaction--;
            reactors.AddRange(Reactor.GenerateRectionList(this, ReactionType.Move));
        }

        // An empty list is the way out of Reaction; going on past this yield would fail at
        // reactors[0].
        if (reactors.Count == 0)
        {
            yield return PlayingMode.Shuffle;
        }

        var reactor = reactors[0];
        // A reactor that reports nothing counts as Complete; if it reports more than once, the
        // last result holds.
        var result = ReactionResult.Complete;
        var steps = new ModeSteps(reactor.logic);
        while (steps.MoveNext())
        {
            if (steps.Current is ReactionResult said)
            {
                result = said;
            }
            else
            {
                yield return steps.Current;
            }
        }

        // One reactor runs per visit. Gravity drops it and lets the field fall first;
        // GravityAndRepeate resets it and leaves it at the front to run again; otherwise it is
        // dropped and Reaction is entered again for the next.
        switch (result)
        {
            case ReactionResult.Gravity:
                reactors.Remove(reactor);
                yield return PlayingMode.Gravity;
                break;
            case ReactionResult.GravityAndRepeate:
                reactor.Reset();
                yield return PlayingMode.Gravity;
                break;
            default:
                reactors.Remove(reactor);
                yield return PlayingMode.Reaction;
                break;
        }
    }

    private static IEnumerator<object?> ResourceChecking()
    {
        var session = Session;
        if (session.GetMovesCount() >= 1)
        {
            yield return PlayingMode.Wait;
        }

        if (Match3Controller.Instance is { } controller)
        {
            AudioAssistant.Shot("YouLose");
            yield return controller.NoMoreMoves();
            // The count is read again because moves may have been added while NoMoreMoves ran.
            yield return session.GetMovesCount() >= 1 ? PlayingMode.Wait : PlayingMode.YouLose;
        }

        yield return PlayingMode.YouLose;
    }

    private static IEnumerator<object?> Ending(bool isWin)
    {
        var session = Session;
        UserProfile.current.RecordResult(session, isWin ? LevelResult.Successed : LevelResult.Failed, keepsBest: true);
        ZarpleAnalytics.Event(isWin ? "Level Session Complete" : "Level Session Failed", session.SessionEventKeys());
        if (isWin)
        {
            Project.LevelCompleted();
        }
        else
        {
            Project.LevelFailed();
        }

        Project.LevelEnded();
        // The delegates are cleared after the level's last events are raised, so that listeners
        // still hear them.
        Project.ClearDelegates();
        SessionInfo.RemoveSavedSession();
        AudioAssistant.Shot(isWin ? "YouWin" : "YouLose");
        if (isWin)
        {
            Store.SetInt("FirstPass", 1);
        }

        // The frame gives a UI animation time to begin, so that the loop below can wait it out
        // before the result page shows.
        yield return Wait.Frame;
        while (CPanel.uiAnimation > 0)
        {
            yield return Wait.Frame;
        }

        UIAssistant.main?.ShowPage(isWin ? "YouWin" : "YouLose");
    }
}
