/*
 * Turns drags into swaps and gives the playing modes their match-three behaviour. Control
 * remembers the pressed slot and, once the drag is long enough, calls SwapByPlayer, which starts
 * the swap as a routine of its own beside the modes. SessionModes answers the current mode: it
 * matches what FindSolutions returns, and turns matchTrick and mixTrick, set while things match,
 * into feedback. ShowHint waits through an idle Wait mode and then flashes one possible move.
 */
namespace SlimeToy.Match3;

/// <summary>The classic rule: drag a chip onto a neighbour; the swap stands when it makes a match or a mix.</summary>
public sealed partial class MatchThreeSwapRule : LevelRule, IDefault
{
    public List<Combination> combinations = [];
    public List<BombMix> bombMixes = [];
    /// <summary>
    /// Lets a chip be swapped with a slot that has none.
    /// </summary>
    public bool oneChipsSwaps;
    public bool squares = true;
    public bool swapOnlyInWaitMode;
    public float swap_duration = 0.2f;
    /// <summary>
    /// Seconds of idle Wait before a hint; zero or less turns hints off.
    /// </summary>
    public float hint_delay = 10;

    /// <summary>Matches and mixes since the player's last move, for the compliments.</summary>
    public int matchTrick;
    public bool mixTrick;

    /// <summary>
    /// Refilled in place by each swap that stands, so a reader who keeps the list sees it change.
    /// </summary>
    public static readonly List<Slot> lastSwaped = [];

    private Vector2 startPoint;
    private Slot? pressedSlot;
    private bool swaping;

    public bool IsSwapping => swaping;

    public override IEnumerator<object?> SessionModes(PlayingMode current)
    {
        switch (current)
        {
            case PlayingMode.Gravity:
                yield return Wait.Frame;
                if (mixTrick)
                {
                    Feedback.Play("Mix");
                }

                mixTrick = false;
                break;
            case PlayingMode.Matching:
                var solutions = FindSolutions();
                if (solutions.Count > 0)
                {
                    yield return MatchSolutions(solutions);
                }

                break;
            case PlayingMode.Wait:
                // Six to nine earn Multimatch and ten or more Megamatch; five earn nothing. The
                // count then restarts for the next turn.
                if (matchTrick > 9)
                {
                    Feedback.Play("Megamatch");
                }
                else if (matchTrick > 5)
                {
                    Feedback.Play("Multimatch");
                }

                matchTrick = 0;
                if (hint_delay > 0)
                {
                    Run(ShowHint(), "hint");
                }

                break;
        }
    }

    public override void Control(bool isBegan, bool isPress, bool isOverUI, Vector2 point)
    {
        if (isBegan && !isOverUI)
        {
            startPoint = point;
            // The first touch box up and to the right of the press, the one it starts in first.
            pressedSlot = Slot.Cast(point, Vector2.One);
        }

        if (!isPress || pressedSlot is null || isOverUI)
        {
            return;
        }

        var drag = point - startPoint;
        // A shorter drag keeps pressedSlot, so it can still grow into a swap on a later frame.
        if (drag.Length() <= Project.slot_offset * 0.5f)
        {
            return;
        }

        foreach (var side in Sides.straightSides)
        {
            var direction = side.ToInt2();
            // A drag of (3, 1) is about 18 degrees from (1, 0) and 72 from (0, 1), so the first
            // fits. At exactly 45 degrees two sides fit, and the break takes the earlier one.
            if (AngleBetween(new Vector2(direction.x, direction.y), drag) <= 45 && pressedSlot.chip is not null)
            {
                SwapByPlayer(pressedSlot, side);
                break;
            }
        }

        // The press is spent even when no swap started, so one press gives at most one attempt.
        pressedSlot = null;
    }

    /// <summary>The slot under a point of the field.</summary>
    /// <summary>The slot under a point of the field: the touch box of a slot that the point lies in.</summary>
    public static Slot? SlotAt(Vector2 point) => Slot.Cast(point, Vector2.Zero);

