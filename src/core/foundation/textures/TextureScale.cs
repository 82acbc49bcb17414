/*
 * Resizes a texture by computing a new pixel array from a copy of the old one and then swapping it
 * in. ThreadedScale checks the size, splits the new rows into bands and runs PointScale or
 * BilinearScale on each. The bands share the arrays without a lock, because the source is only
 * read and each band writes its own rows. The texture is replaced only after all bands are done.
 */
namespace SlimeToy.Core;

/// <summary>Resizes a texture in place, sharing its rows among the processor's cores.</summary>
public sealed class TextureScale
{
    private readonly Color32[] texColors;
    private readonly Color32[] newColors;
    private readonly int w;
    private readonly int h;
    private readonly int w2;
    private readonly float ratioX;
    private readonly float ratioY;

    private TextureScale(Texture texture, int newWidth, int newHeight, bool useBilinear)
    {
        texColors = texture.Pixels.ToArray();
        newColors = new Color32[newWidth * newHeight];
        (w, h, w2) = (texture.Width, texture.Height, newWidth);
        // Source pixels per new pixel. From width 5 to 8, bilinear gives 4 / 8 = 0.5, so the last
        // column reads at 3.5, between columns 3 and 4; nearest gives 0.625. A source one pixel
        // wide gives a bilinear ratio of 0.
        ratioX = useBilinear ? 1 / ((float)newWidth / (w - 1)) : (float)w / newWidth;
        ratioY = useBilinear ? 1 / ((float)newHeight / (h - 1)) : (float)h / newHeight;
    }

    public static void Bilinear(Texture texture, int newWidth, int newHeight) =>
        ThreadedScale(texture, newWidth, newHeight, useBilinear: true);

    /// <summary>Resizes by taking the nearest pixel.</summary>
    public static void Point(Texture texture, int newWidth, int newHeight) =>
        ThreadedScale(texture, newWidth, newHeight, useBilinear: false);

    private static void ThreadedScale(Texture texture, int newWidth, int newHeight, bool useBilinear)
    {
        // Checked before the array is made, and before a height of 0 could lead to a division by
        // zero cores.
        ArgumentOutOfRangeException.ThrowIfLessThan(newWidth, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(newHeight, 1);
        var scale = new TextureScale(texture, newWidth, newHeight, useBilinear);
        Action<ThreadData> scaleRows = useBilinear ? scale.BilinearScale : scale.PointScale;

        // No more bands than rows, so a slice is at least one row.
        var cores = Math.Min(Environment.ProcessorCount, newHeight);
        var slice = newHeight / cores;
        var workers = Enumerable.Range(0, cores - 1)
            .Select(i => Task.Run(() => scaleRows(new(slice * i, slice * (i + 1)))))
            .ToArray();
        // The calling thread takes the last band and the remainder. Ten rows on four cores make
        // bands of 2, 2, 2 and 4.
        scaleRows(new(slice * (cores - 1), newHeight));
        Task.WaitAll(workers);
        texture.Replace(newWidth, newHeight, scale.newColors);
    }

    private void PointScale(ThreadData rows)
    {
        for (var y = rows.start; y < rows.end; y++)
        {
            for (var x = 0; x < w2; x++)
            {
                newColors[y * w2 + x] = Source((int)(ratioX * x), (int)(ratioY * y));
            }
        }
    }

    private void BilinearScale(ThreadData rows)
    {
        for (var y = rows.start; y < rows.end; y++)
        {
            var yFloor = (int)(y * ratioY);
            var ty = y * ratioY - yFloor;
            for (var x = 0; x < w2; x++)
            {
                var xFloor = (int)(x * ratioX);
                var tx = x * ratioX - xFloor;
                var below = Color.Lerp(Source(xFloor, yFloor), Source(xFloor + 1, yFloor), tx);
                var above = Color.Lerp(Source(xFloor, yFloor + 1), Source(xFloor + 1, yFloor + 1), tx);
                newColors[y * w2 + x] = Color.Lerp(below, above, ty);
            }
        }
    }

    /// <summary>
    /// The clamp serves the bilinear neighbour at the edge: in a source one pixel wide, column 1
    /// becomes column 0.
    /// </summary>
    private Color32 Source(int x, int y) => texColors[Math.Min(y, h - 1) * w + Math.Min(x, w - 1)];

    /// <summary>The rows from <paramref name="start"/> up to, but without, <paramref name="end"/>.</summary>
    private readonly record struct ThreadData(int start, int end);
}
