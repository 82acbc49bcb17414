namespace SlimeToy.Core;

// Fitting a picture into the square that the slime wears.
public sealed partial class GameScript_Photo
{
    /// <summary>The width and height of a photo, in pixels.</summary>
    public const int PhotoSize = 1280;

    /// <summary>Returns a white square with the picture in its middle. A landscape picture is turned upright.</summary>
    /// <param name="useScaler">Whether the picture is first resized, in place, to the square's size.</param>
    public static Texture ToSquareTexture(Texture inputTex, bool useScaler)
    {
        if (useScaler)
        {
            FitLongerSide(inputTex);
        }

        using var turned = inputTex.Width > inputTex.Height ? rotateTexture(inputTex) : null;
        var picture = turned ?? inputTex;
        var (left, bottom) = ((PhotoSize - picture.Width) / 2, (PhotoSize - picture.Height) / 2);
        var square = new Texture(PhotoSize, PhotoSize);
        square.Fill(Color.White);
        square.SetPixels(left, bottom, picture.Width, picture.Height, picture.Pixels);
        LayOnWhite(square.Pixels);
        return square;
    }

    /// <summary>Returns a copy that is turned a quarter clockwise.</summary>
    public static Texture rotateTexture(Texture image) =>
        new(image.Height, image.Width, rotateTextureGrid(image.Pixels, image.Width, image.Height));

    public static Color32[] rotateTextureGrid(ReadOnlySpan<Color32> pixels, int wid, int hi)
    {
        var turned = new Color32[wid * hi];
        for (var y = 0; y < hi; y++)
        {
            for (var x = 0; x < wid; x++)
            {
                turned[(wid - 1 - x) * hi + y] = pixels[y * wid + x];
            }
        }

        return turned;
    }

    private static void FitLongerSide(Texture picture)
    {
        var (width, height) = ((float)picture.Width, (float)picture.Height);
        if (width >= height)
        {
            TextureScale.Bilinear(picture, PhotoSize, (int)(height / width * PhotoSize));
        }
        else
        {
            TextureScale.Bilinear(picture, (int)(width / height * PhotoSize), PhotoSize);
        }
    }

    // The slime is opaque, and would show a picture's transparent parts as black.
    private static void LayOnWhite(Span<Color32> pixels)
    {
        foreach (ref var pixel in pixels)
        {
            if (pixel.A < byte.MaxValue)
            {
                Color color = pixel;
                pixel = Color.Lerp(Color.White, color.WithAlpha(1), color.A);
            }
        }
    }
}
