using SkiaSharp;

namespace SlimeToy.Driver;

/// <summary>Cameras that look at a sunny hill, a picture in which a flip or a stretch is easy to see.</summary>
public sealed class FakeWebcam : IWebcam
{
    private const int Width = 640;
    private const int Height = 480;

    private bool hasNewFrame;

    /// <summary>How many cameras the machine has: none, unless a test connects some.</summary>
    public int Count { get; set; }

    /// <summary>The name of the camera that runs, or null.</summary>
    public string? Running { get; private set; }

    public IReadOnlyList<string> ListNames() => [.. Enumerable.Range(1, Count).Select(number => $"Camera {number}")];

    public bool Start(string name, int width, int height, int framesPerSecond)
    {
        Running = ListNames().FirstOrDefault(candidate => name.Length == 0 || candidate == name);
        hasNewFrame = Running is not null;
        return hasNewFrame;
    }

    public void Stop() => Running = null;

    public WebcamFrame? TakeFrame()
    {
        if (Running is null || !hasNewFrame)
        {
            return null;
        }

        hasNewFrame = false;
        return new WebcamFrame(Width, Height, PaintView());
    }

    private static Color32[] PaintView()
    {
        using var picture = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(picture);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Gold };

        // The bitmap's first row becomes the frame's bottom row, so y runs upward here.
        canvas.Clear(SKColors.SkyBlue);
        canvas.DrawCircle(260, 360, 55, paint);
        paint.Color = SKColors.MediumSeaGreen;
        canvas.DrawCircle(400, -300, 500, paint);
        return [.. picture.Pixels.Select(pixel => new Color32(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha))];
    }
}
