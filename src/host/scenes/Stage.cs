using System.Runtime;

namespace SlimeToy.Host;

/// <summary>The scenes that can be loaded, those that are, and the loads in between.</summary>
internal sealed class Stage
{
    // The collector hands its free pages back to the system at one collection in so many.
    private const int CollectionsBetweenDecommits = 4;

    private readonly Queue<SceneLoad> loads = new();
    private int replacingLoads;
    private int collections;
    private bool collectsAfterFrame;

    // The trees built in this frame, whose art is prepared again once their elements have started.
    private readonly List<SceneObject[]> built = [];

    public Stage() => All = [Persistent];

    public event Action<Scene>? SceneLoaded;

    public OrderedDictionary<string, Func<IEnumerable<SceneObject>>> Builders { get; } = [];

    public Scene Persistent { get; } = new("persistent", -1);

    /// <summary>The persistent objects, then the loaded scenes in their order.</summary>
    public List<Scene> All { get; }

    public Scene Active => All.Count > 1 ? All[1] : Persistent;

    public bool IsLoading => loads.Count > 0;

    /// <summary>The frames that have begun since one in which a load was under way.</summary>
    public int FramesSinceLoading { get; private set; }

    public SceneLoad Enqueue(Action work)
    {
        var load = new SceneLoad(work);
        loads.Enqueue(load);
        return load;
    }

    public void AdvanceLoads()
    {
        FramesSinceLoading = IsLoading ? 0 : FramesSinceLoading + 1;
        if (!loads.TryPeek(out var load))
        {
            return;
        }

        load.Advance();
        if (load.IsDone)
        {
            loads.Dequeue();
        }
    }

    public void Build(string name, LoadMode mode)
    {
        if (!Builders.TryGetValue(name, out var build, out var index))
        {
            throw new ArgumentException($"There is no scene \"{name}\".");
        }

        // The first scene replaces none, and the first to replace one replaces what the start showed: the start is
        // not held up for a collection.
        var replaces = All.Count > 1;
        var collects = mode == LoadMode.Single && replaces && ++replacingLoads > 1;
        if (mode == LoadMode.Single)
        {
            Unload(_ => true);
            Engine.Current.Lifecycle.CutUpFallen();
            Engine.Current.Lifecycle.ForgetDestroyed();
            StaleInstances.Forget();

            // The pictures and programs of screens left behind go, but not those of what outlasts every scene.
            if (replaces)
            {
                Sprite.KeepRastersOf(Persistent.Roots);
                Painter.Shared.Rasters.ForgetScenesLeftBehind();
                Shader.ForgetProgramsLeftBehind();
            }

            // What the old scenes held is garbage now, and the loading overlay hides the pause: collecting it
            // here keeps the process from growing a little on every trip to a game and home.
            if (collects)
            {
                CollectGarbage();
            }
        }

        var scene = new Scene(name, index);
        All.Add(scene);
        SceneObject[] roots = [.. build()];
        Array.ForEach(roots, root => root.Link(null, scene));

        // A scene's first frame is drawn whole, so its art that any thread may draw is rasterised on others meanwhile.
        Sprite.PrepareStandaloneArt(roots);
        built.Add(roots);
        Activation.Admit(roots);
        SceneLoaded?.Invoke(scene);
    }

    /// <summary>
    /// Collects all that is garbage, and hands the free pages of the native heaps back to the system. Pictures and
    /// sounds are large blocks, whose heap is compacted only when asked. The collector keeps the pages that it freed
    /// for the next allocations, and the native heaps theirs. Handing the collector's back costs the next load about
    /// ten milliseconds to take them again, so a load that replaces the scenes, such as the way home, does it only at
    /// every few collections: often enough that the free pages do not pile up over a long session. The collection after
    /// a game has opened over the hub hands them back each time: the pages that the hub's screens and the game's load
    /// freed would otherwise stay with the game as it is played.
    /// </summary>
    /// <param name="returnPages">Whether the collector's free pages go back this time whatever the count.</param>
    public void CollectGarbage(bool returnPages = false)
    {
        collectsAfterFrame = false;
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        var collection = ++collections % CollectionsBetweenDecommits == 0 || returnPages
            ? GCCollectionMode.Aggressive
            : GCCollectionMode.Forced;
        GC.Collect(GC.MaxGeneration, collection, blocking: true, compacting: true);
        NativeHeap.ReturnFreePages();
    }

    /// <summary>Has the garbage collected at the end of this frame, once what it destroyed is cut up.</summary>
    public void CollectAfterFrame() => collectsAfterFrame = true;

    /// <summary>Collects if this frame asked for it, now that what it destroyed is let go.</summary>
    public void CollectIfAsked()
    {
        if (collectsAfterFrame)
        {
            CollectGarbage(returnPages: true);
        }
    }

    /// <summary>
    /// Prepares the art that the scenes built in this frame show now that their elements have started, which is
    /// where most of a screen's pictures are put in place, so that other threads draw them while this one draws too.
    /// </summary>
    public void PrepareBuiltArt()
    {
        foreach (var roots in built)
        {
            Sprite.PrepareStandaloneArt(roots);
        }

        built.Clear();
    }

    public void Unload(Predicate<Scene> which)
    {
        for (var i = All.Count - 1; i > 0; i--)
        {
            if (which(All[i]))
            {
                All[i].Clear();
                All.RemoveAt(i);
            }
        }
    }

    public void Clear()
    {
        Unload(_ => true);
        Persistent.Clear();
    }
}
