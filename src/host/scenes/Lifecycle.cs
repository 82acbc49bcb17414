namespace SlimeToy.Host;

/// <summary>Gives every created element its callbacks, in a fixed order.</summary>
internal sealed class Lifecycle
{
    private readonly List<Element> elements = [];
    private readonly List<Element> unstarted = [];
    private readonly List<(Element Element, double Due)> doomed = [];
    private readonly List<SceneObject> fallen = [];
    private bool outOfOrder;
    private long built;

    public static int InOrder(Element a, Element b) =>
        a.Priority != b.Priority ? a.Priority.CompareTo(b.Priority) : a.BuildOrder.CompareTo(b.BuildOrder);

    public long NextBuildOrder() => ++built;

    public void Add(Element element)
    {
        outOfOrder |= elements.Count > 0 && InOrder(elements[^1], element) > 0;
        elements.Add(element);
    }

    public void StartSoon(Element element) => unstarted.Add(element);

    /// <summary>Has a destroyed tree taken apart once this frame's destruction is over.</summary>
    public void CutUpLater(SceneObject tree) => fallen.Add(tree);

    /// <summary>
    /// Takes apart the trees destroyed so far, once no last callback of theirs can look through them any more.
    /// </summary>
    public void CutUpFallen()
    {
        foreach (var tree in fallen)
        {
            tree.CutUp();
        }

        fallen.Clear();
    }

    /// <summary>
    /// Lets go of the destroyed elements now rather than at the frame's end, so that a collection made meanwhile
    /// takes them: a load replaces the scenes early in a frame, and collects before it builds the next one.
    /// </summary>
    public void ForgetDestroyed()
    {
        doomed.RemoveAll(static entry => entry.Element.IsDestroyed);
        elements.RemoveAll(static element => element.IsDestroyed);
        unstarted.RemoveAll(static element => element.IsDestroyed);
    }

    public void DestroyLater(Element element, float seconds) =>
        doomed.Add((element, Engine.Current.Clock.Total + seconds));

    /// <summary>Starts whatever is new, then calls every live element, or only those in one tree.</summary>
    public void Run(Callback callback, SceneObject? tree = null)
    {
        StartPending();
        if (outOfOrder)
        {
            elements.Sort(InOrder);
            outOfOrder = false;
        }

        for (int i = 0, count = elements.Count; i < count; i++)
        {
            var element = elements[i];
            if (element is { IsLive: true, IsStarted: true } && (tree is null || element.Holder.IsUnder(tree)))
            {
                element.Call(callback);
            }
        }
    }

    /// <summary>Starts now whatever new is in one tree, in order, and leaves the rest for the next round.</summary>
    public void StartPendingIn(SceneObject tree)
    {
        unstarted.Sort(InOrder);
        for (var i = 0; i < unstarted.Count; i++)
        {
            if (unstarted[i].Holder.IsUnder(tree))
            {
                unstarted[i].StartIfLive();
            }
        }

        unstarted.RemoveAll(static element => element.IsStarted || !element.IsLive);
    }

    public void StartPending()
    {
        // A start may show further objects, which start in the next round.
        while (unstarted.Count > 0)
        {
            unstarted.Sort(InOrder);
            var round = unstarted.Count;
            for (var i = 0; i < round; i++)
            {
                unstarted[i].StartIfLive();
            }

            unstarted.RemoveRange(0, round);
        }
    }

    public void DestroyDue()
    {
        var now = Engine.Current.Clock.Total;
        for (var i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].Due <= now)
            {
                doomed[i].Element.DestroyNow();
            }
        }

        ForgetDestroyed();
        CutUpFallen();
    }
}
