/*
 * MatchAnaliz measures the match through one slot, and the rest builds on it. FindSolutions asks
 * it about each active slot, so one match is usually reported several times; MatchSolutions
 * settles the overlaps, picks a place and perhaps a special for each match through ChooseBomb,
 * hits the slots and animates the gathering. FindMoves asks the same question with two neighbours
 * swapped for a moment. The analysis changes contents only temporarily, by those swaps and by the
 * trial colours of a universal chip, and both must be undone before anything else reads the field.
 */
namespace SlimeToy.Match3;

// Finding matches, executing them with the special chips they make, and finding the possible moves.
public sealed partial class MatchThreeSwapRule
{
    // The gathering of a match's chips into its special chip, in units of its length a second.
    private const float GatherRate = 7;

    /// <summary>
    /// Gives null when the slot has no interactable coloured content or belongs to no line or
    /// square.
    /// </summary>
    public Solution? MatchAnaliz(Slot? slot)
    {
        if (slot?.GetCurrentContent() is not { } content || !IsInteractableChip(content) || content is not IColored paint)
        {
            return null;
        }

        if (paint.color == ItemColor.Universal)
        {
            return Universal(slot, paint);
        }

        var color = paint.color;
        var arms = new Dictionary<Side, List<ISlotContent>>();
        foreach (var side in Sides.straightSides)
        {
            arms[side] = Arm(slot, side, color);
        }

        var square = new List<ISlotContent>();
        if (squares)
        {
            foreach (var side in Sides.straightSides)
            {
                // The straight cell, the diagonal and the next straight cell make a 2 by 2 block
                // with the slot; the four sides cover all the blocks that contain it.
                var cells = new[] { side, side.RotateSide(1), side.RotateSide(2) }
                    .Select(step => Qualifying(Slot.HasSlot(slot.position + step.ToInt2()), color))
                    .ToArray();
                if (cells.All(cell => cell is not null) && !Walls.CutsSquare(LowerLeft(slot.position, side)))
                {
                    square.AddRange(cells!);
                }
            }
        }

        // The slot itself isn't counted, so 2 means a line of three.
        var h = arms[Side.Right].Count + arms[Side.Left].Count;
        var v = arms[Side.Top].Count + arms[Side.Bottom].Count;
        if (h <= 1 && v <= 1 && square.Count == 0)
        {
            return null;
        }

        var contents = new List<ISlotContent> { content };
        // A short arm is left out: with 3 across and 1 up, the match has the slot and the 3
        // across, 4 in all.
        if (h >= 2)
        {
            contents.AddRange(arms[Side.Right].Concat(arms[Side.Left]));
        }

        if (v >= 2)
        {
            contents.AddRange(arms[Side.Top].Concat(arms[Side.Bottom]));
        }

        contents.AddRange(square);
        // A block and a line can share cells, and two blocks always share some if they lie side by
        // side; without this the count would be too high and could earn a bigger special.
        contents = [.. contents.Distinct()];
        return new Solution
        {
            horizontal = h > 1,
            vertical = v > 1,
            square = square.Count > 0,
            contents = contents,
            count = contents.Count,
            potential = contents.Count,
            x = slot.x,
            y = slot.y,
            color = color,
        };
    }

    public List<Solution> FindSolutions() =>
        [.. Slot.allActive.Values.Select(MatchAnaliz).OfType<Solution>()];

