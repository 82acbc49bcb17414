using System.Runtime.InteropServices;

namespace SlimeToy.Core;

/// <summary>
/// The pictures before the last few strokes. A photo is large, so only the latest of them is held whole; each older one
/// is kept as the band that differs from the picture after it, which for a stroke is the rectangle it touched. The
/// bands' pixels are kept for the next strokes once they are let go, so that painting makes no garbage.
/// </summary>
public sealed class PaintHistory
{
    private const int Steps = 10;
    private const int MostSpare = 3;

    // The picture before the latest remembered stroke, whole.
    private Color32[] latest = [];
    private int width;

    // bands[i] turns the picture remembered after it back into the one before; the newest is at the end.
    private readonly List<Band> bands = [];
    private int count;

    // Pixels of bands let go, for bands to come; a band takes the smallest that holds it.
    private readonly List<Color32[]> spare = [];
    private readonly Func<int, Color32[]> take;

    public PaintHistory() => take = Take;

    /// <summary>How many strokes can be taken back.</summary>
    public int Count => count;

    /// <summary>The pixels held, in bytes.</summary>
    public long Bytes
    {
        get
        {
            var pixels = (long)latest.Length;
            foreach (var band in bands)
            {
                pixels += band.Pixels.Length;
            }

            return pixels * 4;
        }
    }

    public void Remember(Texture sheet)
    {
        var pixels = sheet.Pixels;
        if (count == 0 || latest.Length != pixels.Length || width != sheet.Width)
        {
            LetGoOfBands();
            if (latest.Length != pixels.Length)
            {
                latest = new Color32[pixels.Length];
            }

            width = sheet.Width;
            pixels.CopyTo(latest);
            count = 1;
            return;
        }

        // The picture before the previous stroke becomes a band: what changed since, as it was.
        if (count == Steps)
        {
            GiveBack(bands[0].Pixels);
            bands.RemoveAt(0);
            count--;
        }

        var band = Band.Between(latest, pixels, width, take);
        bands.Add(band);
        band.CopyFrom(pixels, latest, width);
        count++;
    }

    /// <summary>Puts back the picture that was remembered last, if any is left.</summary>
    public void Restore(Texture sheet)
    {
        if (count == 0)
        {
            return;
        }

        if (latest.Length != sheet.Pixels.Length || width != sheet.Width)
        {
            Forget();
            return;
        }

        latest.CopyTo(sheet.Pixels);
        sheet.MarkChanged();
        count--;
        if (bands.Count > 0)
        {
            var band = bands[^1];
            bands.RemoveAt(bands.Count - 1);
            band.CopyTo(latest, width);
            GiveBack(band.Pixels);
        }
    }

    public void Forget()
    {
        LetGoOfBands();
        count = 0;
    }

    private void LetGoOfBands()
    {
        foreach (var band in bands)
        {
            GiveBack(band.Pixels);
        }

        bands.Clear();
    }

    // Sizes are rounded up a little, so that a band is likely to fit pixels that one before it let go.
    private Color32[] Take(int length)
    {
        var best = -1;
        for (var i = 0; i < spare.Count; i++)
        {
            if (spare[i].Length >= length && (best < 0 || spare[i].Length < spare[best].Length))
            {
                best = i;
            }
        }

        if (best < 0)
        {
            return length == 0 ? [] : new Color32[RoundedUp(length)];
        }

        var pixels = spare[best];
        spare.RemoveAt(best);
        return pixels;
    }

    // Four sizes to each doubling: no more than a quarter is unused.
    private static int RoundedUp(int length)
    {
        var quarter = Math.Max(1, (int)BitOperations.RoundUpToPowerOf2((uint)length) / 8);
        return (length + quarter - 1) / quarter * quarter;
    }

    // A stroke lets go of the oldest band as it makes one, so a few are enough; undos give back more, of which the
    // largest are kept.
    private void GiveBack(Color32[] pixels)
    {
        if (pixels.Length == 0)
        {
            return;
        }

        spare.Add(pixels);
        if (spare.Count > MostSpare)
        {
            var smallest = 0;
            for (var i = 1; i < spare.Count; i++)
            {
                smallest = spare[i].Length < spare[smallest].Length ? i : smallest;
            }

            spare.RemoveAt(smallest);
        }
    }

    /// <summary>A rectangle of a picture, held row after row; its pixels may hold more than the rectangle.</summary>
    private readonly record struct Band(int X, int Y, int Width, int Height, Color32[] Pixels)
    {
        private static readonly Band Empty = new(0, 0, 0, 0, []);

        /// <summary>The part of <paramref name="before"/> that differs from <paramref name="after"/>.</summary>
        /// <param name="take">Gives an array of at least so many pixels.</param>
        public static Band Between(ReadOnlySpan<Color32> before, ReadOnlySpan<Color32> after, int width, Func<int, Color32[]> take)
        {
            var a = MemoryMarshal.Cast<Color32, uint>(before);
            var b = MemoryMarshal.Cast<Color32, uint>(after);
            var height = a.Length / width;
            int top = -1, bottom = -1, left = width, right = -1;
            for (var row = 0; row < height; row++)
            {
                var x = a.Slice(row * width, width);
                var y = b.Slice(row * width, width);
                var first = x.CommonPrefixLength(y);
                if (first == width)
                {
                    continue;
                }

                top = top < 0 ? row : top;
                bottom = row;
                left = Math.Min(left, first);
                var last = width - 1;
                while (last > right && x[last] == y[last])
                {
                    last--;
                }

                right = Math.Max(right, last);
            }

            if (top < 0)
            {
                return Empty;
            }

            var (bandWidth, bandHeight) = (right - left + 1, bottom - top + 1);
            var band = new Band(left, top, bandWidth, bandHeight, take(bandWidth * bandHeight));
            for (var row = 0; row < band.Height; row++)
            {
                before.Slice(band.Start(row, width), band.Width).CopyTo(band.Pixels.AsSpan(row * band.Width, band.Width));
            }

            return band;
        }

        /// <summary>Writes the band's rectangle of <paramref name="source"/> into the picture <paramref name="target"/>.</summary>
        public void CopyFrom(ReadOnlySpan<Color32> source, Span<Color32> target, int pictureWidth)
        {
            for (var row = 0; row < Height; row++)
            {
                var start = Start(row, pictureWidth);
                source.Slice(start, Width).CopyTo(target.Slice(start, Width));
            }
        }

        /// <summary>Puts the band back into a picture.</summary>
        public void CopyTo(Span<Color32> picture, int pictureWidth)
        {
            for (var row = 0; row < Height; row++)
            {
                Pixels.AsSpan(row * Width, Width).CopyTo(picture.Slice(Start(row, pictureWidth), Width));
            }
        }

        private int Start(int row, int pictureWidth) => (Y + row) * pictureWidth + X;
    }
}
