/*
 * Clears or sets off what a single tap hits. Control runs Match, which sends specials to TapBomb
 * and otherwise gathers the colour group, hits it and may add a special. While either animates,
 * the matching flag keeps SessionModes in its Matching phase, and once the flag and the gravity
 * lockers have been clear long enough, that phase hands over to Gravity. Between turns ShowHelpers
 * runs the same grouping and the same size tests over the whole field, so its hints agree with
 * what a tap would make.
 */
namespace SlimeToy.Match3;

/// <summary>
/// The tap rule: a tap clears a whole group of two or more touching sweets of one colour; a big group leaves a
/// special behind, and a tapped special goes off, or mixes with a special beside it.
/// </summary>
public sealed class MatchClickRule : LevelRule
{
    // The gathering of a group into its special, in units of its length a second.
    private const float GatherRate = 7;

    public List<ClickCombination> combinations = [];
    public List<BombMix> bombMixes = [];
    /// <summary>
    /// Set when two specials mix and used up in the Gravity phase, so the sound plays once per mix.
    /// </summary>
    public bool mixTrick;
    /// <summary>
    /// Held true while a group gathers or a mix runs. It has to be set before SetMode(Matching),
    /// because the Matching phase reads it to decide whether to wait.
    /// </summary>
    public bool matching;

    public override IEnumerator<object?> SessionModes(PlayingMode current)
    {
        switch (current)
        {
            case PlayingMode.Wait:
                ShowHelpers();
                break;
            case PlayingMode.Matching:
                HideHelpers();
                if (!matching && !Locked())
                {
                    yield return PlayingMode.Reaction;
                }

                var held = 0f;
                // The quiet time must be unbroken: any lock or animation sets it back to 0. At
                // 0.04 seconds a frame it ends after three quiet frames, at 0.12.
                while (held <= 0.1f)
                {
                    held = !matching && !Locked() ? held + Clock.Delta : 0;
                    yield return Wait.Frame;
                }

                yield return PlayingMode.Gravity;
                break;
            case PlayingMode.Gravity:
                yield return Wait.Frame;
                if (mixTrick)
                {
                    Feedback.Play("Mix");
                }

                mixTrick = false;
                break;
        }
    }

    public override void Control(bool isBegan, bool isPress, bool isOverUI, Vector2 point)
    {
        if (isBegan && !isOverUI && MatchThreeSwapRule.SlotAt(point) is { } slot)
        {
            Run(Match(slot), "tap");
        }
    }

    /// <summary>The group of one colour that a slot belongs to, through touching active slots.</summary>
    public static List<Slot> Matcher(List<Slot> list, Slot slot)
    {
        // Without a matchable colour the list comes back as it was, so Match finds fewer than two
        // slots and the tap does nothing.
        if (slot.GetCurrentContent() is not IColored { } paint || !paint.color.IsMatchableColor())
        {
            return list;
        }

        var color = slot.color;
        list.Add(slot);
        Visit(list, slot, color);
        return list;
    }

    public IEnumerator<Wait> Match(Slot slot)
    {
        var session = SessionInfo.current;
        // Taps count only in the Wait mode of a running session, on an interactive slot whose
        // content is neither being destroyed nor falling.
        if (GetMode() != PlayingMode.Wait || session is not { isPlaying: true } || !Slot.IsInteractive(slot)
            || slot.GetCurrentContent() is not { destroying: false } content || content is IChip { falling: true })
        {
            yield break;
        }

        if (content is IBomb)
        {
            var tapped = TapBomb(slot, session);
            while (tapped.MoveNext())
            {
                yield return tapped.Current;
            }

            yield break;
        }

        var group = Matcher([], slot);
        if (group.Count < 2)
        {
            yield break;
        }

        matching = true;
        SetMode(PlayingMode.Matching);
        var context = new HitContext(group, HitReason.Matching);
        matchDate++;
        // The contents are listed before the hits, since the gathering and the special still need
        // them afterwards.
        var contents = group.Select(each => each.GetCurrentContent()).OfType<ISlotContent>().ToList();
        var points = group.Sum(each => each.Hit(context));
        ScoreEffect.ShowScore(points, slot.LocalPosition, slot.color, 1);
        var chips = contents.OfType<IChip>().Where(chip => chip is not IBomb).ToList();
        if (chips.Count > 0)
        {
            // They gather at the tapped slot if one of the plain chips is still there, otherwise
            // at the slot of a random one.
            var target = chips.Exists(chip => chip.slot == slot) ? slot : Dice.Pick(chips.ToArray()).slot ?? slot;

            // The sweets around lean toward the group as it gathers.
            IChip.Explode(target.LocalPosition, 3, -20 * chips.Count);
            var from = chips.Select(chip => chip.Picture.LocalPosition).ToArray();
            // At a rate of 7 the gathering lasts about a seventh of a second. A chip may die on
            // the way, so each is checked before it is moved.
            for (var t = 0f; t <= 1; t += Clock.Delta * GatherRate)
            {
                for (var i = 0; i < chips.Count; i++)
                {
                    if (chips[i].IsAlive)
                    {
                        chips[i].Picture.LocalPosition = Vector3.Lerp(from[i], target.LocalPosition, Math.Clamp(t, 0, 1));
                    }
                }

                yield return Wait.Frame;
            }

            // Tested on the whole group, specials included, though contents without a slot aren't
            // counted; the first fitting entry decides.
            if (combinations.Find(combination => combination.IsSuitable(contents)) is { } made
                && Content.Get(made.bomb) is { } template)
            {
                var color = chips[0] is IColored paint ? paint.color : ItemColor.Unknown;
                FieldAssistant.Add(template, target, color);
                FieldEffects.Burst(target.LocalPosition, ChipArt.ColorOf(color));
            }

            // The loop stops before drawing the final position, for instance after t = 0.95, so
            // the chips still alive are put exactly on the target here.
            chips.Where(chip => chip.IsAlive).ToList().ForEach(chip => chip.Picture.LocalPosition = target.LocalPosition);
        }

        // The move is spent only after the gathering, and clearing the flag then lets the Matching
        // phase run on.
        session.BurnMove();
        matching = false;
    }