    public IEnumerator<object?> MatchSolutions(List<Solution> solutions)
    {
        var session = SessionInfo.current;
        if (session is not { isPlaying: true })
        {
            yield break;
        }

        // A slot leaves this set once a match has taken it, so no slot is matched twice.
        var free = Slot.allActive.Values.Where(slot => slot.GetCurrentContent() is IColored).ToHashSet();
        var accepted = new List<Solution>();
        // Larger matches choose first. In an L of five the corner reports 5 and the ends report 3;
        // the 5 takes all its slots, and the threes are then refused.
        foreach (var solution in solutions.OrderByDescending(solution => solution.potential))
        {
            var slots = solution.contents.Select(content => content.slot).ToArray();
            if (slots.All(slot => slot is not null && free.Contains(slot)))
            {
                accepted.Add(solution);
                Array.ForEach(slots, slot => free.Remove(slot!));
            }
        }

        matchDate++;
        // All places and specials are chosen in a pass of their own, while the contents still sit
        // in their slots, because the hits below may change that.
        foreach (var solution in accepted)
        {
            ChooseBomb(solution);
        }

        foreach (var solution in accepted)
        {
            var context = new HitContext(solution.contents.Select(content => content.slot!), HitReason.Matching);
            var points = 0;
            foreach (var content in solution.contents)
            {
                content.birthDate = -1;
                points += content.slot?.Hit(context) ?? 0;
            }

            matchTrick++;
            // The score appears where the match gathers, or at its first content if no such slot
            // was found.
            var at = solution.bombSlot ?? solution.contents[0].slot;
            if (at is not null)
            {
                ScoreEffect.ShowScore(points, at.LocalPosition, solution.color, 1);
            }
        }

        if (accepted.Count == 0)
        {
            yield break;
        }

        var gathered = new List<(IChip chip, Vector3 from, Vector3 to)>();
        // Every match's plain chips gather to its centre, where a special is made if the shape earns one.
        foreach (var solution in accepted.Where(solution => solution.bombSlot is not null))
        {
            var target = solution.bombSlot!.LocalPosition;
            foreach (var chip in solution.contents.OfType<IChip>().Where(chip => chip is not IBomb && chip.slot is not null))
            {
                // The starting point is noted before a special is added to the target slot, and
                // chips that no longer have a slot after the hits are left out.
                gathered.Add((chip, chip.slot!.LocalPosition, target));
            }

            if (solution.bomb is not null && Content.Get(solution.bomb) is { } template
                && FieldAssistant.Add(template, solution.bombSlot, solution.color) is { } made)
            {
                made.birthDate = matchDate;
            }
        }

        // With nothing to gather the loop is skipped. The exit test comes after the wait, so a
        // step such as t = 1.1, clamped to 1, is still shown for a frame at the target.
        for (var t = 0f; gathered.Count > 0; t += Clock.Delta * GatherRate)
        {
            foreach (var (chip, from, to) in gathered)
            {
                chip.Picture.LocalPosition = Vector3.Lerp(from, to, Math.Clamp(t, 0, 1));
            }

            yield return Wait.Frame;
            if (t > 1)
            {
                break;
            }
        }
    }

    public List<Move> FindMoves()
    {
        var moves = new List<Move>();
        // Two directions are enough: each pair of neighbours is then tried once, from its left or
        // its lower slot.
        foreach (var side in new[] { Side.Right, Side.Top })
        {
            foreach (var slot in Slot.allActive.Values.ToArray())
            {
                if (slot[side] is not { isActiveSlot: true } neighbour || !PassesContentCheck(slot, neighbour))
                {
                    continue;
                }

                var move = new Move { from = slot.position, to = neighbour.position };
                if (slot.chip is { } a && neighbour.chip is { } b)
                {
                    if (bombMixes.Exists(mix => mix.Fits(a.name, b.name)))
                    {
                        // Puts a mix far above ordinary swaps, where two matches of three add up
                        // to 6.
                        move.potencial = 1000;
                        // Worth to the automatic player only what the two specials give the goals.
                        move.solution = new Solution { contents = [a, b], count = 2, potential = 0 };
                        moves.Add(move);
                        continue;
                    }

                    // Swapping two chips of one colour would leave the field's colours as they
                    // were.
                    if (a is IColored ca && b is IColored cb && ca.color == cb.color)
                    {
                        continue;
                    }
                }

                // The first call makes the swap for trial and the second, after both slots have
                // been analysed, puts it back; nothing may leave the loop body between them.
                AnalizSwap(move);
                var (mine, theirs) = (MatchAnaliz(slot), MatchAnaliz(neighbour));
                AnalizSwap(move);
                // Both ends count: matches of 3 and 4 give 7, while the solution kept is the one
                // of 4. On a tie the neighbour's is kept, and a swap that matches nothing is
                // dropped.
                move.potencial = (mine?.potential ?? 0) + (theirs?.potential ?? 0);
                move.solution = mine is null ? theirs : theirs is null ? mine : mine.potential > theirs.potential ? mine : theirs;
                if (move.potencial >= 1)
                {
                    moves.Add(move);
                }
            }
        }

        return moves;
    }

    /// <summary>
    /// Tries the universal chip as each colour beside it and keeps the largest match, the first one
    /// on a tie. Straight neighbours suffice, since any line or block through the slot includes
    /// one.
    /// </summary>
    private Solution? Universal(Slot slot, IColored paint)
    {
        Solution? best = null;
        var around = Sides.straightSides
            .Select(side => slot[side]?.GetCurrentContent() as IColored)
            .Where(near => near is not null && near.color.IsColored())
            .Select(near => near!.color)
            .Distinct()
            .ToArray();
        foreach (var color in around)
        {
            // Painted for real, so that MatchAnaliz takes its ordinary path and doesn't come back
            // here.
            paint.color = color;
            if (MatchAnaliz(slot) is { } found && (best is null || found.potential > best.potential))
            {
                best = found;
            }
        }

        // Must follow the trials, or the chip would stay in the last colour tried.
        paint.color = ItemColor.Universal;
        return best;
    }

