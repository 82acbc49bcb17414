/*
 * Turns folders of screenshots into single grid pictures with SkiaSharp. MakeAll sorts each
 * folder's files, splits off the Russian ones by their prefix and hands each group to Make, which
 * loads the pictures, scales them to one height, draws them row by row and writes the file.
 * Missing or unreadable pictures end in a DriverException.
 */
using SkiaSharp;

namespace SlimeToy.Driver;

/// <summary>Lays screenshots side by side, to look over a tour at a glance or to show the game in a page.</summary>
internal static class ContactSheets
{
    private const int Gap = 12;
    private const int MostColumns = 8;
    private static readonly SKColor Backdrop = SKColor.Parse("2a1b54");

    /// <summary>Makes a sheet of every folder of screenshots, one for each language, and returns their paths.</summary>
    public static IEnumerable<string> MakeAll(string shots, string output, int cellHeight, string format)
    {
        Directory.CreateDirectory(output);
        foreach (var folder in Directory.GetDirectories(shots).Order(StringComparer.Ordinal))
        {
            var files = Directory.GetFiles(folder, "*.png").Order(StringComparer.Ordinal).ToArray();
            var russian = files.Where(IsRussian).ToArray();
            foreach (var (suffix, part) in new[] { ("", files.Except(russian).ToArray()), ("-ru", russian) })
            {
                // A folder with pictures in one language yields one sheet, and an empty folder
                // none.
                if (part.Length == 0)
                {
                    continue;
                }

                var path = Path.Combine(output, Path.GetFileName(folder) + suffix + "." + format);
                Make(path, part, cellHeight);
                yield return path;
            }
        }
    }

    /// <summary>Writes the pictures as a grid of cells of one height, in rows of up to eight, as a PNG or a JPEG.</summary>
    public static void Make(string path, IReadOnlyList<string> pictures, int cellHeight)
    {
        if (pictures.Count == 0)
        {
            throw new DriverException("a sheet needs at least one picture");
        }

        var images = pictures.Select(Load).ToArray();
        try
        {
            var columns = Math.Min(images.Length, MostColumns);
            // Rounds up, so 17 pictures in 8 columns take (17 + 7) / 8 = 3 rows.
            var rows = (images.Length + columns - 1) / columns;
            // The widest picture sets the width of every column: 540 × 960 at a height of 320
            // needs 180.
            var cellWidth = images.Max(image => image.Width * cellHeight / image.Height);
            // One gap leads and one follows each cell, so eight columns of 180 make 12 + 8 × 192 =
            // 1548 pixels.
            var info = new SKImageInfo(Gap + columns * (cellWidth + Gap), Gap + rows * (cellHeight + Gap));
            using var surface = SKSurface.Create(info);
            surface.Canvas.Clear(Backdrop);
            using var paint = new SKPaint();
            var sampling = new SKSamplingOptions(SKCubicResampler.Mitchell);
            for (var index = 0; index < images.Length; index++)
            {
                var image = images[index];
                var width = image.Width * cellHeight / (float)image.Height;
                // Narrower pictures are centred in their cell.
                var left = Gap + index % columns * (cellWidth + Gap) + (cellWidth - width) / 2;
                var top = Gap + index / columns * (cellHeight + Gap);
                surface.Canvas.DrawImage(image, SKRect.Create(left, top, width, cellHeight), sampling, paint);
            }

            using var snapshot = surface.Snapshot();
            var isPng = path.EndsWith(".png", StringComparison.OrdinalIgnoreCase);
            // The 86 is the JPEG quality; PNG is lossless. An extension other than .png gets JPEG
            // data.
            using var data = snapshot.Encode(isPng ? SKEncodedImageFormat.Png : SKEncodedImageFormat.Jpeg, 86);
            // The full path is taken first because a bare file name has no directory part to
            // create.
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            File.WriteAllBytes(path, data.ToArray());
        }
        finally
        {
            Array.ForEach(images, image => image.Dispose());
        }
    }

    private static bool IsRussian(string file) => Path.GetFileName(file).StartsWith("ru-", StringComparison.Ordinal);

    /// <summary>
    /// FromEncodedData returns null for data that it cannot decode, which becomes an error naming
    /// the file.
    /// </summary>
    private static SKImage Load(string file) =>
        File.Exists(file)
            ? SKImage.FromEncodedData(file) ?? throw new DriverException($"{file}: not a picture")
            : throw new DriverException($"{file}: there is no such picture");
}
