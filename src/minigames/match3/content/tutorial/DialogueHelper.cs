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

    public Widget Hand => (Widget)Owner;

    public void Show(List<int2> path)
    {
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
            var cells = slots.Select(cell => Slot.all.GetValueOrDefault(cell)).OfType<Slot>().ToList();
            if (cells.Count == 0)
            {
                Hide();
                yield break;
            }

            Hand.LocalPosition = Tip(cells[0]);
            var route = cells.Skip(1).ToList();
            if (loopingMode == LoopingMode.PingPong)
            {
                route.AddRange(cells.AsEnumerable().Reverse().Skip(1));
            }
            else if (loopingMode == LoopingMode.Circle)
            {
                route.Add(cells[0]);
            }

            foreach (var target in route)
            {
                var glide = Glide(Tip(target));
                while (glide.MoveNext())
                {
                    yield return glide.Current;
                }
            }

            yield return Wait.Frame;
        }
    }

    public IEnumerator<Wait> Autohide()
    {
        var session = SessionInfo.current;
        var moves = session?.GetMovesCount();
        while (session?.GetMovesCount() == moves)
        {
            yield return Wait.Frame;
        }

        Hide();
    }

    // The fingertip rests on the slot's centre; the picture hangs below it.
    private static Vector3 Tip(Slot slot) => slot.LocalPosition + new Vector3(22, -40, 0);

    private IEnumerator<Wait> Glide(Vector3 to)
    {
        while (Hand.LocalPosition != to)
        {
            var step = 2 * Project.slot_offset * Clock.Delta;
            var left = to - Hand.LocalPosition;
            Hand.LocalPosition = left.Length() <= step ? to : Hand.LocalPosition + Vector3.Normalize(left) * step;
            yield return Wait.Frame;
        }
    }
}
