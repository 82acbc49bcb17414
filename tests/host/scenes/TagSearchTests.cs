/*
 * Builds two scenes that are loaded side by side and looks up objects by tag, through the scene
 * manager and from a single object. The same tag sits on a lamp under a hidden parent and on a
 * visible spot, so the results show when hidden objects count.
 */
namespace SlimeToy.Host.Tests;

public sealed class TagSearchTests : BareEngineTest
{
    [Fact]
    public void ATaggedObjectIsFoundAcrossLoadedScenesAndHiddenOnesOnlyWhenAskedFor()
    {
        var hiddenLight = new SceneObject("lamp").Tagged("MainLight");
        // The lamp itself is not hidden; it counts as hidden through its parent.
        Scenes.Register("hub", () => [new("room", new SceneObject("ceiling", hiddenLight).Hidden())]);
        var counter = new SceneObject("counter", new SceneObject("till").Tagged("Till"), new SceneObject("spot").Tagged("MainLight"));
        Scenes.Register("shop", () => [counter]);
        Scenes.Load("hub");
        Scenes.Load("shop", LoadMode.Additive);
        // The additive load completes over later frames, so searching before it ends could miss
        // the shop.
        while (Scenes.IsLoading)
        {
            Frames(1);
        }

        Assert.Equal(["hub", "shop"], Scenes.Loaded.Select(scene => scene.Name));
        Assert.Same(hiddenLight, Scenes.FindTagged("MainLight", includeHidden: true));
        Assert.Equal("spot", Scenes.FindTagged("MainLight")?.Name);
        Assert.Equal(["lamp", "spot"], Scenes.FindAllTagged("MainLight", includeHidden: true).Select(found => found.Name));
        Assert.Single(Scenes.FindAllTagged("MainLight"));
        Assert.Null(Scenes.FindTagged("Nothing", includeHidden: true));

        var till = Scenes.FindTagged("Till")!;
        // Searching from an object covers what lies beneath it.
        Assert.Same(till, till.Parent!.FindTagged("Till"));
    }
}
