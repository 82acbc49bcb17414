using System.Runtime.CompilerServices;

namespace SlimeToy.Host.Tests;

public sealed class SceneLoadCollectionTests : BareEngineTest
{
    [Fact]
    public void AReplacedScenesElementsAreCollectedBeforeTheNextSceneIsBuilt()
    {
        Scenes.Register("one", () => [new("top", new Ballast())]);
        Scenes.Register("two", () => [new("other")]);

        // The first load replaces nothing and the first that replaces one does not collect.
        Scenes.Load("one");
        Frames(2);
        Scenes.Load("two");
        Frames(2);
        Scenes.Load("one");
        Frames(2);
        var ballast = Held();
        bool? heldAtBuild = null;
        Scenes.SceneLoaded += _ => heldAtBuild ??= ballast.TryGetTarget(out Ballast? _);

        Scenes.Load("two");
        Frames(2);

        Assert.False(heldAtBuild);
    }

    [Theory]
    [InlineData("", "hub", false)]
    [InlineData("game", "hub", true)]
    [InlineData("game", "game", false)]
    [InlineData("game menu", "hub", true)]
    [InlineData("menu", "board", false)]
    public void OnlyTheWayBackUnderAGameHandsTheCollectorsPagesBack(string over, string next, bool returns)
    {
        foreach (var name in new[] { "hub", "game", "menu", "board" })
        {
            Scenes.Register(name, () => [new(name)]);
        }

        Scenes.Load("hub");
        Frames(2);
        Scenes.Load("hub");
        Frames(2);
        foreach (var name in over.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            Scenes.Load(name, LoadMode.Additive);
            Frames(2);
        }

        Scenes.Load(next);
        Frames(2);

        Assert.Equal(returns ? 1 : 0, Engine.Stage.CollectionsAtReturn);
    }

    // In a method of its own, so that no local of the test holds the component.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Ballast> Held() => new(Scenes.Find<Ballast>()!);

    private sealed class Ballast : Component
    {
        public byte[] Bytes { get; } = new byte[1 << 16];
    }
}
