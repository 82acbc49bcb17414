using System.Runtime.InteropServices;
using SkiaSharp;

namespace SlimeToy.Host;

/// <summary>Turns image files into textures and back. Files count their rows from the top.</summary>
internal static class ImageCodec
{
    // A few bytes of header can ask for gigabytes; no camera's picture is larger than this.
    private const long MostPixels = 128_000_000;

    public static Texture? Decode(byte[] file, int longestSide)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostPixels)
        {
            return null;
        }

        using var stored = new SKBitmap(Layout(codec.Info.Width, codec.Info.Height, SKAlphaType.Premul));
        if (codec.GetPixels(stored.Info, stored.GetPixels()) != SKCodecResult.Success)
        {
            return null;
        }

        var scale = Math.Min(1, (float)longestSide / Math.Max(stored.Width, stored.Height));
        var width = Math.Max(1, (int)MathF.Round(stored.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(stored.Height * scale));
        using var sized = new SKBitmap(Layout(width, height, SKAlphaType.Unpremul));
        stored.ScalePixels(sized, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return Upright(MemoryMarshal.Cast<byte, Color32>(sized.GetPixelSpan()), width, height, codec.EncodedOrigin);
    }

    public static byte[] EncodePng(Texture texture)
    {
        var width = texture.Width;
        using var bitmap = new SKBitmap(Layout(width, texture.Height, SKAlphaType.Unpremul));
        var rows = MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan());
        for (var y = 0; y < texture.Height; y++)
        {
            texture.Pixels.Slice(y * width, width).CopyTo(rows[((texture.Height - 1 - y) * width)..]);
        }

        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        return png?.ToArray() ?? throw new InvalidOperationException("The picture could not be encoded.");
    }

    /// <summary>Cameras store a picture as the sensor saw it, with a note of which way is up.</summary>
    private static Texture Upright(ReadOnlySpan<Color32> stored, int width, int height, SKEncodedOrigin origin)
    {
        var isSideways = origin >= SKEncodedOrigin.LeftTop;
        var startsRight = origin is SKEncodedOrigin.TopRight or SKEncodedOrigin.BottomRight
            or SKEncodedOrigin.RightTop or SKEncodedOrigin.RightBottom;
        var startsBelow = origin is SKEncodedOrigin.BottomRight or SKEncodedOrigin.BottomLeft
            or SKEncodedOrigin.RightBottom or SKEncodedOrigin.LeftBottom;
        var texture = isSideways ? new Texture(height, width) : new Texture(width, height);
        var pixels = texture.Pixels;
        for (var i = 0; i < stored.Length; i++)
        {
            var (across, down) = isSideways ? (i / width, i % width) : (i % width, i / width);
            var x = startsRight ? texture.Width - 1 - across : across;
            var y = startsBelow ? down : texture.Height - 1 - down;
            pixels[y * texture.Width + x] = stored[i];
        }

        return texture;
    }

    private static SKImageInfo Layout(int width, int height, SKAlphaType alpha) =>
        new(width, height, SKColorType.Rgba8888, alpha);
}
