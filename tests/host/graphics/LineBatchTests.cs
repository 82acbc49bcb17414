namespace SlimeToy.Host.Tests;

public sealed class LineBatchTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ThousandsOfPiecesDrawInOneCallWithTheirGradientsAndSortAsOne()
    {
        var trail = new LineBatch { SortingOrder = 2 };
        trail.Add(new Vector3(-1.2f, 0.5f, 5), new Vector3(1.2f, 0.5f, 5), 0.3f, new Color(1, 0, 0), new Color(0, 0, 1));
        for (var i = 0; i < 3000; i++)
        {
            var x = -1.5f + i * 0.001f;
            trail.Add(new Vector3(x, -0.5f, 5), new Vector3(x, -0.4f, 5), 0.02f, Color.White, Color.White);
        }

        var cover = new SpriteRenderer(Art.White) { Size = new Vector2(0.4f), Color = new Color(0, 1, 0), SortingOrder = 1 };
        game.Open(() =>
        [
            new SceneObject("camera", new Camera { Orthographic = true, OrthographicSize = 1.6f, Background = Color.Black }),
            new SceneObject("trail", trail).At(0, 0, 5),
            new SceneObject("under", cover).At(0, 0.5f, 4),
        ]);
        var picture = FrameRenderer.Grab(108, 192);
        Color Pixel(float x, float y) => picture.GetPixel((int)(54 + x / 1.6f * 96), (int)(96 + y / 1.6f * 96));

        var (start, end, middle) = (Pixel(-1, 0.5f), Pixel(1, 0.5f), Pixel(0, 0.5f));
        Assert.True(start.R > 0.8f && start.B < 0.25f, $"the start is {start}");
        Assert.True(end.B > 0.8f && end.R < 0.25f, $"the end is {end}");
        Assert.True(middle.G < 0.1f, $"the sprite of a lower order, though nearer, is drawn over: {middle}");
        Assert.True(Pixel(-1.2f, -0.45f).R > 0.8f);
        Assert.InRange(Gpu.DrawCalls, 1, 3);
    }
}