    /// <summary>The groups that a tap would clear, each of more than one slot.</summary>
    public List<List<Slot>> FindMoves()
    {
        var candidates = Slot.allActive.Values.Where(slot => slot.GetCurrentContent() is IColored paint && paint.color.IsMatchableColor()).ToList();
        var groups = new List<List<Slot>>();
        while (candidates.Count > 0)
        {
            var group = Matcher([], candidates[0]);
            // Each candidate passed the same colour test as in Matcher, so the group holds at
            // least its first slot and the list shrinks every round until it is empty.
            candidates.RemoveAll(group.Contains);
            if (group.Count > 1)
            {
                groups.Add(group);
            }
        }

        return groups;
    }

    public override bool IsThereAnyMoves()
    {
        foreach (var slot in Slot.allActive.Values)
        {
            if (slot.color.IsMatchableColor() && Sides.straightSides.Any(side =>
                slot[side] is { isActiveSlot: true } near && slot.color.IsMatchWith(near.color)))
            {
                return true;
            }
        }

        // A special can be tapped alone, so one on the field is a move even without a pair of
        // colours.
        return ILiveContent.GetAll<IBomb>().Any();
    }

    public override bool IsThereAnySolutions() => false;

    public override List<ItemColor>? ColorGeneration(
        IReadOnlyList<ItemColor> colors, IReadOnlyDictionary<Side, ItemColor> nears, GenerationType type) =>
        ChainColors.Generate(colors, nears, type);

    public void ShowHelpers()
    {
        foreach (var group in FindMoves())
        {
            var contents = group.Select(slot => slot.GetCurrentContent()).OfType<ISlotContent>().ToList();
            // Only the first fitting combination is asked for its picture; if that has none, the
            // group shows no hint.
            if (combinations.Find(combination => combination.IsSuitable(contents))?.helper is { } art)
            {
                contents.OfType<IChip>().ToList().ForEach(chip => chip.ShowHelper(art));
            }
        }
    }

    public static void HideHelpers()
    {
        foreach (var chip in ILiveContent.GetAll<IChip>())
        {
            chip.ShowHelper(null);
        }
    }

    private static bool Locked()
    {
        // Dead lockers are dropped first, so that one which vanished without unlocking can't hold
        // the field.
        ISlotContent.gravityLockers.RemoveAll(locker => !locker.IsAlive);
        return ISlotContent.gravityLockers.Count > 0;
    }

    /// <summary>
    /// Spreads depth first through the straight sides. The list doubles as the record of visited
    /// slots, which ends the recursion on loops such as a 2 by 2 block, and each slot is compared
    /// with the starting colour rather than with the one before it.
    /// </summary>
    private static void Visit(List<Slot> list, Slot slot, ItemColor color)
    {
        foreach (var side in Sides.straightSides)
        {
            if (slot[side] is { isActiveSlot: true } near && !list.Contains(near)
                && near.GetCurrentContent() is IColored && near.color.IsMatchWith(color))
            {
                list.Add(near);
                Visit(list, near, color);
            }
        }
    }

    private IEnumerator<Wait> TapBomb(Slot slot, SessionInfo session)
    {
        var bomb = slot.chip!;
        var neighbours = Sides.straightSides.Select(side => slot[side]?.GetCurrentContent()).OfType<IChip>().ToList();
        // The order of bombMixes decides between several possible mixes; the order of the sides
        // then decides between neighbours that fit the chosen one.
        var mix = bombMixes.Find(candidate => neighbours.Exists(near => candidate.Fits(bomb.name, near.name)));
        if (mix is null)
        {
            // A lone special is just hit; matching stays false, so this tap itself doesn't hold up
            // the Matching phase.
            session.BurnMove();
            slot.HitAndScore(new HitContext([slot], HitReason.Matching));
            SetMode(PlayingMode.Matching);
            yield break;
        }

        matching = true;
        SetMode(PlayingMode.Matching);
        session.BurnMove();
        var second = neighbours.First(near => mix.Fits(bomb.name, near.name));
        mixTrick = true;
        var (from, to) = (second.Picture.LocalPosition, slot.LocalPosition);
        second.held = true;
        // The second special slides onto the tapped one for 0.2 seconds, eased at both ends.
        for (var t = 0f; t < 0.2f; t += Clock.Delta)
        {
            second.Picture.LocalPosition = Vector3.Lerp(from, to, Utils.easeInOutQuad(t / 0.2f));
            yield return Wait.Frame;
        }

        if (Content.Emit<IChipMix>(mix.mix) is { } made && FieldAssistant.main?.sceneFolder is { } folder)
        {
            folder.Add(made.Owner);
            made.Owner.LocalPosition = to;
            made.Prepare(second, bomb);
            // Read before ParentRemove, because both slots are still hit after the specials have
            // been detached from them.
            var secondSlot = second.slot!;
            var context = new HitContext([slot, secondSlot], HitReason.Matching);
            made.Activate();
            matchDate++;
            second.ParentRemove();
            bomb.ParentRemove();
            secondSlot.Hit(context);
            slot.Hit(context);
            second.Hide();
            bomb.Hide();
            // The flag stays set until the mix object is gone, which keeps the Matching phase from
            // moving on to Gravity under it.
            while (made.IsAlive)
            {
                yield return Wait.Frame;
            }
        }

        matching = false;
    }
}
