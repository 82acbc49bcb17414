namespace SlimeToy.Pinball;

/// <summary>The board picture that the level menu shows: the board without its windows, as it stands.</summary>
public sealed partial class GameManager
{
    /// <summary>The file of a board's picture in the data folder.</summary>
    public static string ScreenshotName(string style, string level) => style + "_" + level + "_progress.png";

    /// <summary>Saves a picture of the board after this frame, with the window layers hidden.</summary>
    public void Screenshot(string style, string level) => Run(MyCapture(style, level), "screenshot");

    public IEnumerator<Wait> MyCapture(string style, string level)
    {
        yield return Wait.EndOfFrame;
        managerGUI.Hide();
        yield return Wait.EndOfFrame;
        using var shot = FrameRenderer.Grab();
        Save_Screenshot(shot, style, level);
    }

    /// <summary>
    /// Writes the picture as JPEG of quality 90 under its ".png" name (the menu reads either by its content); false
    /// when there is no data folder or the write failed.
    /// </summary>
    public static bool Save_Screenshot(Texture picture, string style, string level)
    {
        var folder = Engine.Current.Platform.DataFolder;
        if (string.IsNullOrEmpty(folder))
        {
            return false;
        }

        var saved = PictureFiles.SaveJpeg(picture, folder, ScreenshotName(style, level), quality: 90);
        Log.Info("screenShotPath: " + folder + "/" + ScreenshotName(style, level));
        return saved;
    }

    /// <summary>A copy of the picture at another size, each pixel blended from the four nearest of the source.</summary>
    public static Texture ScaleTexture(Texture source, int width, int height)
    {
        var scaled = new Texture(width, height);
        var pixels = scaled.Pixels;
        for (var y = 0; y < height; y++)
        {
            var v = (y + 0.5f) * source.Height / height - 0.5f;
            for (var x = 0; x < width; x++)
            {
                var u = (x + 0.5f) * source.Width / width - 0.5f;
                pixels[(y * width) + x] = Bilinear(source, u, v);
            }
        }

        return scaled;
    }

    private static Color Bilinear(Texture source, float u, float v)
    {
        var (x0, y0) = ((int)MathF.Floor(u), (int)MathF.Floor(v));
        var (tx, ty) = (u - x0, v - y0);
        var bottom = Color.Lerp(source.GetPixel(x0, y0), source.GetPixel(x0 + 1, y0), tx);
        var top = Color.Lerp(source.GetPixel(x0, y0 + 1), source.GetPixel(x0 + 1, y0 + 1), tx);
        return Color.Lerp(bottom, top, ty);
    }
}
