namespace SlimeToy.Match3;

/// <summary>The spotlight: the field dims around the lit slots, until the player moves.</summary>
public sealed class SlotHighlight : ILiveContent
{
    public bool autohide = true;
    public bool hidden = true;

    public bool IsShown() => !hidden;

    public IEnumerator<Wait> Show(List<int2> slots)
    {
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

    public IEnumerator<Wait> Hide(bool kill)
    {
        if (!hidden)
        {
            var hide = Appear.Hide((Widget)Owner);
            while (hide.MoveNext())
            {
                yield return hide.Current;
            }

            Rebuild([]);
            hidden = true;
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

    // Every active slot outside the light gets a dim veil; the lit ones get a glowing frame.
    private void Rebuild(List<int2> slots)
    {
        Owner.DestroyChildren();
        foreach (var slot in Slot.allActive.Values)
        {
            var lit = slots.Contains(slot.position);
            var veil = new Sprite(lit ? "lit" : "veil", lit ? BlockArt.Spot : Art.Disc)
            {
                Size = new Vector2(Project.slot_offset),
                Depth = lit ? 46 : 45,
                Color = lit ? Color.White : Palette.Ink.WithAlpha(0.55f),
            };
            if (!lit)
            {
                veil.Art = BlockArt.Veil;
            }

            veil.LocalPosition = slot.LocalPosition;
            Owner.Add(veil);
        }
    }
}
