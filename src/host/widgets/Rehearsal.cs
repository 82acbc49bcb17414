namespace SlimeToy.Host;

/// <summary>
/// How a hidden widget rehearses its showing once it is placed, so that showing it later makes nothing new: for the
/// rest of the frame it is shown where nothing draws or presses it, which creates, starts and lays out all below it;
/// then it is hidden again, and the frames drawn after the scene's first paint it into nothing at scales from
/// <see cref="Smallest"/> to <see cref="Largest"/> of its own, which rasterises its art and glyphs at every size that
/// growing in between asks for, in the time that those frames leave for new art.
/// </summary>
public readonly record struct Rehearsal(float Smallest = 1, float Largest = 1);

/// <summary>The widgets that rehearse their showing, and those still to be painted into nothing.</summary>
internal static class Rehearsals
{
    // A raster is taken for each step of about 41 % in size: smaller steps than that meet every one of them.
    private const float ScaleStep = 1.12f;

    private static readonly List<Widget> Shown = [];
    private static readonly List<Widget> Unpainted = [];
    private static readonly List<Widget> Placed = [];

    public static bool HaveUnpainted => Unpainted.Count > Shown.Count;

    /// <summary>Notes a hidden widget that wants to rehearse, as it is placed.</summary>
    public static void Note(Widget widget)
    {
        if (widget.Rehearsal is not null && !widget.ActiveFlag)
        {
            Placed.Add(widget);
        }
    }

    /// <summary>Shows, out of sight, the widgets placed since the last call.</summary>
    public static void BeginPlaced()
    {
        for (var i = 0; i < Placed.Count; i++)
        {
            var widget = Placed[i];
            if (widget.IsDestroyed || widget.ActiveFlag)
            {
                continue;
            }

            widget.Rehearses = true;
            widget.SetActive(true);
            Shown.Add(widget);
            Unpainted.Add(widget);
        }

        Placed.Clear();
    }

    /// <summary>Hides again, once a frame's callbacks are over, what was shown for a rehearsal.</summary>
    public static void EndShown()
    {
        for (var i = 0; i < Shown.Count; i++)
        {
            // Placed late in a frame, it may not have started yet, and its start is part of its showing.
            if (Shown[i].Rehearses)
            {
                Engine.Current.Lifecycle.StartPendingIn(Shown[i]);
            }

            Stop(Shown[i]);
        }

        Shown.Clear();
    }

    /// <summary>Ends a widget's rehearsal early, as it is shown: it is hidden first, to be shown afresh.</summary>
    public static void Stop(Widget widget)
    {
        if (widget.Rehearses)
        {
            widget.Rehearses = false;
            widget.SetActive(false);
        }
    }

    /// <summary>
    /// Paints what has rehearsed, at each of its scales, with nothing drawn, until a painting of it leaves no art for
    /// later. What still rehearses waits for its rehearsal to end, when all that its showing moved is at rest again.
    /// </summary>
    public static void PaintUnpainted(Func<Widget, float, bool> paint)
    {
        var kept = 0;
        for (var i = 0; i < Unpainted.Count; i++)
        {
            var widget = Unpainted[i];
            if (widget.IsDestroyed || widget.Rehearsal is not { } rehearsal)
            {
                continue;
            }

            var isPainted = !widget.Rehearses;
            for (var scale = rehearsal.Smallest; isPainted && scale < rehearsal.Largest * ScaleStep; scale *= ScaleStep)
            {
                isPainted = paint(widget, Math.Min(scale, rehearsal.Largest));
            }

            if (!isPainted)
            {
                Unpainted[kept++] = widget;
            }
        }

        Unpainted.RemoveRange(kept, Unpainted.Count - kept);
    }

    /// <summary>Forgets every rehearsal, as the engine that ran them goes.</summary>
    public static void Forget()
    {
        Shown.Clear();
        Unpainted.Clear();
        Placed.Clear();
    }
}
