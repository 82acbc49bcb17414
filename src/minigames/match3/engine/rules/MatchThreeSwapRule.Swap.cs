/*
 * Runs a swap of two slots as a coroutine, from the guards through the motion to its outcome.
 * SwapByPlayerRoutine chooses between a mix and a plain swap; the plain one exchanges the chips in
 * the slots after they have moved, looks for matches, and then undoes the exchange or lets it
 * stand. The swaping flag goes up once the guards pass and comes down on each way out, so a second
 * call in between ends at once. AnalizSwap changes the model directly and uses none of this.
 */
namespace SlimeToy.Match3;

// The swap itself: forth, then back when it makes nothing; or into a mix of two special chips.
public sealed partial class MatchThreeSwapRule
{
    // How far the two chips lean apart as they pass, in slots.
    private const float Lean = 0.2f;

    public IEnumerator<object?> SwapByPlayerRoutine(Slot a, Slot b)
    {
        var session = SessionInfo.current;
        if (session is not { isPlaying: true } || session.GetMovesCount() < 1 || swaping || a == b
            || !a.isActiveSlot || !b.isActiveSlot || !PassesContentCheck(a, b))
        {
            yield break;
        }

        // The array keeps who started where: index 0 came from a and index 1 from b, even after
        // the slots are reassigned, which is what lets a failed swap be undone.
        var chips = new[] { a.chip, b.chip };
        if (chips.Any(chip => chip is not null && (!Slot.IsInteractive(chip.slot!) || chip.destroying || chip.falling)))
        {
            yield break;
        }

        swaping = true;
        var (posA, posB) = (a.LocalPosition, b.LocalPosition);
        var mix = chips[0] is { } first && chips[1] is { } second
            ? bombMixes.Find(candidate => candidate.Fits(first.name, second.name))
            : null;
        sound?.Play("SwapBegin");
        Array.ForEach(chips, chip => chip?.held = true);
        if (mix is not null)
        {
            yield return Mix(mix, a, b, posA, posB);
        }
        else
        {
            // Slots in one column pass each other vertically, so the chips lean along X; otherwise
            // they lean along Y.
            var axis = a.x == b.x ? Vector3.UnitX : Vector3.UnitY;
            yield return Motion(chips, posA, posB, axis, forth: true);
            // The exchange must come before MatchAnaliz, which has to judge the slots as they
            // stand after the swap.
            a.chip = chips[1];
            b.chip = chips[0];
            var found = new[] { MatchAnaliz(a), MatchAnaliz(b) }.OfType<Solution>().ToList();
            if (found.Sum(solution => solution.count) == 0)
            {
                sound?.Play("SwapFailed");
                // A swap without a match leaves before Succeeded, so it costs no move.
                yield return Motion(chips, posA, posB, axis, forth: false);
                a.chip = chips[0];
                b.chip = chips[1];
                Array.ForEach(chips, chip => chip?.held = false);
                swaping = false;
                yield break;
            }

            Array.ForEach(chips, chip => chip?.held = false);
            swaping = false;
            Succeeded(session, a, b);
            // From Wait, the Matching mode searches the whole field itself; in another mode the
            // solutions found here are matched directly.
            if (GetMode() == PlayingMode.Wait)
            {
                SetMode(PlayingMode.Matching);
                yield break;
            }

            yield return MatchSolutions(found);
            yield break;
        }

        swaping = false;
        Succeeded(session, a, b);
    }

    /// <summary>Exchanges the chips of a move's two slots in the model, with no motion.</summary>
    public void AnalizSwap(Move move)
    {
        if (Slot.HasSlot(move.from) is not { } a || Slot.HasSlot(move.to) is not { } b)
        {
            Log.Error("A move names a slot that the field does not have.");
            return;
        }

        // Both chips are read before either slot changes; otherwise b would get its own chip back.
        var (chipA, chipB) = (a.chip, b.chip);
        if (chipA is null || chipB is null)
        {
            return;
        }

        SetQuietly(a, chipB);
        SetQuietly(b, chipA);
    }

    private static void SetQuietly(Slot slot, IChip chip)
    {
        slot.AttachContent(chip);
        chip.slot = slot;
    }

    private void Succeeded(SessionInfo session, Slot a, Slot b)
    {
        Project.SwapSucceeded();
        session.BurnMove();
        session.swapEvent++;
        lastSwaped.Clear();
        lastSwaped.AddRange([a, b]);
    }

    /// <summary>
    /// Without oneChipsSwaps both slots must have a chip as current content; with it one chip is
    /// enough, but neither slot may have a block.
    /// </summary>
    private bool PassesContentCheck(Slot a, Slot b)
    {
        if (!oneChipsSwaps)
        {
            return a.GetCurrentContent() is IChip && b.GetCurrentContent() is IChip;
        }

        return a.block is null && b.block is null && (a.chip is not null || b.chip is not null);
    }

    private IEnumerator<object?> Motion(IChip?[] chips, Vector3 posA, Vector3 posB, Vector3 axis, bool forth)
    {
        var t = forth ? 0f : swap_duration;
        while (forth ? t < swap_duration : t > 0)
        {
            t += forth ? Clock.Delta : -Clock.Delta;
            Place(chips, posA, posB, axis, Utils.easeInOutQuad(t / swap_duration));
            yield return Wait.Frame;
        }

        // The loop steps time before drawing and so overshoots: with a duration of 0.2 and 0.016 a
        // frame, the thirteenth step reaches 0.208. This last call puts the chips exactly on their
        // ends.
        Place(chips, posA, posB, axis, forth ? 1 : 0);
    }

    private static void Place(IChip?[] chips, Vector3 posA, Vector3 posB, Vector3 axis, float e)
    {
        // The sine is 0 at both ends and 1 halfway, so the chips are 0.4 slots apart sideways as
        // they cross.
        var lean = axis * MathF.Sin(e * MathF.PI) * Lean * Project.slot_offset;
        chips[0]?.Picture.LocalPosition = Vector3.Lerp(posA, posB, e) + lean;
        chips[1]?.Picture.LocalPosition = Vector3.Lerp(posB, posA, e) - lean;
    }

    private IEnumerator<object?> Mix(BombMix recipe, Slot a, Slot b, Vector3 posA, Vector3 posB)
    {
        var (first, second) = (a.chip!, b.chip!);
        for (var t = 0f; t < swap_duration; t += Clock.Delta)
        {
            first.Picture.LocalPosition = Vector3.Lerp(posA, posB, Utils.easeInOutQuad(t / swap_duration));
            yield return Wait.Frame;
        }

        if (Content.Emit<IChipMix>(recipe.mix) is not { } mix || FieldAssistant.main?.sceneFolder is not { } folder)
        {
            Log.Error($"The mix \"{recipe.mix}\" is not registered.");
            yield break;
        }

        folder.Add(mix.Owner);
        mix.Owner.LocalPosition = posB;
        lastSwaped.Clear();
        lastSwaped.AddRange([a, b]);
        mix.Prepare(first, second);
        var context = new HitContext([a, b], HitReason.Matching);
        mix.Activate();
        // The changed matchDate is what sends the playing modes to Gravity to refill the field.
        matchDate++;
        first.ParentRemove();
        second.ParentRemove();
        a.Hit(context);
        b.Hit(context);
        first.Hide();
        second.Hide();
        mixTrick = true;
        matchTrick++;
        // The caller keeps swaping raised until this ends, so no other swap starts while the mix
        // plays.
        while (mix.IsAlive)
        {
            yield return Wait.Frame;
        }
    }
}
