/*
 * Tests the row-by-row PNG reader and the texture decoding that shrinks a picture to a longest
 * side. Files are built in memory by the nested fixture, which makes raw rows, filters and
 * compresses them, and wraps the result in checksummed chunks. Readable pictures are compared with
 * SkiaSharp's decoding or with averages worked out by hand. Damaged ones must throw from the
 * reader and give null from the texture, within a limit on managed allocation. The damaging
 * helpers recompute the chunk checksum where a test wants a later check to be the one that fails.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using SkiaSharp;

namespace SlimeToy.Host.Tests;

public sealed class PngRowsTests
{
    // Colour type, bit depth, and whether the picture has a tRNS chunk.
    public static TheoryData<int, int, bool> Kinds => new()
    {
        { 0, 1, false }, { 0, 2, false }, { 0, 4, true }, { 0, 8, false }, { 0, 8, true }, { 0, 16, false }, { 0, 16, true },
        { 2, 8, false }, { 2, 8, true }, { 2, 16, false }, { 2, 16, true },
        { 3, 1, false }, { 3, 2, true }, { 3, 4, false }, { 3, 8, false }, { 3, 8, true },
        { 4, 8, false }, { 4, 16, false },
        { 6, 8, false }, { 6, 16, false },
    };

    /// <summary>
    /// The odd width of 13 makes rows of 1, 2 or 4 bits end partway through a byte, so padding bits
    /// are met too. Ten rows pass through each of the five filters twice.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_kind_of_picture_reads_as_the_library_reads_it_through_every_filter(int colourType, int depth, bool keyed)
    {
        const int Width = 13;
        const int Height = 10;
        var file = Fixture.Make(Width, Height, colourType, depth, keyed);

        using var rows = PngRows.Open(file)!;
        var read = new Color32[Width * Height];
        for (var y = 0; y < Height; y++)
        {
            // Rows are read strictly from the top, since a filtered row can only be rebuilt from
            // the row above it.
            rows.ReadRow(read.AsSpan(y * Width, Width));
        }

        using var library = SKBitmap.Decode(file, new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        // The cast relies on Color32 being four bytes in red, green, blue, alpha order, and on
        // rows of 13 × 4 bytes following each other without padding.
        var expected = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, Color32>(library.GetPixelSpan()).ToArray();
        for (var i = 0; i < read.Length; i++)
        {
            var (ours, theirs) = (read[i], expected[i]);
            // A difference of 1 allows for rounding, as when 16-bit samples become 8-bit. Where
            // the library's alpha is 0 the colour cannot be seen, so only alpha is compared.
            var near = Math.Abs(ours.A - theirs.A) <= 1 && (theirs.A == 0 ||
                (Math.Abs(ours.R - theirs.R) <= 1 && Math.Abs(ours.G - theirs.G) <= 1 && Math.Abs(ours.B - theirs.B) <= 1));
            Assert.True(near, $"pixel {i % Width}, {i / Width}: {ours} where the library reads {theirs}");
        }

        // A colour key or a palette's alpha makes some pixels see-through.
        Assert.Equal(keyed, read.Any(pixel => pixel.A < 255) && colourType is not (4 or 6));
    }

    [Fact]
    public void A_large_picture_is_averaged_down_band_by_band_without_being_held_whole()
    {
        // 6,000 × 4,000 with the left half red and the right half half-transparent blue over clear black.
        var file = Fixture.Encode(6000, 4000, 6, 8, y => Fixture.Halves(6000, y), []);

        // The counter covers managed bytes of this thread only. It is read after the file is
        // built, so the fixture's own large buffers are left out.
        var before = GC.GetAllocatedBytesForCurrentThread();
        using var small = Texture.Decode(file, longestSide: 600)!;
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal((600, 400), (small.Width, small.Height));
        Assert.Equal(new Color32(255, 0, 0, 255), small.Pixels[200 * 600 + 100]);
        // Each small pixel averages 10 × 10 source pixels. Column 500 covers source columns 5000
        // to 5009, half opaque blue and half clear, so alpha is 127.5 before rounding. Blue must
        // stay near 255, which needs colours weighted by alpha; a plain average would halve it.
        var blue = small.Pixels[200 * 600 + 500];
        Assert.True(blue is { R: 0, G: 0, B: > 250, A: >= 127 and <= 128 }, blue.ToString());

        // Whole, it would take 96 MB; managed pixels amount to the small picture, a row and a band's sums.
        Assert.True(allocated < 8_000_000, $"{allocated:N0} bytes");
    }

    [Fact]
    public void Damaged_files_are_refused_without_a_crash_or_a_huge_allocation()
    {
        var good = Fixture.Make(40, 30, 2, 8, keyed: false);
        // Removes the 12-byte IEND chunk and the end of the last IDAT chunk, its checksum
        // included.
        var truncated = good[..(good.Length - 30)];
        var badChecksum = (byte[])good.Clone();
        // Byte 20 is the first byte of the height in the header chunk, whose stored checksum no
        // longer matches after the flip.
        badChecksum[20] ^= 1;
        // PNG defines filters 0 to 4. For 7 the fixture writes the row unfiltered, so the filter
        // byte is the only thing wrong.
        var unknownFilter = Fixture.Encode(40, 30, 0, 8, y => new byte[40], [], filterOf: _ => 7);
        // The header promises 20,000 × 6,000 pixels, 480 MB as RGBA, over data for 40 × 30. Its
        // checksum is valid, so only the pixel data running out gives it away.
        var lyingHeader = Fixture.WithSize(Fixture.Make(40, 30, 6, 8, keyed: false), 20_000, 6_000);
        var badDeflate = (byte[])good.Clone();
        var data = Fixture.Find(badDeflate, "IDAT");
        // Skipping two bytes leaves the zlib header intact, so the failure comes from the deflate
        // data: its first block then has the reserved type 3.
        badDeflate.AsSpan(data + 2, 12).Fill(0xff);
        Fixture.Reseal(badDeflate, data);
        // A capital first letter marks a chunk as critical, so a reader that does not know it must
        // refuse the file; the lower-case one further down may be skipped. Insert cuts at byte 33,
        // after the 8-byte signature and the 25-byte header chunk.
        var critical = Fixture.Insert(good, "ZZZZ", [1, 2, 3]);

        foreach (var (name, file) in new[]
        {
            ("truncated", truncated), ("bad checksum", badChecksum), ("unknown filter", unknownFilter),
            ("lying header", lyingHeader), ("bad deflate", badDeflate), ("unknown critical chunk", critical),
        })
        {
            // Opening and reading both sit inside the check, because some damage shows on opening
            // and some only when a later row is reached.
            Assert.Throws<InvalidDataException>(() =>
            {
                using var rows = PngRows.Open(file)!;
                var line = new Color32[rows.Width];
                for (var y = 0; y < rows.Height; y++)
                {
                    rows.ReadRow(line);
                }
            });

            var before = GC.GetAllocatedBytesForCurrentThread();
            Assert.True(Texture.Decode(file, longestSide: 10) is null, name);
            // The limit is far below what the lying header's full picture would need, so a buffer
            // sized from the header alone would fail here.
            Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < 2_000_000, name);
        }

        // An ancillary chunk that it does not know is passed over.
        Assert.NotNull(Texture.Decode(Fixture.Insert(good, "zzZz", [1, 2, 3]), longestSide: 10));
    }

    [Fact]
    public void An_interlaced_picture_is_read_whole_while_small_and_refused_when_huge()
    {
        var small = Fixture.Interlaced(300, 200);
        var huge = Fixture.Interlaced(5000, 4000);

        using (var rows = PngRows.Open(small)!)
        {
            Assert.True(rows.IsInterlaced);
        }

        // A null result becomes (0, 0) and fails the comparison with a clear message. The size
        // follows from 300 × 200 scaled by 90/300.
        Assert.Equal((90, 60), Texture.Decode(small, longestSide: 90) is { } read ? (read.Width, read.Height) : default);
        Assert.Null(Texture.Decode(huge, longestSide: 90));
    }

    /// <summary>Writes small PNG files of every kind, with rows that cycle through the five filters.</summary>
    private static class Fixture
    {
        public static byte[] Make(int width, int height, int colourType, int depth, bool keyed)
        {
            var channels = colourType switch { 2 => 3, 4 => 2, 6 => 4, _ => 1 };
            // Rounds up to whole bytes: 13 pixels of 1 bit need (13 + 7) / 8 = 2 bytes.
            var rowBytes = (width * channels * depth + 7) / 8;
            var palette = Enumerable.Range(0, 3 * (1 << Math.Min(depth, 8))).Select(i => (byte)(i * 47 + 11)).ToArray();
            List<(string, byte[])> extra = colourType == 3 ? [("PLTE", palette)] : [];

            // Bytes that vary over the picture, with a repeated first sample so that a colour key has work to do.
            byte[] Row(int y)
            {
                var row = new byte[rowBytes];
                for (var i = 0; i < rowBytes; i++)
                {
                    row[i] = (byte)((i * 37) ^ (y * 91) ^ (i * y * 5));
                }

                // Every third row starts with the bytes 1, 2, 3 and so on for one pixel, so the
                // first pixel of row 0, from which the key is taken, turns up again in rows 3, 6
                // and 9.
                var sample = Math.Max(1, channels * depth / 8);
                for (var i = 0; i < sample && y % 3 == 0; i++)
                {
                    row[i] = (byte)(i + 1);
                }

                return row;
            }

            if (keyed)
            {
                var first = Row(0);
                // The tRNS layout depends on the colour type. A palette gets one alpha byte per
                // entry, the first being 0. Other types get two big-endian bytes per channel,
                // copied from the first pixel. Below 8 bits that pixel sits in the top bits of its
                // byte: at depth 4 the byte 1 gives 1 >> 4 = 0, so grey level 0 is the key.
                var key = colourType switch
                {
                    3 => Enumerable.Range(0, 1 << depth).Select(i => (byte)(i * 53)).ToArray(),
                    0 when depth < 8 => [0, (byte)(first[0] >> (8 - depth))],
                    _ => [.. Enumerable.Range(0, channels).SelectMany(c => depth == 16
                        ? new[] { first[2 * c], first[2 * c + 1] }
                        : [0, first[c]])],
                };
                extra.Add(("tRNS", key));
            }

            return Encode(width, height, colourType, depth, Row, extra);
        }

        public static byte[] Halves(int width, int y)
        {
            var row = new byte[width * 4];
            for (var x = 0; x < width; x++)
            {
                // On the right, even columns are opaque blue and odd ones clear black, so any
                // even-width block there averages to half alpha.
                var pixel = x < width / 2 ? new byte[] { 255, 0, 0, 255 } : x % 2 == 0 ? [0, 0, 255, 255] : [0, 0, 0, 0];
                pixel.CopyTo(row, x * 4);
            }

            return row;
        }

        public static byte[] Encode(
            int width, int height, int colourType, int depth, Func<int, byte[]> rowOf, List<(string, byte[])> extra,
            Func<int, int>? filterOf = null)
        {
            var channels = colourType switch { 2 => 3, 4 => 2, 6 => 4, _ => 1 };
            // The byte distance to the same sample in the pixel on the left: 6 for 16-bit RGB, and
            // 1 when several pixels share a byte.
            var step = Math.Max(1, channels * depth / 8);
            using var packed = new MemoryStream();
            // This stream must be closed before the packed bytes are taken, as closing writes the
            // last block and the zlib checksum. leaveOpen keeps the memory stream usable
            // afterwards.
            using (var zlib = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true))
            {
                byte[]? above = null;
                for (var y = 0; y < height; y++)
                {
                    var raw = rowOf(y);
                    var filter = filterOf?.Invoke(y) ?? y % 5;
                    zlib.WriteByte((byte)filter);
                    zlib.Write(Filtered(filter, raw, above ?? new byte[raw.Length], step));
                    // Filters predict from unfiltered bytes, so the raw row is kept, not the
                    // written one. The array is held by reference, so rowOf must return a new one
                    // for each row.
                    above = raw;
                }
            }

            return File(width, height, colourType, depth, interlaced: false, extra, packed.ToArray());
        }

        // All zeros, in the seven passes of an interlaced picture.
        public static byte[] Interlaced(int width, int height)
        {
            using var packed = new MemoryStream();
            using (var zlib = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true))
            {
                (int X, int Y, int Dx, int Dy)[] passes = [(0, 0, 8, 8), (4, 0, 8, 8), (0, 4, 4, 8), (2, 0, 4, 4), (0, 2, 2, 4), (1, 0, 2, 2), (0, 1, 1, 2)];
                foreach (var (x, y, dx, dy) in passes)
                {
                    // Rounds up to count the columns and rows that a pass touches. At width 300,
                    // the pass starting at 4 in steps of 8 has (300 - 4 + 7) / 8 = 37 columns.
                    var (across, down) = ((width - x + dx - 1) / dx, (height - y + dy - 1) / dy);
                    var row = new byte[across + 1];
                    // A pass without columns writes nothing, not even filter bytes. Elsewhere the
                    // extra leading zero of each row is the filter byte, meaning unfiltered.
                    for (var i = 0; i < down && across > 0; i++)
                    {
                        zlib.Write(row);
                    }
                }
            }

            return File(width, height, 0, 8, interlaced: true, [], packed.ToArray());
        }

        public static byte[] WithSize(byte[] file, int width, int height)
        {
            var copy = (byte[])file.Clone();
            BinaryPrimitives.WriteUInt32BigEndian(copy.AsSpan(16), (uint)width);
            BinaryPrimitives.WriteUInt32BigEndian(copy.AsSpan(20), (uint)height);
            // The header's data starts at byte 16, after the signature, length and type. Without a
            // new checksum the file would be refused for that instead of for its size.
            Reseal(copy, 16);
            return copy;
        }

        /// <summary>
        /// Returns where the data of the first matching chunk starts, just past its four type
        /// letters. The type must be present in the file.
        /// </summary>
        public static int Find(byte[] file, string type) =>
            file.AsSpan().IndexOf(Encoding.ASCII.GetBytes(type)) + 4;

        /// <summary>Writes the checksum of the chunk whose data starts there.</summary>
        public static void Reseal(byte[] file, int data)
        {
            // The length sits 8 bytes before the data. The checksum covers type and data but not
            // the length, and is stored right after the data.
            var length = (int)BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(data - 8));
            BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(data + length), Crc(file.AsSpan(data - 4, length + 4)));
        }

        /// <summary>Puts a chunk just after the header.</summary>
        public static byte[] Insert(byte[] file, string type, byte[] data) => [.. file[..33], .. Chunk(type, data), .. file[33..]];

        private static byte[] Filtered(int filter, byte[] raw, byte[] above, int step)
        {
            var line = new byte[raw.Length];
            for (var i = 0; i < raw.Length; i++)
            {
                int left = i >= step ? raw[i - step] : 0, up = above[i], upperLeft = i >= step ? above[i - step] : 0;
                var guess = left + up - upperLeft;
                // Picks the neighbour closest to the guess, with ties going to left, then up, as a
                // PNG reader does. With left 10, up 20 and upper left 12, the guess is 18 and up
                // wins.
                var paeth = Math.Abs(guess - left) <= Math.Abs(guess - up) && Math.Abs(guess - left) <= Math.Abs(guess - upperLeft)
                    ? left
                    : Math.Abs(guess - up) <= Math.Abs(guess - upperLeft) ? up : upperLeft;
                // The difference wraps at 256: a raw 5 with a left neighbour of 10 is stored as
                // 251, and the reader's addition wraps back to 5.
                line[i] = (byte)(raw[i] - filter switch { 1 => left, 2 => up, 3 => (left + up) / 2, 4 => paeth, _ => 0 });
            }

            return line;
        }

        private static byte[] File(
            int width, int height, int colourType, int depth, bool interlaced, List<(string, byte[])> extra, byte[] pixels)
        {
            // Bytes 10 and 11, the compression and filter methods, stay 0, the only values PNG
            // defines. Extra chunks are written in list order, so a palette has to be listed
            // before its tRNS.
            var header = new byte[13];
            BinaryPrimitives.WriteUInt32BigEndian(header, (uint)width);
            BinaryPrimitives.WriteUInt32BigEndian(header.AsSpan(4), (uint)height);
            (header[8], header[9], header[12]) = ((byte)depth, (byte)colourType, (byte)(interlaced ? 1 : 0));
            using var file = new MemoryStream();
            file.Write([137, 80, 78, 71, 13, 10, 26, 10]);
            file.Write(Chunk("IHDR", header));
            foreach (var (type, data) in extra)
            {
                file.Write(Chunk(type, data));
            }

            // The pixels in two chunks, as encoders often split them.
            file.Write(Chunk("IDAT", pixels[..(pixels.Length / 2)]));
            file.Write(Chunk("IDAT", pixels[(pixels.Length / 2)..]));
            file.Write(Chunk("IEND", []));
            return file.ToArray();
        }

        private static byte[] Chunk(string type, byte[] data)
        {
            // Twelve bytes surround the data: four each for length, type and checksum.
            var chunk = new byte[data.Length + 12];
            BinaryPrimitives.WriteUInt32BigEndian(chunk, (uint)data.Length);
            Encoding.ASCII.GetBytes(type).CopyTo(chunk, 4);
            data.CopyTo(chunk, 8);
            BinaryPrimitives.WriteUInt32BigEndian(chunk.AsSpan(8 + data.Length), Crc(chunk.AsSpan(4, data.Length + 4)));
            return chunk;
        }

        private static uint Crc(ReadOnlySpan<byte> bytes)
        {
            // The CRC-32 that PNG uses, worked out bit by bit from the lowest bit: it starts with
            // all ones and is inverted at the end.
            var crc = uint.MaxValue;
            foreach (var value in bytes)
            {
                crc ^= value;
                for (var k = 0; k < 8; k++)
                {
                    crc = (crc & 1) != 0 ? 0xedb88320 ^ (crc >> 1) : crc >> 1;
                }
            }

            return ~crc;
        }
    }
}
