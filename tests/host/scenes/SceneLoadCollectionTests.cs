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

    // In a method of its own, so that no local of the test holds the component.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Ballast> Held() => new(Scenes.Find<Ballast>()!);

    private sealed class Ballast : Component
    {
        public byte[] Bytes { get; } = new byte[1 << 16];
    }
}
