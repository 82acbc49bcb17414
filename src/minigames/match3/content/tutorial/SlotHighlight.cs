namespace SlimeToy.Match3;

/// <summary>
/// The spotlight: the lit slots drawn as one glowing sheet by a slot renderer, and the rest of the field under a dim
/// veil, until the player moves.
/// </summary>
public sealed class SlotHighlight : ILiveContent
{
    public required SlotRenderer renderer;
    public bool autohide = true;
    public bool hidden = true;
    private readonly List<int2> lit = [];
    private readonly List<Sprite> veils = [];
    private bool hiding;
    private int lights;

    /// <summary>The slots lit now.</summary>
    public IReadOnlyList<int2> Lit => lit;

    public bool IsShown() => !hidden;

    /// <summary>Sets the spotlight up out of sight, its veils laid out, so that a light makes little new.</summary>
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

    // The light over the listed slots of the field. Every other active slot gets a dim veil; the veils are kept and
    // dressed again for each light, and the light's few cells make a small mesh.
    private void Rebuild(List<int2> slots)
    {
        lit.Clear();
        foreach (var cell in slots)
        {
            if (Slot.allActive.ContainsKey(cell) && !lit.Contains(cell))
            {
                lit.Add(cell);
            }
        }

        renderer.Rebuild(lit);
        var i = 0;
        foreach (var slot in Slot.allActive.Values)
        {
            if (i == veils.Count)
            {
                veils.Add(new Sprite("veil", Art.White) { Size = new Vector2(Project.slot_offset), Depth = 45 });
                Owner.Add(veils[i]);
            }

            var veil = veils[i++];
            veil.Color = Palette.Ink.WithAlpha(0.55f);
            veil.LocalPosition = slot.LocalPosition;
            veil.Active = lit.Count > 0 && !lit.Contains(slot.position);
        }

        for (; i < veils.Count; i++)
        {
            veils[i].Active = false;
        }
    }
}
