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

        using var stored = Read(codec, longestSide);
        if (stored is null)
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

    /// <summary>
    /// The file's pixels, shrunk as they are read where the picture is much larger than is wanted, so that a huge
    /// picture is never held whole: a codec that can decode at a smaller size does, and another is read a band of rows
    /// at a time, each band averaged down.
    /// </summary>
    private static SKBitmap? Read(SKCodec codec, int longestSide)
    {
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        var shrink = Math.Max(width, height) / Math.Max(1, longestSide);
        if (shrink >= 2)
        {
            var scaled = codec.GetScaledDimensions(1f / shrink);
            if (scaled.Width < width)
            {
                return Whole(codec, scaled.Width, scaled.Height);
            }

            if (codec.ScanlineOrder == SKCodecScanlineOrder.TopDown)
            {
                return InBands(codec, shrink);
            }
        }

        return Whole(codec, width, height);
    }

    private static SKBitmap? Whole(SKCodec codec, int width, int height)
    {
        var bitmap = new SKBitmap(Layout(width, height, SKAlphaType.Premul));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success)
        {
            return bitmap;
        }

        bitmap.Dispose();
        return null;
    }

    // Each square of the factor's side becomes one pixel, its average.
    private static SKBitmap? InBands(SKCodec codec, int factor)
    {
        var info = Layout(codec.Info.Width, codec.Info.Height, SKAlphaType.Premul);
        if (codec.StartScanlineDecode(info) != SKCodecResult.Success)
        {
            return Whole(codec, info.Width, info.Height);
        }

        var (width, height) = (info.Width / factor, info.Height / factor);
        var bitmap = new SKBitmap(Layout(width, height, SKAlphaType.Premul));
        var output = MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan());
        var band = new Color32[info.Width * factor];
        var sums = new int[width * 4];
        var rowBytes = info.Width * 4;
        for (var y = 0; y < height; y++)
        {
            unsafe
            {
                fixed (Color32* rows = band)
                {
                    if (codec.GetScanlines((nint)rows, factor, rowBytes) != factor)
                    {
                        bitmap.Dispose();
                        return null;
                    }
                }
            }

            Array.Clear(sums);
            for (var row = 0; row < factor; row++)
            {
                var line = band.AsSpan(row * info.Width, width * factor);
                for (var x = 0; x < line.Length; x++)
                {
                    var (pixel, at) = (line[x], x / factor * 4);
                    (sums[at], sums[at + 1], sums[at + 2], sums[at + 3]) =
                        (sums[at] + pixel.R, sums[at + 1] + pixel.G, sums[at + 2] + pixel.B, sums[at + 3] + pixel.A);
                }
            }

            var count = factor * factor;
            for (var x = 0; x < width; x++)
            {
                output[y * width + x] = new Color32(
                    (byte)(sums[x * 4] / count), (byte)(sums[x * 4 + 1] / count), (byte)(sums[x * 4 + 2] / count), (byte)(sums[x * 4 + 3] / count));
            }
        }

        return bitmap;
    }

    public static byte[] EncodePng(Texture texture) => Encode(
        texture,
        pixels => pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3)));

    /// <summary>JPEG bytes of the picture at a quality from 0 to 100; transparency is lost.</summary>
    public static byte[] EncodeJpeg(Texture texture, int quality) => Encode(
        texture,
        pixels => pixels.Encode(new SKJpegEncoderOptions(Math.Clamp(quality, 0, 100), SKJpegEncoderDownsample.Downsample420, SKJpegEncoderAlphaOption.Ignore)));

    private static byte[] Encode(Texture texture, Func<SKPixmap, SKData?> encode)
    {
        var width = texture.Width;
        using var bitmap = new SKBitmap(Layout(width, texture.Height, SKAlphaType.Unpremul));
        var rows = MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan());
        for (var y = 0; y < texture.Height; y++)
        {
            texture.Pixels.Slice(y * width, width).CopyTo(rows[((texture.Height - 1 - y) * width)..]);
        }

        using var pixels = bitmap.PeekPixels();
        using var file = encode(pixels);
        return file?.ToArray() ?? throw new InvalidOperationException("The picture could not be encoded.");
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
