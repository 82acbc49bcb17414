/*
 * Covers two ways of getting scene objects: a registry that builds a new tree from a named
 * builder, and a pool that hands returned objects out again. Registry results come back as the
 * marker component, and its owner leads to the built object. Pool objects are placed in the scene
 * when made, and the counter in their names tells how many were built.
 */
namespace SlimeToy.Host.Tests;

public sealed class TemplateRegistryTests : BareEngineTest
{
    [Fact]
    public void EmittingBuildsAFreshTreeUnderItsParentEachTime()
    {
        var chips = new TemplateRegistry<Marker>();
        chips.Register("red", () => new SceneObject("red", new Marker(), new SceneObject("glow")));
        var board = Scenes.Place(new SceneObject("board"));

        var (first, second) = (chips.Emit("red", board), chips.Emit("red", board));

        Assert.NotSame(first, second);
        Assert.Equal(2, board.Children.Count);
        Assert.True(first.IsLive && first.Owner.Child("glow") is not null);
        // Emitting an unknown name throws, whereas building one gives null, as the next test
        // shows.
        Assert.Throws<KeyNotFoundException>(() => chips.Emit("blue"));
        // A name can be taken once; registering it again needs a clear first.
        Assert.Throws<ArgumentException>(() => chips.Register("red", () => new SceneObject("again")));
    }

    [Fact]
    public void AClearedRegistryForgetsTheLastGamesBuildersAndTakesNewOnesUnderTheSameNames()
    {
        var chips = new TemplateRegistry<Marker>();
        chips.Register("red", () => new SceneObject("old red", new Marker()));
        chips.Register("blue", () => new SceneObject("old blue", new Marker()));

        chips.Clear();
        Assert.Empty(chips.Names);
        Assert.False(chips.Contains("blue"));
        Assert.Null(chips.Build("blue"));

        chips.Register("red", () => new SceneObject("new red", new Marker()));
        Assert.Equal("new red", chips.Emit("red").Owner.Name);
    }

    [Fact]
    public void APoolHandsBackWhatWasReturnedHiddenAndDropsWhatWasDestroyed()
    {
        var made = 0;
        var pool = new Pool<SceneObject>(() => Scenes.Place(new SceneObject($"piece{made++}")));

        var (a, b) = (pool.Take(), pool.Take());
        pool.Return(a);
        Assert.False(a.Active);
        // Taking prefers the returned piece over making another, and shows it again.
        Assert.Same(a, pool.Take());
        Assert.True(a.Active);

        pool.Return(b);
        b.DestroyNow();
        Assert.NotSame(b, pool.Take());
        // The destroyed piece cannot be reused, so the last take builds piece2 after piece0 and
        // piece1.
        Assert.Equal(3, pool.Made);
    }

    private sealed class Marker : Component;
}
