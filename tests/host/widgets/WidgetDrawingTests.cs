/*
 * Renders scenes and reads single pixels to check that widget settings reach the picture. A test
 * opens a scene through the driver, grabs a frame and samples points given from the middle of the
 * screen. Red blocks usually lie on blue ground, so the red channel alone tells whether a block is
 * there. Some tests change a material, camera or press between two grabs, with frames run in
 * between so that the change can show. The last one converts positions and draws nothing.
 */
using SkiaSharp;

namespace SlimeToy.Host.Tests;

public sealed class WidgetDrawingTests : IDisposable
{
    private static readonly Color Red = Color.Hex(0xff0000);
    private static readonly Color Blue = Color.Hex(0x0000ff);

    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void DepthClippingFillAndGroupAlphaReachThePicture()
    {
        // The clip is 200 wide, so its edge is at 100, between the samples at 90 and 110. The bar
        // starts at −400 and a quarter of 800 takes it to −200. Half alpha over blue leaves about
        // half of the red, near 127.
        game.Open(() =>
        [
            new Widget("clip", Block("wide", Red).Sized(800, 200)).Sized(200).At(0, 600).Clipping(),
            new Sprite("bar") { Fill = 0.25f }.Sized(800, 200).Tinted(Red),
            new Widget("group", Block("faint", Red)).At(0, -600).Faded(0.5f),
            Block("ground", Blue).FillingParent().AtDepth(-1),
        ]);

        using var picture = FrameRenderer.Grab();

        Assert.Equal([255, 0], [RedAt(picture, 90, 600), RedAt(picture, 110, 600)]);
        Assert.Equal([255, 0], [RedAt(picture, -210, 0), RedAt(picture, -190, 0)]);
        Assert.InRange(RedAt(picture, 0, -600), 125, 130);
    }

    [Fact]
    public void AGrabLeavesOutTheListedWidgetsAndTheNextOneHasThemBack()
    {
        var panel = new Widget("panel", Block("button", Red));
        game.Open(() => [Block("ground", Blue), panel]);

        // Leaving the panel out holds for this one grab; the next must show it without any call to
        // restore it.
        using var without = Widgets.Without([panel], FrameRenderer.Grab);
        using var with = FrameRenderer.Grab();

        Assert.Equal([0, 255], [RedAt(without, 0, 0), RedAt(with, 0, 0)]);
    }

    [Fact]
    public void AHeldButtonLooksSquashedAndRebounds()
    {
        game.Open(() => [Block("ground", Blue).FillingParent(), new Button("button", Block("face", Red))]);

        game.Down(0, 0.5f, 0.5f);
        // The face reaches 100 from the middle, so a sample at 95 sees the ground once the held
        // button has shrunk by more than a twentieth. The later wait lets it grow back.
        game.Wait(0.2f);
        using var held = FrameRenderer.Grab();
        game.Up(0);
        game.Wait(0.5f);
        using var released = FrameRenderer.Grab();

        Assert.Equal([0, 255], [RedAt(held, 0, 95), RedAt(released, 0, 95)]);
    }

    [Fact]
    public void ASpritesMaterialReachesItsDrawAndAChangeToTheSharedMaterialShowsOnTheNextFrame()
    {
        // Clear texels of the mask hide the sprite: this texture keeps the left half and the next
        // one the right.
        var leftHalf = Texture.Paint(8, 8, point => point.X < 0.5f ? Color.White : Color.Clear);
        var rightHalf = Texture.Paint(8, 8, point => point.X < 0.5f ? Color.Clear : Color.White);
        var masked = new Material(Shader.Widget).Set("_Mask", leftHalf);
        var meshMaterial = new Material(Shader.Unlit).Set("_Mask", rightHalf);
        game.Open(() =>
        [
            Block("ground", Blue).FillingParent(),
            new Sprite("preview") { Material = masked }.Sized(400).Tinted(Red),
            new Sprite("plain").Sized(200).At(0, 500).Tinted(Red),
            new Sprite("mesh material") { Material = meshMaterial }.Sized(400).At(0, -500).Tinted(Red),
        ]);

        using var left = FrameRenderer.Grab();
        // The sprite is not touched, so the swap has to reach it through the material they share.
        masked.Set("_Mask", rightHalf);
        game.Frames(1);
        using var right = FrameRenderer.Grab();

        // The third sample is a sprite without a material, which shows that the mask does not leak
        // into its neighbours.
        Assert.Equal([255, 0, 255], [RedAt(left, -100, 0), RedAt(left, 100, 0), RedAt(left, 0, 500)]);
        Assert.Equal([0, 255, 255], [RedAt(right, -100, 0), RedAt(right, 100, 0), RedAt(right, 0, 500)]);

        // A mesh shader cannot draw a widget: the widget shader takes its values instead.
        Assert.Equal([0, 255], [RedAt(right, -100, -500), RedAt(right, 100, -500)]);
    }