    public void SwapByPlayer(Slot slot, Side side)
    {
        if (slot[side] is { } neighbour
            && (GetMode() == PlayingMode.Wait || (GetMode() == PlayingMode.Matching && !swapOnlyInWaitMode)))
        {
            Run(Steps(SwapByPlayerRoutine(slot, neighbour)), "swap");
        }
    }

    /// <summary>A swap that the automatic player starts; it passes the same guards as a player's.</summary>
    public void PlayAutomatically(Slot a, Slot b) => Run(Steps(SwapByPlayerRoutine(a, b)), "swap");

    public override bool IsThereAnyMoves() => FindMoves().Count > 0;

    public override bool IsThereAnySolutions() => FindSolutions().Count > 0;

    public override List<ItemColor>? ColorGeneration(
        IReadOnlyList<ItemColor> colors, IReadOnlyDictionary<Side, ItemColor> nears, GenerationType type)
    {
        bool Near(Side side, ItemColor color) => nears.TryGetValue(side, out var near) && near.IsMatchWith(color);
        switch (type)
        {
            case GenerationType.AllUnkonwn:
            case GenerationType.EvenFinal:
                return [.. colors.Where(color => !Sides.straightSides.Any(side => Near(side, color)))];
            case GenerationType.EvenSlots:
            case GenerationType.OddSlots:
                // A colour is dropped only when neighbours on two opposite sides both match it,
                // since it would join them into a line of three: red on the left and right rules
                // out red, red on the left and above does not.
                var fitting = colors
                    .Where(color => !Sides.straightSides.Any(side => Near(side, color) && Near(side.MirrorSide(), color)))
                    .ToArray();
                // When no colour passes the test, the pick falls back to the full list rather than
                // an empty one.
                return [Dice.Pick(fitting.Length > 0 ? fitting : [.. colors])];
            default:
                return null;
        }
    }

    public static bool IsInteractableChip(ISlotContent? content) => content is IChip { destroying: false };

    /// <summary>
    /// Null gives false, and a falling chip is refused here although IsInteractableChip accepts it.
    /// </summary>
    public static bool IsInteractableContent(ISlotContent? content) =>
        content is { destroying: false } && content is not IChip { falling: true };

    /// <summary>Runs a routine of the modes as a routine of the host, for a swap that no mode waits for.</summary>
    private static IEnumerator<Wait> Steps(IEnumerator<object?> routine)
    {
        var steps = new ModeSteps(routine);
        while (steps.MoveNext())
        {
            // A yielded value that is not a Wait is dropped and costs one frame.
            yield return steps.Current is Wait wait ? wait : Wait.Frame;
        }
    }

    private static float AngleBetween(Vector2 a, Vector2 b)
    {
        var lengths = a.LengthSquared() * b.LengthSquared();
        // A zero vector has no direction; returning 0 avoids a division by zero.
        if (lengths < 1e-15f)
        {
            return 0;
        }

        // Rounding can push the cosine just past 1, where Acos gives NaN.
        var cosine = Math.Clamp(Vector2.Dot(a, b) / MathF.Sqrt(lengths), -1, 1);
        return MathF.Acos(cosine) * 180 / MathF.PI;
    }

    private IEnumerator<Wait> ShowHint()
    {
        if (Slot.interactive is not null || SessionInfo.current?.settings.showHints != true)
        {
            yield break;
        }

        var until = Clock.Total + hint_delay;
        while (Clock.Total < until)
        {
            // Leaving Wait ends this hint; the next Wait starts a new one with the full delay.
            if (GetMode() != PlayingMode.Wait)
            {
                yield break;
            }

            yield return Wait.Frame;
        }

        var moves = FindMoves();
        if (moves.Count > 0 && Dice.Pick(moves).solution is { } hint)
        {
            hint.contents.ForEach(content => content.Flashing());
        }
    }
}
