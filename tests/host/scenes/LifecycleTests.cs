/*
 * Checks how scenes and their objects are created, started, copied, moved and destroyed, and what
 * they let go of afterwards. Most of the tests put Probe components into a scene; these write each
 * callback into the shared list calls. Take joins that list into one text and empties it, so a
 * call to Take also drops the entries of the setup. The memory tests hold objects only through
 * weak references taken in separate methods, then collect garbage and look at what is left.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace SlimeToy.Host.Tests;

public sealed class LifecycleTests : BareEngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void AScenesElementsAreAllCreatedBeforeAnyStartsAndHiddenOnesWait()
    {
        var hidden = new SceneObject("c", new Probe("c", calls)).Hidden();
        // Priority -1 puts b before a in each phase, although a is listed first.
        Scenes.Register("one", () => [new("a", new Probe("a", calls), hidden), new("b", new Probe("b", calls, -1))]);

        var load = Scenes.Load("one");
        Assert.False(load.IsDone);
        Frames(2);

        Assert.Equal("b.create a.create b.enable a.enable b.start a.start b.frame a.frame", Take());
        // Showing the object creates and enables it at once, but its start waits for the next
        // frame, where it comes before the frame callbacks.
        hidden.Active = true;
        Assert.Equal("c.create c.enable", Take());
        Frames(1);
        Assert.Equal("c.start b.frame a.frame c.frame", Take());
    }

    [Fact]
    public void ASingleLoadDestroysTheOldScenesFirstAndSparesPersistentObjects()
    {
        Scenes.Register("one", () => [new("a", new Probe("a", calls)), new("kept")]);
        Scenes.Register("over", () => [new("b", new Probe("b", calls))]);
        // Index 0 is the scene registered first, "one".
        Scenes.Load(0);
        Scenes.Load("over", LoadMode.Additive);
        Frames(4);
        var (old, kept) = (Scenes.Find<Probe>(), Scenes.Active.Roots[1]);
        kept.Persist();
        Take();

        Scenes.Load("one");
        Frames(2);

        // The scene loaded last is torn down first, and both are gone before the new a is created.
        Assert.Contains("b.disable b.destroy a.disable a.destroy a.create", Take());
        Assert.Null(old.OrNull());
        Assert.True(kept.ActiveInTree);
        Assert.Equal(["one"], Scenes.Loaded.Select(scene => scene.Name));
    }

    [Fact]
    public void DestroyingWaitsForTheFramesEndOrTheDelay()
    {
        var (soon, later) = (Scenes.Place(new SceneObject("soon")), Scenes.Place(new SceneObject("later")));
        soon.Destroy();
        // Half a second is 30 frames, so the object must still exist after 29 and be gone after
        // 31.
        later.Destroy(0.5f);
        Assert.False(soon.IsDestroyed);
        Frames(29);
        Assert.Equal((true, false), (soon.IsDestroyed, later.IsDestroyed));
        Frames(2);
        Assert.True(later.IsDestroyed);
    }

    [Fact]
    public void AnExceptionIsLoggedAndTheFrameGoesOn()
    {
        // The tween stands before the probe on the same object, so the probe's frame callback
        // shows that the exception did not stop the rest.
        var thrower = new ValueTween(_ => throw new InvalidOperationException()) { Running = true };
        Scenes.Place(new SceneObject("a", thrower, new Probe("a", calls)));
        Frames(1);
        Assert.EndsWith("a.frame", Take());
        // RemoveAll returns how many entries it found and also takes these expected errors out of
        // the list.
        Assert.NotEqual(0, Errors.RemoveAll(entry => entry.Exception is InvalidOperationException));
    }

    [Fact]
    public void ACopyPointsAtItsOwnPartsAlsoFromHandlers()
    {
        var outside = Scenes.Place(new SceneObject("outside"));
        var original = Scenes.Place(
            new SceneObject("top", new Probe("a", calls).Keep(out var probe), new SceneObject("lid").Keep(out var lid)));
        probe.Links = [lid, outside];
        // The handler captures the local lid. Run from the copy, it must hide the copy's lid and
        // leave the original's alone, so the captured reference has to be redirected too.
        probe.Action = () => lid.Active = false;

        var copy = original.Copy(outside);
        copy.Get<Probe>()!.Action!();

        // A link inside the copied tree now points to the copy's part, while a link to something
        // outside stays as it was.
        Assert.Equal([copy.Child("lid")!, outside], copy.Get<Probe>()!.Links);
        Assert.Equal((true, false), (lid.ActiveInTree, copy.Child("lid")!.Active));
        Assert.True(copy.Get<Probe>()!.IsLive);
    }

    [Fact]
    public void PosesAreLeftHandedAndSurviveReparenting()
    {
        var flat = Scenes.Place(new SceneObject("flat").Turned(90, 0, 0));
        Assert.True(Vector3.Distance(-Vector3.UnitY, flat.Forward) < 1e-5f);

        var pole = Scenes.Place(new SceneObject("pole").At(1, 2, 3).Turned(0, 30, 0).Scaled(1, 20, 1));
        var piece = Scenes.Place(new SceneObject("piece").At(4, 5, 6).Turned(0, 200, 0));
        piece.SetParent(pole, keepWorldPose: true);

        Assert.True(Vector3.Distance(new Vector3(4, 5, 6), piece.Position) < 1e-4f);
        // To keep its world pose under the pole, the piece takes 1 / 20 = 0.05 as its height scale
        // and 200 - 30 = 170 degrees as its turn.
        Assert.True(Vector3.Distance(new Vector3(1, 0.05f, 1), piece.LocalScale) < 1e-4f);
        Assert.Equal(170, piece.LocalEuler.Y, 0.01f);
        var readBack = Angles.ToEuler(Angles.FromEuler(20, -110, -60));
        // Angles are read back between 0 and 360, so -110 becomes 250 and -60 becomes 300.
        Assert.True(Vector3.Distance(new Vector3(20, 250, 300), readBack) < 0.01f);
    }

    [Fact]
    public void EmptyingADestroyedTreeEndsEachPartOnce()
    {
        var box = Scenes.Place(new SceneObject("box", new SceneObject("a", new Probe("a", calls)).Keep(out var child)));
        Take();

        box.DestroyNow();
        // The child already ended with its parent, so this second call must add no further
        // callbacks.
        child.DestroyNow();

        // Checked first, since emptying would otherwise never return.
        Assert.Empty(box.Children);
        box.DestroyChildren();
        Assert.Equal("a.disable a.destroy", Take());
    }

    [Fact]
    public void AnObjectLeftFromAGoneSceneHoldsNoneOfTheRest()
    {
        Scenes.Register(
            "one", () => [new("top", new SceneObject("mid", new SceneObject("kept"), new SceneObject("leaf")))]);
        Scenes.Register("two", () => [new("other")]);
        Scenes.Load("one");
        Frames(2);
        var (kept, others) = KeepOne();

        Scenes.Load("two");
        Frames(2);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.True(kept.IsDestroyed);
        // A parent still set here would keep mid alive, and through it the rest of the tree.
        Assert.Null(kept.Parent);
        Assert.All(others, other => Assert.False(other.TryGetTarget(out _)));
    }

    [Fact]
    public void AnInstanceWhoseSceneWentLetsGoOfIt()
    {
        Scenes.Register("one", () => [new("top", new Lone(), new SceneObject("child"))]);
        Scenes.Register("two", () => [new("other")]);
        Scenes.Load("one");
        Frames(2);
        var top = TopOfActive();

        // The first load starts the search for such properties, which the next one uses.
        Scenes.Load("two");
        Frames(2);
        // The search has to be finished before the next load of "two", which relies on its result.
        StaleInstances.FinishSearch();
        Scenes.Load("one");
        Frames(2);
        top = TopOfActive();
        Scenes.Load("two");
        Frames(2);
        GC.Collect();

        Assert.Null(Lone.Instance);
        // The getter returns null for a destroyed object even while the field still refers to it.
        // Only the field itself shows that the reference was dropped.
        Assert.Null(typeof(Lone).GetField("<Instance>k__BackingField", BindingFlags.Static | BindingFlags.NonPublic)!
            .GetValue(null));
        Assert.False(top.TryGetTarget(out _));
    }

    [Fact]
    public void ALastCallbackStillFindsItsNeighbours()
    {
        var box = Scenes.Place(new SceneObject("box", new SceneObject("a"), new SceneObject("b")));
        // The start value -1 tells a callback that never ran from one that found no children.
        var seen = -1;
        box.Child("b")!.Add(new Probe("b", calls) { Gone = () => seen = box.Children.Count });
        Frames(1);

        box.Destroy();
        Frames(1);

        // Children are taken off the box only after their last callbacks, so b still counts both
        // itself and a.
        Assert.Equal(2, seen);
        Assert.Empty(box.Children);
    }

    /// <summary>
    /// Kept out of line so that no strong reference to the root stays behind in the calling test,
    /// where it could keep the object alive.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<SceneObject> TopOfActive() => new(Scenes.Active.Roots[0]);

    // In a method of its own, so that no local of the test holds the rest of the tree.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (SceneObject Kept, List<WeakReference<SceneObject>> Others) KeepOne()
    {
        var top = Scenes.Active.Roots[0];
        var mid = top.Children[0];
        return (mid.Children[0], [new(top), new(mid.Children[1])]);
    }

    [Fact]
    public void ACopyDoesNotTakeOverWhatItsOriginalIsPlaying()
    {
        var source = new SoundSource(new SoundClip("hum", 1, synth => synth.Hiss(200))) { Loop = true };
        var original = Scenes.Place(new SceneObject("speaker", source));
        source.Play();

        // The copy is made while the original plays. If it shared that playback, destroying it
        // would silence the original.
        Scenes.Place(original.Copy()).DestroyNow();

        Assert.True(source.IsPlaying);
    }

    private string Take()
    {
        var text = string.Join(' ', calls);
        calls.Clear();
        return text;
    }

    private sealed class Lone : Component
    {
        /// <summary>
        /// Set when a scene creates the component and not cleared by this class, which makes it the
        /// stale reference the engine has to drop.
        /// </summary>
        public static Lone? Instance { get => field.OrNull(); private set; }

        protected override void OnCreate() => Instance = this;
    }

    private sealed class Probe(string name, List<string> calls, int priority = 0) : Component
    {
        public List<SceneObject> Links { get; set; } = [];

        public Action? Action { get; set; }

        public Action? Gone { get; set; }

        protected internal override int Priority => priority;

        protected override void OnCreate() => calls.Add($"{name}.create");

        protected override void OnEnable() => calls.Add($"{name}.enable");

        protected override void OnStart() => calls.Add($"{name}.start");

        protected override void OnFrame() => calls.Add($"{name}.frame");

        protected override void OnDisable() => calls.Add($"{name}.disable");

        protected override void OnDestroy()
        {
            // The entry is written before Gone runs, so it is in the list even if the handler
            // throws.
            calls.Add($"{name}.destroy");
            Gone?.Invoke();
        }
    }
}