    [Fact]
    public void AMaskIsSpreadOverTheWholeRectangleOfNineSlicedArt()
    {
        var leftHalf = Texture.Paint(8, 8, point => point.X < 0.5f ? Color.White : Color.Clear);
        var masked = new Material(Shader.Widget).Set("_Mask", leftHalf);
        // Borders of 30 on art 62 wide leave a middle cell of 2, which is stretched while the
        // borders are not.
        var sliced = Art.Drawn("test.sliced", new Vector2(62), canvas => canvas.DrawColor(SKColors.White)).Sliced(new Borders(30));
        game.Open(() =>
        [
            Block("ground", Blue).FillingParent(),
            new Sprite("card", sliced) { Material = masked }.Sized(600, 300).Tinted(Red),
            new Sprite("bar", sliced) { Material = masked, Fill = 0.5f }.Sized(600, 200).At(0, -400).Tinted(Red),
        ]);

        using var picture = FrameRenderer.Grab();

        // The middle cell of the slices covers nearly all of the card; the mask still cuts it at its own middle.
        Assert.Equal([255, 255, 0, 0], [RedAt(picture, -250, 0), RedAt(picture, -60, 0), RedAt(picture, 60, 0), RedAt(picture, 250, 0)]);
        // The bar is filled from −300 to 0. A mask squeezed into that part would cut at −150 and
        // hide the sample at −100; spread over the whole rectangle, it cuts at 0.
        Assert.Equal([255, 0], [RedAt(picture, -100, -400), RedAt(picture, 100, -400)]);
    }

    [Fact]
    public void ACanvasSeenThroughAnOrthographicCameraPansAndZoomsWithItAndIsPressedWhereItIsShown()
    {
        // At a size of 960 the room shows one to one, so the button spans 100 to 300 and the
        // samples at 250 and 350 fall on either side of its edge.
        var camera = new Camera { Orthographic = true, OrthographicSize = 960, LayerMask = 0, Background = null };
        var button = new Button("door", Block("door face", Red)).Sized(200).At(200, 0);
        var room = new Widget("room", button) { Camera = camera };
        game.Open(() => [new SceneObject("room camera", camera).At(0, 0, -10), Block("ground", Blue).FillingParent(), room]);

        using var still = FrameRenderer.Grab();
        // Half the size doubles the picture, and the camera's step to 100 shifts it: 100 goes to
        // (100 − 100) × 2 = 0 and 300 to 400.
        camera.OrthographicSize = 480;
        camera.Owner.At(100, 0, -10);
        game.Frames(1);
        using var zoomed = FrameRenderer.Grab();

        Assert.Equal([255, 0], [RedAt(still, 250, 0), RedAt(still, 350, 0)]);
        Assert.Equal([0, 255, 255, 0], [RedAt(zoomed, -10, 0), RedAt(zoomed, 10, 0), RedAt(zoomed, 390, 190), RedAt(zoomed, 410, 0)]);
        Assert.Equal(new Rect(0, -200, 400, 400), button.Box);
        // The press test has to follow the picture: 380 hits the door as shown, though the door
        // ends at 300 in its room.
        Assert.Same(button, Widgets.At(Screen.Centre + new Vector2(380, 0)));

        // Without its camera the canvas is measured in its own units again, and no frame is needed
        // for that.
        camera.Enabled = false;
        Assert.Equal(new Rect(100, -100, 200, 200), button.Box);
    }

