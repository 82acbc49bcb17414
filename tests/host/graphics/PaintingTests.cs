/*
 * Checks painting against pixels read back from real textures. One test draws a grid of tinted
 * sprites through an orthographic camera into a render target. The others stamp brushes straight
 * onto a texture, or through mesh painters onto meshes that share one material. Shared helpers
 * supply the quad, the sprites, their tints and a colour comparison with a small tolerance. Tests
 * that need a scene open it through the game driver, which is disposed after each test.
 */
namespace SlimeToy.Host.Tests;

public sealed class PaintingTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TenThousandTintedSpritesAreDrawnIntoATextureAndReadBack()
    {
        using var target = new RenderTarget(1024, 1024);
        var camera = new Camera { Orthographic = true, OrthographicSize = 50, Target = target, Background = Color.Black };
        // Size 50 is half the view's height, so the camera sees 100 by 100 units and each one-unit
        // sprite fills 10.24 pixels of the 1,024.
        game.Open(() => [new SceneObject("painter", camera).At(0, 0, -10), .. Enumerable.Range(0, 10_000).Select(Stroke)]);
        camera.Render();

        var picture = target.Read();
        foreach (var i in (int[])[0, 99, 4321, 9999])
        {
            var (column, row) = (i % 100, i / 100);
            // Aims at the middle of a sprite, away from edges that blend with a neighbour. For i =
            // 4321, column 21 and row 43 give pixel (220, 445).
            var pixel = picture.GetPixel((int)((column + 0.5f) * 10.24f), (int)((row + 0.5f) * 10.24f));
            AssertNear(Tint(i), pixel);
        }
    }

    [Fact]
    public void ABrushStampsSoftRoundPaintAndAWashCoversTheWhole()
    {
        var canvas = Texture.Paint(64, 64, _ => Color.Black);
        // The centre falls on pixel (32, 16) and the radius is 0.125 × 64 = 8 pixels. An offset of
        // 6 therefore lands in the soft rim, and an offset of 9 lies outside the stamp.
        new PaintBrush(0.125f, new Color(1, 0, 0), Hardness: 0.5f).Stamp(canvas, new Vector2(0.5f, 0.25f));

        AssertNear(new Color(1, 0, 0), canvas.GetPixel(32, 16));
        Assert.InRange(((Color)canvas.GetPixel(32 + 6, 16)).R, 0.2f, 0.8f);
        AssertNear(Color.Black, canvas.GetPixel(32 + 9, 16));
        AssertNear(Color.Black, canvas.GetPixel(32, 40));

        // A radius of 25 is many times the texture's own width, so even a stamp near one corner
        // covers every pixel at full strength.
        new PaintBrush(25, Color.White).Stamp(canvas, new Vector2(0.9f, 0.9f));
        Assert.All(canvas.Pixels.ToArray(), pixel => AssertNear(Color.White, pixel));
    }

    [Fact]
    public void EachCopyOfAPartIsPaintedOnItsOwnTextureWhereTheRayHitIt()
    {
        var quad = Quad();
        var shared = new Material(Shader.Unlit) { MainTexture = Texture.Paint(32, 32, _ => Color.Black) };
        var (left, right) = (new MeshPainter(), new MeshPainter());
        SceneObject Part(string name, float x, MeshPainter painter) =>
            new SceneObject(name, new MeshRenderer(quad, shared), new MeshCollider3D(quad), painter).At(x, 0, 5);
        game.Open(() => [Part("left", -1.5f, left), Part("right", 1.5f, right)]);

        // The left quad spans x from -2.5 to -0.5, so the ray meets it at local (0.5, -0.5).
        // Halving and shifting gives Uv (0.75, 0.25), which is pixel (24, 8) of 32.
        var hit = World3D.Ray(new Ray(new Vector3(-1.5f + 0.5f, -0.5f, 0), Vector3.UnitZ))!.Value;
        left.Paint(hit, new PaintBrush(0.1f, new Color(0, 1, 0)));
        right.PaintAt(new Vector3(1.5f, 0, 5), new PaintBrush(25, Color.White));

        Assert.Equal(hit.Uv, new Vector2(0.75f, 0.25f), new UvTolerance());
        AssertNear(new Color(0, 1, 0), left.Canvas.GetPixel(24, 8));
        AssertNear(Color.Black, left.Canvas.GetPixel(8, 24));
        Assert.All(right.Canvas.Pixels.ToArray(), pixel => AssertNear(Color.White, pixel));
        // The shared texture has to stay black; otherwise paint on one copy would show on every
        // mesh using the material.
        AssertNear(Color.Black, shared.MainTexture!.GetPixel(24, 8));
    }

    [Fact]
    public void HeightShadingRaisesPaintAndLeansTheNormalMapAwayFromItsRiseOnTopOfTheMaterialsOwn()
    {
        var quad = Quad();
        var bubbles = new Texture(16, 16);
        bubbles.Fill(new Color32(160, 128, 200, 0));
        var shared = new Material(Shader.Unlit) { MainTexture = Texture.Paint(32, 32, _ => Color.Black), NormalMap = bubbles };
        var (shaded, plain) = (new MeshPainter { HeightShading = true, NormalScale = 2 }, new MeshPainter());
        SceneObject Part(string name, MeshPainter painter) => new(name, new MeshRenderer(quad, shared), painter);
        game.Open(() => [Part("shaded", shaded), Part("plain", plain)]);

        // At the middle of pixel (16, 16).
        var (brush, middle) = (new PaintBrush(0.1f, new Color(0, 1, 0)), new Vector2(16.5f / 32));
        // The hit is made by hand with only its Uv filled in, so no collider or ray is needed
        // here. Aiming at a pixel's centre keeps the stamp symmetric around (16, 16).
        shaded.Paint(new RayHit3D(null!, default, default, 0, middle), brush);
        plain.Paint(new RayHit3D(null!, default, default, 0, middle), brush);

        var relief = shaded.Owner.Get<MeshRenderer>()!.Material;
        var map = relief.NormalMap!;
        Assert.Equal((255, 0), (shaded.Heights!.Pixels[16 * 32 + 16].R, shaded.Heights.Pixels[4 * 32 + 4].R));
        // The flat top and the untouched corner keep the material's own normal. Three pixels out,
        // on the rim of a 3.2-pixel brush, the height rises towards the centre, so red drops to 1
        // on the left and climbs to 255 on the right, and green drops to 1 at the smaller y.
        Assert.Equal(
            [(160, 128, 200), (160, 128, 200), (1, 128, 200), (255, 128, 200), (160, 1, 200)],
            [Lean(16, 16), Lean(4, 4), Lean(13, 16), Lean(19, 16), Lean(16, 13)]);
        Assert.Equal(2, relief.GetFloat("_BumpScale"));
        Assert.Same(bubbles, shared.NormalMap);
        Assert.Null(plain.Heights);
        Assert.Same(bubbles, plain.Owner.Get<MeshRenderer>()!.Material.NormalMap);

        (int, int, int) Lean(int x, int y) => (map.Pixels[y * 32 + x].R, map.Pixels[y * 32 + x].G, map.Pixels[y * 32 + x].B);
    }

    private static Mesh Quad() => new()
    {
        Vertices = [new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)],
        Uv = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        Triangles = [0, 1, 2, 0, 2, 3],
    };

    private static SceneObject Stroke(int i) => new SceneObject(
            $"stroke{i}", new SpriteRenderer(Art.White) { Size = new Vector2(1), Color = Tint(i) })
        .At(-49.5f + i % 100, -49.5f + i / 100);

    /// <summary>
    /// The integer division or remainder comes first, then the float division, so each channel runs
    /// from 0 to 1: i = 4321 gives 21/99 and 43/99.
    /// </summary>
    private static Color Tint(int i) => new(i % 100 / 99f, i / 100 / 99f, 0.5f);

    private sealed class UvTolerance : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) < 1e-4f;

        /// <summary>
        /// Vectors within the tolerance count as equal and so must share a hash; a constant is the
        /// simple way to keep that rule.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }

    private static void AssertNear(Color expected, Color actual) =>
        Assert.True(Vector4.Distance(expected.ToVector(), actual.ToVector()) < 0.02f, $"{actual} is not {expected}");
}
