using System.Globalization;

namespace SlimeToy.PopIt;

// The paintings as PNG files. Every path that a caller gives must be a plain name inside the paintings' folder.
public sealed partial class TexturePainter
{
    public static string TexName(int index) => string.Create(CultureInfo.InvariantCulture, $"Tex{index}");

    public static string ShotName(int index) => string.Create(CultureInfo.InvariantCulture, $"Shot{index}");

    /// <summary>Bakes and writes the painting, and a picture of the screen beside it.</summary>
    public void SaveMyTex(int index)
    {
        Run(CaptureScreen(ShotName(index)));
        PaintingFiles.Save(SaveTexture(), TexName(index));
    }

    /// <summary>Bakes and writes the painting under a plain name. A failed write is logged.</summary>
    public Texture SaveMyTexByName(string name)
    {
        textex = SaveTexture();
        PaintingFiles.Save(textex, name);
        return textex;
    }

    public void LoadTexFromFile(int index) => LoadTexFromFileByName(TexName(index));

    /// <summary>Shows a saved painting as the base. A missing or unreadable file gives an empty canvas.</summary>
    public Texture? LoadTexFromFileByName(string name)
    {
        textureToLoad = PaintingFiles.Load(name);
        ShowBase(textureToLoad);
        return textureToLoad;
    }

    public void SaveTexToFile(Texture any, string filePath) => SaveAsTexture2D(any, filePath);

    public void SaveAsTexture2D(Texture any, string filePath)
    {
        if (PaintingFiles.NameOf(filePath) is { } name)
        {
            PaintingFiles.Save(any, name);
        }
        else
        {
            Log.Warn($"'{filePath}' is not a painting's file.");
        }
    }

    public Texture? LoadPortrait(string filePath) => LoadAsTexture2D(filePath);

    public Texture? LoadAsTexture2Dopt(string filePath)
    {
        anyT = null;
        anyT = LoadAsTexture2D(filePath);
        return anyT;
    }

    public static Texture? LoadAsTexture2D(string filePath) =>
        PaintingFiles.NameOf(filePath) is { } name ? PaintingFiles.Load(name) : null;

    /// <summary>
    /// The middle of the screen: from an eighth of its width and a quarter of its height, a square as wide as three
    /// quarters of the screen. What lies outside the screen or the square is left out.
    /// </summary>
    public static Texture CropShot(Texture screen)
    {
        var (w, h) = (screen.Width, screen.Height);
        var side = 3 * w / 4;
        var shot = new Texture(side, side);
        var (left, bottom) = (w / 8, h / 4);
        var width = Math.Min(Math.Min(7 * w / 8, side), w - left);
        var height = Math.Min(Math.Min(3 * h / 4, side), h - bottom);
        if (width > 0 && height > 0)
        {
            shot.SetPixels(0, 0, width, height, screen.GetPixels(left, bottom, width, height));
        }

        return shot;
    }

    private static IEnumerator<Wait> CaptureScreen(string name)
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Frame;
        yield return Wait.EndOfFrame;
        PaintingFiles.Save(CropShot(FrameRenderer.Grab()), name);
        yield return Wait.EndOfFrame;
    }
}
