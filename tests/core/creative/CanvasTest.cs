namespace SlimeToy.Core.Tests;

/// <summary>A hub in which the paint canvas is read by places on the screen.</summary>
public abstract class CanvasTest : HubTest
{
    protected CanvasTest() => Game.Boot();

    protected static PaintCanvas Canvas => PictureManager.Instance!.paintCanvas;

    protected string PicturesFolder => Path.Combine(Game.DataFolder, "Pictures", "Slime Toy");

    /// <summary>The pixel that a slime at rest shows at fractions of the screen.</summary>
    protected static Color PixelAt(float x, float y)
    {
        var sheet = Canvas.DrawingTexture;
        return sheet.GetPixel((int)((0.5f + (x - 0.5f) * Screen.Aspect) * sheet.Width), (int)((1 - y) * sheet.Height));
    }

    protected static void AssertNear(Color expected, Color actual) =>
        Assert.True(Vector4.Distance(expected.ToVector(), actual.ToVector()) < 0.08f, $"{actual} is not {expected}");

    /// <summary>Taps one widget after another, letting the screen settle after each.</summary>
    protected void TapThrough(params string[] names)
    {
        foreach (var name in names)
        {
            Game.Tap(name);
            Game.Wait(0.5f);
        }
    }

    protected void Stroke(float fromX, float fromY, float toX, float toY, float seconds = 0.25f)
    {
        Game.Drag(fromX, fromY, toX, toY, seconds);
        Game.Wait(0.5f);
    }

    /// <summary>Puts a file where the pictures' folder belongs, so that nothing can be saved.</summary>
    protected void BlockPicturesFolder()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PicturesFolder)!);
        File.WriteAllText(PicturesFolder, "");
    }
}