    // The square of a slot and the three cells from a straight side around to the next one.
    private static int2 LowerLeft(int2 cell, Side side)
    {
        // The cell diagonally across and the slot fix the block: from (3,3) with (2,4) across, the
        // lower left corner is (2,3).
        var far = cell + side.RotateSide(1).ToInt2();
        return new int2(Math.Min(cell.x, far.x), Math.Min(cell.y, far.y));
    }

    /// <summary>
    /// Walks outwards from the slot, which isn't included, and stops at a wall, a cell without an
    /// active slot or content that doesn't match. The edge of the field has no slots, so the walk
    /// ends.
    /// </summary>
    private static List<ISlotContent> Arm(Slot slot, Side side, ItemColor color)
    {
        var arm = new List<ISlotContent>();
        for (var distance = 1; ; distance++)
        {
            var cell = new int2(slot.x + side.ToInt2().x * distance, slot.y + side.ToInt2().y * distance);
            if (Walls.Between(cell - side.ToInt2(), side)
                || Qualifying(Slot.allActive.GetValueOrDefault(cell), color) is not { } content)
            {
                return arm;
            }

            arm.Add(content);
        }
    }

    private static ISlotContent? Qualifying(Slot? slot, ItemColor color)
    {
        var content = slot is { isActiveSlot: true } ? slot.GetCurrentContent() : null;
        return IsInteractableContent(content) && content is IColored paint && paint.color.IsMatchWith(color)
            ? content
            : null;
    }

    private void ChooseBomb(Solution solution)
    {
        solution.bombSlot = GetCenteredSlot(solution, content => content is IChip and not IBomb);
        // With no plain chip to turn into a special, the match still gets a centre for its score,
        // but no special is chosen.
        if (solution.bombSlot is null)
        {
            solution.bombSlot = GetCenteredSlot(solution, null);
            return;
        }

        // The first entry that is small enough and has the right shape wins, so stricter
        // combinations have to stand earlier in the list.
        var combination = combinations.Find(candidate => solution.count >= candidate.minCount && Fits(candidate, solution));
        if (combination is not null)
        {
            // The slot stops counting as just swapped, so that a later match through it isn't
            // centred there for that reason.
            lastSwaped.Remove(solution.bombSlot);
            solution.bomb = combination.bomb;
        }
    }

    /// <summary>
    /// Line shapes must agree in both directions: a cross is no Horizontal, as its vertical flag is
    /// set too. Any and Lined go by the count alone.
    /// </summary>
    private bool Fits(Combination combination, Solution solution) => combination.type switch
    {
        Combination.Type.Any or Combination.Type.Lined => true,
        Combination.Type.Square => squares && solution.square,
        _ => combination.horizontal == solution.horizontal && combination.vertical == solution.vertical,
    };

    /// <summary>
    /// Prefers the slot the player just swapped, then the shape's own centre, then the middle of
    /// the list, then a random content that meets the condition; null means none does.
    /// </summary>
    private static Slot? GetCenteredSlot(Solution solution, Func<ISlotContent, bool>? condition)
    {
        bool Meets(ISlotContent content) => condition?.Invoke(content) ?? true;
        var meeting = solution.contents.Where(Meets).ToArray();
        if (meeting.FirstOrDefault(content => content.slot is not null && lastSwaped.Contains(content.slot)) is { } swapped)
        {
            return swapped.slot;
        }

        if (solution.square)
        {
            var own = Slot.HasSlot(new int2(solution.x, solution.y));
            if (own?.GetCurrentContent() is { } content && Meets(content))
            {
                return own;
            }

            return (meeting.Length > 0 ? Dice.Pick(meeting) : Dice.Pick(solution.contents)).slot;
        }

        if (solution.horizontal && solution.vertical)
        {
            // The crossing shares a row or a column with all the others: in an L with its corner
            // at (0,0), the cell (1,0) fails against (0,1), and only the corner passes.
            var crossing = meeting.FirstOrDefault(content =>
                solution.contents.All(other => other.slot!.x == content.slot!.x || other.slot.y == content.slot.y));
            if (crossing is not null)
            {
                return crossing.slot;
            }
        }

        // Goes by list order, the analysed slot first and then its arms: five contents give index
        // 2, the true middle when a row was analysed from its left end.
        var middle = solution.contents[(int)(solution.count * 0.5f)];
        if (Meets(middle))
        {
            return middle.slot;
        }

        return meeting.Length > 0 ? Dice.Pick(meeting).slot : null;
    }
}
