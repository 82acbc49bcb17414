/*
 * Glides a hand picture along a path of slots as a looping routine. Show copies the path, stops
 * what was running and starts Animation, with Autohide beside it if autohide is set at that
 * moment. Animation works out its stops anew each round, so a changed loopingMode takes effect on
 * the next one. Hide stops both routines and empties the path.
 */
namespace SlimeToy.Match3;

/// <summary>The pointing hand: it glides over a path of slots, until the player moves.</summary>
public sealed class DialogueHelper : ILiveContent
{
    public enum LoopingMode
    {
        Loop = 0,
        PingPong = 1,
        Circle = 2,
    }

    public List<int2> slots = [];
    public bool autohide = true;
    public LoopingMode loopingMode;

    private readonly List<Slot> cells = [];
    private readonly List<Slot> route = [];

    public Widget Hand => (Widget)Owner;

    public void Show(List<int2> path)
    {
        // A copy, so that the Clear in Hide leaves the caller's list alone.
        slots = [.. path];
        StopRoutines();
        Run(Animation(), "animation");
        if (autohide)
        {
            Run(Autohide(), "autohide");
        }
    }

    public void Hide()
    {
        Hand.Alpha = 0;
        StopRoutines();
        slots.Clear();
    }

    public IEnumerator<Wait> Animation()
    {
        Hand.Alpha = 0;
        yield return Wait.Seconds(0.1f);
        Hand.Alpha = 1;
        while (true)
        {
            // The lists are kept from round to round, so that the hand's loop makes no garbage.
            cells.Clear();
            foreach (var cell in slots)
            {
                // Cells with no slot in Slot.all are passed over, and the hand goes straight on to
                // the next one found.
                if (Slot.all.GetValueOrDefault(cell) is { } slot)
                {
                    cells.Add(slot);
                }
            }

            if (cells.Count == 0)
            {
                Hide();
                yield break;
            }

            // Each round starts with a jump to the first cell; in Loop mode this is the way back
            // from the last.
            Hand.LocalPosition = Tip(cells[0]);
            route.Clear();
            for (var i = 1; i < cells.Count; i++)
            {
                route.Add(cells[i]);
            }

            if (loopingMode == LoopingMode.PingPong)
            {
                // For cells A, B, C the route is B, C, B, A, so the jump at the next round's start
                // goes nowhere.
                for (var i = cells.Count - 2; i >= 0; i--)
                {
                    route.Add(cells[i]);
                }
            }
            else if (loopingMode == LoopingMode.Circle)
            {
                route.Add(cells[0]);
            }

            for (var i = 0; i < route.Count; i++)
            {
                var to = Tip(route[i]);
                // The exact comparison can end because Step lands on the target itself once it is
                // within one step.
                while (Hand.LocalPosition != to)
                {
                    Step(to);
                    yield return Wait.Frame;
                }
            }

            // With a single cell in Loop mode the route is empty, and without this wait the loop
            // would spin without yielding.
            yield return Wait.Frame;
        }
    }

    public IEnumerator<Wait> Autohide()
    {
        var session = SessionInfo.current;
        var moves = session?.GetMovesCount();
        // With no session both sides are null and equal, so the hand stays until Hide or another
        // Show stops this routine.
        while (session?.GetMovesCount() == moves)
        {
            yield return Wait.Frame;
        }

        Hide();
    }

    // The fingertip rests on the slot's centre; the picture hangs below it.
    private static Vector3 Tip(Slot slot) => slot.LocalPosition + new Vector3(22, -40, 0);

    private void Step(Vector3 to)
    {
        // The speed is two slot offsets per second of Clock.Delta, whatever the distance between
        // stops.
        var step = 2 * Project.slot_offset * Clock.Delta;
        var left = to - Hand.LocalPosition;
        Hand.LocalPosition = left.Length() <= step ? to : Hand.LocalPosition + Vector3.Normalize(left) * step;
    }
}
