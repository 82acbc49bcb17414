namespace SlimeToy.Match3;

/// <summary>
/// The spotlight: the lit slots drawn as one glowing sheet, and the rest of the field under a dim veil, until the
/// player moves. Both are slot renderers, rebuilt over the cells of each light.
/// </summary>
public sealed class SlotHighlight : ILiveContent
{
    public required SlotRenderer renderer;
    public required SlotRenderer veil;
    public bool autohide = true;
    public bool hidden = true;
    private readonly List<int2> lit = [];
    private bool hiding;
    private int lights;

    /// <summary>The slots lit now.</summary>
    public IReadOnlyList<int2> Lit => lit;

    public bool IsShown() => !hidden;

    /// <summary>Sets the spotlight up out of sight, with nothing lit.</summary>
    public void Prepare()
    {
        Owner.Active = false;
        Rebuild([]);
    }

    /// <summary>Lights the slots, fading in from out of sight.</summary>
    public void Light(List<int2> slots)
    {
        var shown = (Widget)Owner;
        shown.Alpha = 0;
        shown.Active = true;
        Run(Show(slots));
    }

    public IEnumerator<Wait> Show(List<int2> slots)
    {
        lights++;
        Rebuild(slots);
        hidden = false;
        var show = Appear.Show((Widget)Owner);
        while (show.MoveNext())
        {
            yield return show.Current;
        }

        if (autohide)
        {
            Run(Autohide(), "autohide");
        }
    }

    /// <summary>
    /// Fades out and empties; hidden again while it fades, it waits for that fade, and a light that comes while it
    /// fades stops the fade, so that the new light stays.
    /// </summary>
    public IEnumerator<Wait> Hide(bool kill)
    {
        if (hiding)
        {
            while (hiding)
            {
                yield return Wait.Frame;
            }
        }
        else if (!hidden)
        {
            hiding = true;
            var light = lights;
            var hide = Appear.Hide((Widget)Owner);
            while (lights == light && hide.MoveNext())
            {
                yield return hide.Current;
            }

            if (lights == light)
            {
                Rebuild([]);
                hidden = true;
            }

            hiding = false;
        }

        if (kill)
        {
            Kill();
        }
    }

    public void HideAndKill() => Run(Hide(kill: true));

    public IEnumerator<Wait> Autohide()
    {
        var session = SessionInfo.current;
        var moves = session?.GetMovesCount();
        while (session?.GetMovesCount() == moves)
        {
            yield return Wait.Frame;
        }

        Run(Hide(kill: false));
    }

    // The light over the listed slots of the field; the veil over every other active slot.
    private void Rebuild(List<int2> slots)
    {
        lit.Clear();
        lit.AddRange(slots.Where(Slot.allActive.ContainsKey).Distinct());
        renderer.Rebuild(lit);
        veil.Rebuild(lit.Count == 0 ? [] : Slot.allActive.Keys.Where(cell => !lit.Contains(cell)));
    }
}
