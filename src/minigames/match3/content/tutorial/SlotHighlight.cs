namespace SlimeToy.Match3;

/// <summary>The spotlight: the field dims around the lit slots, until the player moves.</summary>
public sealed class SlotHighlight : ILiveContent
{
    public bool autohide = true;
    public bool hidden = true;
    private readonly List<Sprite> veils = [];

    // A fade under way, and how many times the spotlight has been lit: a fade that a new light overtakes stops.
    private bool fading;
    private int lights;

    public bool IsShown() => !hidden;

    /// <summary>Lays out its veils while it is out of sight, so that lighting slots later makes nothing new.</summary>
    public void Prepare()
    {
        Owner.Active = false;
        Rebuild([]);
    }

    /// <summary>Lights the slots, fading in from out of sight.</summary>
    public void Light(List<int2> slots)
    {
        var veil = (Widget)Owner;
        veil.Alpha = 0;
        veil.Active = true;
        Run(Show(slots));
    }

    public IEnumerator<Wait> Show(List<int2> slots)
    {
        lights++;
        fading = false;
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

    /// <summary>Fades out and dims nothing more; asked again while it fades, it waits for that fade.</summary>
    public IEnumerator<Wait> Hide(bool kill)
    {
        if (!hidden && fading)
        {
            while (fading && !hidden)
            {
                yield return Wait.Frame;
            }
        }
        else if (!hidden)
        {
            fading = true;
            var light = lights;
            var hide = Appear.Hide((Widget)Owner);
            while (light == lights && hide.MoveNext())
            {
                yield return hide.Current;
            }

            if (light == lights)
            {
                Rebuild([]);
                hidden = true;
                fading = false;
            }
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

    // Every active slot outside the light gets a dim veil; the lit ones get a glowing frame. The veils are kept
    // and dressed again for each light, so that a tutorial's next step makes no new pictures.
    private void Rebuild(List<int2> slots)
    {
        var i = 0;
        foreach (var slot in Slot.allActive.Values)
        {
            if (i == veils.Count)
            {
                veils.Add(new Sprite("veil", BlockArt.Veil) { Size = new Vector2(Project.slot_offset) });
                Owner.Add(veils[i]);
            }

            var lit = slots.Contains(slot.position);
            var veil = veils[i++];
            veil.Art = lit ? BlockArt.Spot : BlockArt.Veil;
            veil.Depth = lit ? 46 : 45;
            veil.Color = lit ? Color.White : Palette.Ink.WithAlpha(0.55f);
            veil.LocalPosition = slot.LocalPosition;
            veil.Active = true;
        }

        for (; i < veils.Count; i++)
        {
            veils[i].Active = false;
        }
    }
}
