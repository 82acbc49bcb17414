using System.Runtime.InteropServices;
using SkiaSharp;

namespace SlimeToy.Host;

/// <summary>Turns image files into textures and back. Files count their rows from the top.</summary>
internal static class ImageCodec
{
    // A few bytes of header can ask for gigabytes; no camera's picture is larger than this.
    private const long MostPixels = 128_000_000;

    // An interlaced PNG cannot be read by rows, and is read whole only up to this size.
    private const long MostInterlacedPixels = 4096 * 4096;

    public static unsafe Texture? Decode(byte[] file, int longestSide)
    {
        // The codec reads the file where it lies, rather than from a copy, which for a huge picture is large too.
        fixed (byte* start = file)
        {
            using var data = SKData.Create((nint)start, file.Length);
            using var codec = data is null ? null : SKCodec.Create(data);
            if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostPixels)
            {
                return null;
            }

            try
            {
                using var stored = Read(codec, file, longestSide);
                return stored is null ? null : Sized(stored, longestSide, codec.EncodedOrigin);
            }
            catch (InvalidDataException fault)
            {
                Log.Warn(fault.Message);
                return null;
            }
        }
    }

    private static Texture Sized(SKBitmap stored, int longestSide, SKEncodedOrigin origin)
    {
        var scale = Math.Min(1, (float)longestSide / Math.Max(stored.Width, stored.Height));
        var width = Math.Max(1, (int)MathF.Round(stored.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(stored.Height * scale));
        using var sized = new SKBitmap(Layout(width, height, SKAlphaType.Unpremul));
        stored.ScalePixels(sized, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return Upright(MemoryMarshal.Cast<byte, Color32>(sized.GetPixelSpan()), width, height, origin);
    }

    /// <summary>
    /// The file's pixels, shrunk as they are read where the picture is much larger than is wanted, so that a huge
    /// picture is never held whole: a codec that can decode at a smaller size does, a PNG is read by our own reader a
    /// band of rows at a time, and so is another format whose codec reads by rows from the top or, as a BMP mostly
    /// stores them, from the bottom, each band averaged down.
    /// </summary>
    private static SKBitmap? Read(SKCodec codec, byte[] file, int longestSide)
    {
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        var shrink = Math.Max(width, height) / Math.Max(1, longestSide);
        if (shrink >= 2 && PngRows.Open(file) is { } png)
        {
            using (png)
            {
                return png.IsInterlaced ? Interlaced(codec, width, height) : InBands(width, height, shrink, png.ReadRow);
            }
        }

        if (shrink >= 2)
        {
            var scaled = codec.GetScaledDimensions(1f / shrink);
            if (scaled.Width < width)
            {
                return Whole(codec, scaled.Width, scaled.Height);
            }

            var info = Layout(width, height, SKAlphaType.Unpremul);
            var fromBottom = codec.ScanlineOrder == SKCodecScanlineOrder.BottomUp;
            if ((fromBottom || codec.ScanlineOrder == SKCodecScanlineOrder.TopDown)
                && codec.StartScanlineDecode(info) == SKCodecResult.Success)
            {
                // Rows that make no whole band are left out at the bottom, whichever end comes first.
                if (fromBottom && !codec.SkipScanlines(height % shrink))
                {
                    throw new InvalidDataException("The picture ends before its last row.");
                }

                return InBands(width, height, shrink, line => ReadScanline(codec, line), fromBottom);
            }
        }

        return Whole(codec, width, height);
    }

    private static SKBitmap? Interlaced(SKCodec codec, int width, int height) =>
        (long)width * height <= MostInterlacedPixels
            ? Whole(codec, width, height)
            : throw new InvalidDataException(
                $"The PNG picture is interlaced and {width} × {height}, too large to be read whole; saved without interlacing, it can be read.");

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

    private static unsafe void ReadScanline(SKCodec codec, Span<Color32> line)
    {
        fixed (Color32* start = line)
        {
            if (codec.GetScanlines((nint)start, 1, line.Length * sizeof(Color32)) != 1)
            {
                throw new InvalidDataException("The picture ends before its last row.");
            }
        }
    }

    // Each square of the factor's side becomes one pixel, the average of its colours weighted by their alpha. The rows
    // come with straight alpha, from the top or from the bottom.
    private static SKBitmap InBands(int fullWidth, int fullHeight, int factor, ReadRow readRow, bool fromBottom = false)
    {
        var (width, height) = (fullWidth / factor, fullHeight / factor);
        var bitmap = new SKBitmap(Layout(width, height, SKAlphaType.Premul));
        try
        {
            var output = MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan());
            var line = new Color32[fullWidth];
            var sums = new long[width * 4];
            for (var y = 0; y < height; y++)
            {
                Array.Clear(sums);
                for (var row = 0; row < factor; row++)
                {
                    readRow(line);
                    for (var x = 0; x < width * factor; x++)
                    {
                        var (pixel, at) = (line[x], x / factor * 4);
                        sums[at] += pixel.R * pixel.A;
                        sums[at + 1] += pixel.G * pixel.A;
                        sums[at + 2] += pixel.B * pixel.A;
                        sums[at + 3] += pixel.A;
                    }
                }

                var count = (long)factor * factor * 255;
                var start = (fromBottom ? height - 1 - y : y) * width;
                for (var x = 0; x < width; x++)
                {
                    var at = x * 4;
                    output[start + x] = new Color32(
                        (byte)((sums[at] + count / 2) / count), (byte)((sums[at + 1] + count / 2) / count),
                        (byte)((sums[at + 2] + count / 2) / count), (byte)((sums[at + 3] * 255 + count / 2) / count));
                }
            }

            return bitmap;
        }
        catch
        {
            bitmap.Dispose();
            throw;
        }
    }

    private delegate void ReadRow(Span<Color32> line);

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
