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

        using var without = Widgets.Without([panel], FrameRenderer.Grab);
        using var with = FrameRenderer.Grab();

        Assert.Equal([0, 255], [RedAt(without, 0, 0), RedAt(with, 0, 0)]);
    }

    [Fact]
    public void AHeldButtonLooksSquashedAndRebounds()
    {
        game.Open(() => [Block("ground", Blue).FillingParent(), new Button("button", Block("face", Red))]);

        game.Down(0, 0.5f, 0.5f);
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
        var leftHalf = Texture.Paint(8, 8, point => point.X < 0.5f ? Color.White : Color.Clear);
        var rightHalf = Texture.Paint(8, 8, point => point.X < 0.5f ? Color.Clear : Color.White);
        var masked = new Material(Shader.Widget).Set("_Mask", leftHalf);
        game.Open(() =>
        [
            Block("ground", Blue).FillingParent(),
            new Sprite("preview") { Material = masked }.Sized(400).Tinted(Red),
            new Sprite("plain").Sized(200).At(0, 500).Tinted(Red),
        ]);

        using var left = FrameRenderer.Grab();
        masked.Set("_Mask", rightHalf);
        game.Frames(1);
        using var right = FrameRenderer.Grab();

        Assert.Equal([255, 0, 255], [RedAt(left, -100, 0), RedAt(left, 100, 0), RedAt(left, 0, 500)]);
        Assert.Equal([0, 255, 255], [RedAt(right, -100, 0), RedAt(right, 100, 0), RedAt(right, 0, 500)]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PositionsConvertToAndFromACamerasWorld(bool orthographic)
    {
        var camera = new Camera { Orthographic = orthographic, FieldOfView = 90, OrthographicSize = 5 };
        game.Open(() => [new SceneObject("camera", camera).At(1, 0, -5)]);

        var world = WidgetSpace.ToWorld(new Vector3(0, 480, 0), camera, distance: 5);

        Assert.True(Vector3.Distance(new Vector3(1, 2.5f, 0), world) < 0.001f);
        Assert.True(Vector3.Distance(new Vector3(0, 480, 0), WidgetSpace.FromWorld(world, camera)) < 0.1f);
    }

    private static Sprite Block(string name, Color color) => new Sprite(name).Sized(200).Tinted(color);

    private static int RedAt(Texture picture, float x, float y)
    {
        var pixel = (new Vector2(x, y) + Screen.Centre) * picture.Width / Screen.Width;
        return (int)MathF.Round(picture.GetPixel((int)pixel.X, (int)pixel.Y).R * 255);
    }
}
