/*
 * Renders the slime into a small picture and judges the shader by the colours that come out. The
 * constructor puts a plain red slime before a pure green background, so green in a pixel tells how
 * much background shows through. Each test then changes the material and samples the middle
 * column.
 */
namespace SlimeToy.Core.Tests;

public sealed class SlimeShaderTests : SlimeFixture
{
    private static readonly Color red = new(0.8f, 0, 0);
    private static readonly Color blue = new(0, 0, 0.8f);

    public SlimeShaderTests()
    {
        Rig.Deformer.Initialize();
        Rig.Camera.Background = new Color(0, 1, 0);
        // The shared material is set before the colour, because `Material` reads the renderer's
        // current one.
        Rig.Renderer.SharedMaterial = SlimeMaterials.Plain(SlimeFamily.Cloud);
        Material.Color = red;
    }

    private Material Material => Rig.Renderer.Material;

    [Fact]
    public void TheSlimeCoversTheScreenToItsEdges()
    {
        var picture = FrameRenderer.Grab(108, 192);
        Assert.DoesNotContain(picture.Pixels.ToArray(), pixel => pixel.G > pixel.R);
    }

    [Fact]
    public void ColourSpreadsWhereTheDissolveMapIsPainted()
    {
        var map = Texture.Paint(8, 8, uv => uv.Y > 0.5f ? Color.White : Color.Black);
        Material.Set("_DissolveMap", map).Set("_DissolveColor", blue);
        // The black half of the map keeps the slime's red, and the white half takes the dissolve
        // colour.
        Assert.True(ColorAt(0.8f) is { R: > 0.5f, B: < 0.3f });
        Assert.True(ColorAt(0.2f) is { R: < 0.3f, B: > 0.5f });
    }

    /// <summary>
    /// At an alpha of 0.4, opaque ignores it, cutout drops the pixel altogether, and the two
    /// blended modes let about 0.6 of the green through.
    /// </summary>
    [Theory]
    [InlineData(BlendMode.Opaque, 0, 0.3f)]
    [InlineData(BlendMode.Cutout, 1, 1)]
    [InlineData(BlendMode.Fade, 0.45f, 0.8f)]
    [InlineData(BlendMode.Transparent, 0.45f, 0.8f)]
    public void TheBlendModeDecidesHowMuchBackgroundShows(BlendMode blend, float least, float most)
    {
        (Material.Blend, Material.Color) = (blend, red.WithAlpha(0.4f));
        Assert.InRange(ColorAt(0.5f).G, least, most);
    }

    [Fact]
    public void EmissionBrightensItInItsOwnColour()
    {
        var before = ColorAt(0.5f);
        Material.Emission = Color.White;
        // White emission adds red but hardly any green, so it is tinted by the slime's colour.
        Assert.True(ColorAt(0.5f) - before is { R: > 0.1f, G: < 0.02f });
    }

    private static Color ColorAt(float height) => FrameRenderer.Grab(108, 192).GetPixel(54, (int)(192 * height));
}