    [Fact]
    public void AMeshWidgetDrawsItsTexturedTrianglesInTheWidgetsOrderAndUnderTheirClip()
    {
        // Vertex colours multiply the texture: yellow on white stays yellow, and yellow on green
        // leaves green.
        var halves = Texture.Paint(8, 8, point => point.X < 0.5f ? Color.White : Color.Hex(0x00ff00));
        var quad = new Mesh
        {
            Vertices = [new(-200, -200, 0), new(-200, 200, 0), new(200, 200, 0), new(200, -200, 0)],
            Uv = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
            Colors = [.. Enumerable.Repeat(Color.Hex(0xffff00), 4)],
            Triangles = [0, 1, 2, 0, 2, 3],
        };
        game.Open(() =>
        [
            Block("ground", Blue).FillingParent(),
            new Widget(
                "clip",
                Block("under", Color.White).Sized(60).At(-50, 0).AtDepth(-1),
                new MeshWidget("board", quad, halves).At(50, 0),
                Block("over", Color.Black).Sized(60).At(-100, -150).AtDepth(1)).Sized(300, 400).At(-50, 0).Clipping(),
        ]);

        using var picture = FrameRenderer.Grab();

        // Yellow corners on the texture's white half and its green half; the right of the board is clipped.
        Assert.Equal(["ffff00", "00ff00", "0000ff", "000000"], [At(-100, 0), At(50, 0), At(150, 0), At(-150, -150)]);

        // Gives the pixel as hex, so a failed comparison shows the colours that were seen.
        string At(float x, float y)
        {
            var pixel = (new Vector2(x, y) + Screen.Centre) * picture.Width / Screen.Width;
            var seen = picture.GetPixel((int)pixel.X, (int)pixel.Y);
            return $"{(int)MathF.Round(seen.R * 255):x2}{(int)MathF.Round(seen.G * 255):x2}{(int)MathF.Round(seen.B * 255):x2}";
        }
    }

    [Fact]
    public void AMeshWidgetsOwnMaterialReadsTheSecondCoordinatesOrTheFirstWhereThereAreNone()
    {
        var seeSecond = new Material(new Shader(Shader.WidgetVertex, "../tests/host/widgets/second-uv.frag"));
        // The first coordinates are (0, 1) at every corner and the second (1, 0). The drawn colour
        // therefore tells which set was read: red for the second, green for the first.
        Mesh Square(Vector2[] second) => new()
        {
            Vertices = [new(-100, -100, 0), new(-100, 100, 0), new(100, 100, 0), new(100, -100, 0)],
            Uv = [.. Enumerable.Repeat(new Vector2(0, 1), 4)],
            Uv2 = second,
            Triangles = [0, 1, 2, 0, 2, 3],
        };
        game.Open(() =>
        [
            new MeshWidget("two", Square([.. Enumerable.Repeat(new Vector2(1, 0), 4)])) { Material = seeSecond }.At(-200, 0),
            new MeshWidget("one", Square([])) { Material = seeSecond }.At(200, 0),
            new MeshWidget("plain", Square([])).At(0, 400),
        ]);

        using var picture = FrameRenderer.Grab();

        Assert.Equal([Red, Color.Hex(0x00ff00), Color.White], [Pixel(-200, 0), Pixel(200, 0), Pixel(0, 400)]);

        Color Pixel(float x, float y)
        {
            var pixel = (new Vector2(x, y) + Screen.Centre) * picture.Width / Screen.Width;
            var seen = picture.GetPixel((int)pixel.X, (int)pixel.Y);
            // Rounding each channel to 0 or 1 lets the colours be compared exactly despite small
            // drawing errors.
            return new Color(MathF.Round(seen.R), MathF.Round(seen.G), MathF.Round(seen.B), 1);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PositionsConvertToAndFromACamerasWorld(bool orthographic)
    {
        // A field of view of 90 at distance 5 sees 5 × tan 45° = 5 up from the middle, the same as
        // the orthographic size, so both cases share one answer.
        var camera = new Camera { Orthographic = orthographic, FieldOfView = 90, OrthographicSize = 5 };
        game.Open(() => [new SceneObject("camera", camera).At(1, 0, -5)]);

        // 480 is half of the canvas's half height of 960, so it becomes 2.5 in the world. The
        // camera's own place adds 1 to x, and −5 + 5 gives z 0.
        var world = WidgetSpace.ToWorld(new Vector3(0, 480, 0), camera, distance: 5);

        Assert.True(Vector3.Distance(new Vector3(1, 2.5f, 0), world) < 0.001f);
        // The tolerance is wider here because canvas units are small: 192 of them make one world
        // unit.
        Assert.True(Vector3.Distance(new Vector3(0, 480, 0), WidgetSpace.FromWorld(world, camera)) < 0.1f);
    }

    private static Sprite Block(string name, Color color) => new Sprite(name).Sized(200).Tinted(color);

    private static int RedAt(Texture picture, float x, float y)
    {
        // Both axes are scaled by the ratio of widths, so the picture may have any resolution as
        // long as it keeps the screen's proportions.
        var pixel = (new Vector2(x, y) + Screen.Centre) * picture.Width / Screen.Width;
        return (int)MathF.Round(picture.GetPixel((int)pixel.X, (int)pixel.Y).R * 255);
    }
}
