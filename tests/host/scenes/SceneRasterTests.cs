/*
 * Follows two rasters of drawn art through scene changes: one belongs to a sprite of the first
 * scene, the other to a persistent overlay that no scene owns.
 */
using SkiaSharp;

namespace SlimeToy.Host.Tests;

public sealed class SceneRasterTests : BareEngineTest
{
    [Fact]
    public void AScenesLargePicturesGoOnceTwoScenesHaveReplacedItButThoseOfWhatPersistsStay()
    {
        Art Picture(string name) => Art.Drawn($"{name} {Guid.NewGuid()}", new Vector2(100), canvas =>
            canvas.DrawColor(SKColors.Red));
        var (left, lasting) = (Picture("left"), Picture("lasting"));
        Scenes.Register("game", () => [new Sprite("left", left)]);
        Scenes.Register("hub", () => []);
        Scenes.Load("game");
        Frames(2);
        new Sprite("overlay", lasting).Hidden().Persist();
        var rasters = Painter.Shared.Rasters;
        var large = new Vector2(700);
        var leftTexture = rasters.Get(left.Drawing!, large).Texture;
        var lastingTexture = rasters.Get(lasting.Drawing!, large).Texture;

        Scenes.Load("hub");
        Frames(2);
        // The first replacement leaves the raster in place; it takes the second load of the hub to
        // drop it.
        Assert.Single(left.Drawing!.Rasters);
        Scenes.Load("hub");
        Frames(2);

        Assert.Empty(left.Drawing!.Rasters);
        // The test still holds the texture object, whose width falls to 1 once its raster is
        // dropped.
        Assert.Equal(1, leftTexture.Width);
        Assert.Same(lastingTexture, Assert.Single(lasting.Drawing!.Rasters).Patch.Texture);
    }
}
