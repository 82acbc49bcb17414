/*
 * Decodes PNG pixels row by row from a file held in memory. Open walks the chunks up to the first
 * IDAT, gathering header, palette and transparency, and checks the promised size before the
 * constructor allocates row buffers. Each ReadRow then pulls one row through the inflater, which
 * draws on ImageData for the joined IDAT bytes, undoes the row's filter and expands its samples
 * into colours. Rows depend on the one above, so they can only be read in order, and the caller
 * must leave the file's bytes unchanged until the reader is disposed.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace SlimeToy.Host;

/// <summary>
/// Reads a PNG file one row at a time, top row first, so that a picture far larger than is wanted is never held whole.
/// Every chunk's checksum is checked, and a header that promises more pixels than its data could hold is refused
/// before anything is allocated for them. Faults throw <see cref="InvalidDataException"/>.
/// </summary>
internal sealed class PngRows : IDisposable
{
    // Deflate packs at most about 1,032 bytes into one; a little more room is left for the chunks around them.
    private const long MostInflation = 1040;

    // A row is held whole, so a side is kept to a size that no camera comes near.
    private const int MostSide = 100_000;

    private static readonly uint[] CrcTable = MakeCrcTable();

    private readonly int bitDepth;
    private readonly int colourType;
    private readonly int channels;
    private readonly Color32[]? palette;
    /// <summary>
    /// Held at the file's own bit depth, so samples must be compared with it before they are scaled
    /// to 8 bits.
    /// </summary>
    private readonly (int R, int G, int B)? transparentKey;
    /// <summary>
    /// How many bytes back a filter finds the matching byte of the pixel to the left.
    /// </summary>
    private readonly int filterStep;
    private readonly Stream inflated;
    // The row above the first is all zeros, as both start.
    private byte[] row;
    /// <summary>
    /// Changes places with the current row before each read, so the row above is at hand without a
    /// copy.
    /// </summary>
    private byte[] previous;
    private int rowsRead;

    private PngRows(byte[] file, Header header, Color32[]? palette, (int, int, int)? transparentKey, int dataStart)
    {
        (Width, Height, IsInterlaced) = (header.Width, header.Height, header.Interlaced);
        (bitDepth, colourType) = (header.BitDepth, header.ColourType);
        channels = ChannelsOf(colourType);
        this.palette = palette;
        this.transparentKey = transparentKey;
        // 8-bit RGB gives 3 and 16-bit RGBA gives 8; 1-bit gray would give 0 and is raised to 1,
        // since pixels smaller than a byte are filtered against the byte before.
        filterStep = Math.Max(1, channels * bitDepth / 8);
        // The extra byte in each buffer is the filter number that comes ahead of every row.
        // Interlaced pictures get empty buffers, as ReadRow refuses them.
        var rowBytes = RowBytes(Width, channels, bitDepth);
        (row, previous) = IsInterlaced ? ([], []) : (new byte[rowBytes + 1], new byte[rowBytes + 1]);
        inflated = new ZLibStream(new ImageData(file, dataStart), CompressionMode.Decompress);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>An interlaced picture is stored in seven passes, and cannot be read by rows.</summary>
    public bool IsInterlaced { get; }

    public static bool IsPng(ReadOnlySpan<byte> file) => file.StartsWith((ReadOnlySpan<byte>)[137, 80, 78, 71, 13, 10, 26, 10]);

    /// <summary>Reads the chunks ahead of the pixels; null when the file is no PNG.</summary>
    public static PngRows? Open(byte[] file)
    {
        if (!IsPng(file))
        {
            return null;
        }

        // The signature takes the first 8 bytes, so the header chunk starts right after it.
        var (first, headerData, at) = ReadChunk(file, 8);
        var header = first == "IHDR" ? ReadHeader(headerData) : throw Fault("does not start with its header");
        Color32[]? palette = null;
        (int, int, int)? key = null;
        // Each pass moves on by at least the 12 bytes that frame a chunk, and ReadChunk throws at
        // the end of the file, so the loop ends even without an IEND.
        while (true)
        {
            var (type, data, next) = ReadChunk(file, at);
            switch (type)
            {
                case "IHDR":
                    throw Fault("has two headers");
                case "PLTE":
                    palette = ReadPalette(data);
                    break;
                case "tRNS":
                    // For a palette picture this writes alpha into the palette already read and
                    // leaves the key null, so the palette has to come first.
                    key = ReadTransparency(data, header, palette);
                    break;
                case "IDAT":
                    if (header.ColourType == 3 && palette is null)
                    {
                        throw Fault("has no palette");
                    }

                    // This has to come before the constructor, which allocates rows as wide as the
                    // header claims.
                    CheckSize(header, file.Length - at);
                    // The position handed over is that of the IDAT chunk itself, not the one after
                    // it, because ImageData reads that chunk again from its start.
                    return new PngRows(file, header, palette, key, at);
                case "IEND":
                    throw Fault("has no pixels");
                default:
                    // A lower-case first letter marks a chunk that a reader may pass over.
                    if (char.IsUpper(type[0]))
                    {
                        throw Fault($"has a '{type}' chunk, which this reader does not know");
                    }

                    break;
            }

            at = next;
        }
    }

    /// <summary>Reads the next row, with straight alpha.</summary>
    public void ReadRow(Span<Color32> pixels)
    {
        if (IsInterlaced)
        {
            throw new InvalidOperationException("An interlaced picture cannot be read by rows.");
        }

        if (rowsRead == Height)
        {
            throw new InvalidOperationException("Every row has been read.");
        }

        (row, previous) = (previous, row);
        try
        {
            // Fills the filter byte and the whole row, or throws; a plain Read could return with
            // only part of them.
            inflated.ReadExactly(row);
        }
        catch (EndOfStreamException)
        {
            throw Fault("ends before its last row");
        }

        // The filter is undone in place and before expansion, because the next row's filter needs
        // these restored bytes, not the colours made from them.
        Unfilter(row[0], row.AsSpan(1), previous.AsSpan(1));
        Expand(row.AsSpan(1), pixels[..Width]);
        rowsRead++;
    }

    public void Dispose() => inflated.Dispose();

    private static InvalidDataException Fault(string what) => new($"The PNG picture {what}.");

    /// <summary>
    /// Reads the chunk at the given offset and returns its data as a view of the file, not a copy.
    /// A header chunk at 8 with 13 bytes of data has them at 16 to 28, and the next chunk starts at
    /// 33.
    /// </summary>
    private static (string Type, ReadOnlyMemory<byte> Data, int Next) ReadChunk(byte[] file, int at)
    {
        // Even an empty chunk takes 12 bytes: four each for length, type and checksum.
        if (file.Length - at < 12)
        {
            throw Fault("ends in the middle of a chunk");
        }

        var length = BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(at));
        // The unsigned length is compared as a long, so one beyond the int range is refused here
        // and the casts below cannot turn negative.
        if (length > file.Length - at - 12)
        {
            throw Fault("ends in the middle of a chunk");
        }

        var typeAndData = file.AsSpan(at + 4, 4 + (int)length);
        // The checksum covers the type and the data but not the length.
        if (Crc(typeAndData) != BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(at + 8 + (int)length)))
        {
            throw Fault("has a damaged chunk");
        }

        foreach (var letter in typeAndData[..4])
        {
            if (!char.IsAsciiLetter((char)letter))
            {
                throw Fault("has a chunk with no name");
            }
        }

        var type = System.Text.Encoding.ASCII.GetString(typeAndData[..4]);
        return (type, file.AsMemory(at + 8, (int)length), at + 12 + (int)length);
    }

    private static Header ReadHeader(ReadOnlyMemory<byte> chunk)
    {
        var data = chunk.Span;
        if (data.Length != 13)
        {
            throw Fault("has a header of the wrong length");
        }

        // Sides beyond the int range are capped rather than wrapped to negative numbers, and then
        // fail the check against MostSide.
        var header = new Header(
            (int)Math.Min(BinaryPrimitives.ReadUInt32BigEndian(data), int.MaxValue),
            (int)Math.Min(BinaryPrimitives.ReadUInt32BigEndian(data[4..]), int.MaxValue),
            data[8],
            data[9],
            data[12] == 1);
        // The bit depths PNG allows for each colour type. An unknown type gets an empty list, so
        // the check below refuses it too.
        int[] depths = header.ColourType switch
        {
            0 => [1, 2, 4, 8, 16],
            3 => [1, 2, 4, 8],
            2 or 4 or 6 => [8, 16],
            _ => [],
        };
        // Bytes 10 and 11 are the compression and filter methods, for which PNG defines only 0.
        if (header.Width == 0 || header.Height == 0 || !depths.Contains(header.BitDepth) || data[10] != 0 ||
            data[11] != 0 || data[12] > 1)
        {
            throw Fault("has a header that no picture has");
        }

        if (header.Width > MostSide || header.Height > MostSide)
        {
            throw Fault($"says it is {header.Width} × {header.Height}, larger than any picture it could be");
        }

        return header;
    }

    // The pixels are inflated from what is left of the file, which bounds how many there can be.
    private static void CheckSize(Header header, long bytesLeft)
    {
        // The arithmetic is in longs, since the largest sides overflow an int: 100,000 × 100,000
        // in 8-bit RGBA comes to 40,000,100,000 bytes, which needs at least 38,461,635 bytes left
        // in the file.
        var rowBytes = RowBytes(header.Width, ChannelsOf(header.ColourType), header.BitDepth) + 1;
        // An interlaced picture spreads its pixels over passes with rows of their own, so only
        // half the plain size is asked of it, as a loose lower bound.
        var least = header.Interlaced ? rowBytes * header.Height / 2 : rowBytes * header.Height;
        if (least > bytesLeft * MostInflation)
        {
            throw Fault($"says it is {header.Width} × {header.Height}, which its data is too short for");
        }
    }

    private static Color32[] ReadPalette(ReadOnlyMemory<byte> chunk)
    {
        var data = chunk.Span;
        var count = data.Length / 3;
        if (data.Length % 3 != 0 || count is 0 or > 256)
        {
            throw Fault("has a palette of the wrong length");
        }

        // There are always 256 entries, so even an 8-bit index beyond the file's palette stays
        // within the array.
        var colours = new Color32[256];
        for (var i = 0; i < count; i++)
        {
            colours[i] = new Color32(data[i * 3], data[i * 3 + 1], data[i * 3 + 2], 255);
        }

        // A colour beyond the palette is a fault of the file; it is read as opaque black rather than refused.
        for (var i = count; i < colours.Length; i++)
        {
            colours[i] = new Color32(0, 0, 0, 255);
        }

        return colours;
    }

    /// <summary>
    /// Gives the one colour that counts as transparent, or null where there is none. A palette
    /// picture instead has its palette changed in place.
    /// </summary>
    private static (int, int, int)? ReadTransparency(ReadOnlyMemory<byte> chunk, Header header, Color32[]? palette)
    {
        var data = chunk.Span;
        switch (header.ColourType)
        {
            // The list may be shorter than the palette; the remaining colours stay opaque.
            case 3 when palette is not null && data.Length <= 256:
                for (var i = 0; i < data.Length; i++)
                {
                    palette[i] = palette[i] with { A = data[i] };
                }

                return null;
            case 0 when data.Length == 2:
                // The key takes two bytes at every bit depth. It is repeated to fit the shared
                // tuple, though Gray looks only at the first part.
                var gray = BinaryPrimitives.ReadUInt16BigEndian(data);
                return (gray, gray, gray);
            case 2 when data.Length == 6:
                return (BinaryPrimitives.ReadUInt16BigEndian(data), BinaryPrimitives.ReadUInt16BigEndian(data[2..]),
                    BinaryPrimitives.ReadUInt16BigEndian(data[4..]));

            // Colours with alpha have no use for it, and it is passed over.
            case 4 or 6:
                return null;
            default:
                throw Fault("has transparency that does not suit its colours");
        }
    }

    /// <summary>
    /// A palette index counts as one channel, like gray.
    /// </summary>
    private static int ChannelsOf(int colourType) => colourType switch
    {
        2 => 3,
        4 => 2,
        6 => 4,
        _ => 1,
    };

    /// <summary>
    /// Rounds up to whole bytes, as each row starts on a new one: ten 1-bit pixels take 2 bytes.
    /// </summary>
    private static long RowBytes(long width, int channels, int bitDepth) => (width * channels * bitDepth + 7) / 8;

    /// <summary>
    /// Restores a row in place from left to right, since a byte may need the restored one to its
    /// left. Sums are modulo 256, so 250 plus 10 gives 4. Filters work on bytes, not samples,
    /// whatever the bit depth.
    /// </summary>
    private void Unfilter(byte filter, Span<byte> line, ReadOnlySpan<byte> above)
    {
        var step = filterStep;
        switch (filter)
        {
            case 0:
                break;
            case 1:
                // The first pixel has nothing to its left, so its bytes already stand as they
                // should.
                for (var i = step; i < line.Length; i++)
                {
                    line[i] += line[i - step];
                }

                break;
            case 2:
                for (var i = 0; i < line.Length; i++)
                {
                    line[i] += above[i];
                }

                break;
            case 3:
                for (var i = 0; i < line.Length; i++)
                {
                    // The sum is taken as an int and halved before it is cut to a byte: 200 and
                    // 101 give 150.
                    var left = i >= step ? line[i - step] : 0;
                    line[i] += (byte)((left + above[i]) / 2);
                }

                break;
            case 4:
                for (var i = 0; i < line.Length; i++)
                {
                    // Beyond the left edge both neighbours count as zero.
                    var (left, upperLeft) = i >= step ? (line[i - step], above[i - step]) : (0, 0);
                    line[i] += Paeth(left, above[i], upperLeft);
                }

                break;
            default:
                throw Fault("has a row with an unknown filter");
        }
    }

    /// <summary>
    /// Picks the neighbour closest to left + up - upperLeft. For 10, 20 and 10 the guess is 20, so
    /// up is chosen. Ties go to left, then to up; the format fixes that order, and another would
    /// garble the rows that follow.
    /// </summary>
    private static byte Paeth(int left, int up, int upperLeft)
    {
        var guess = left + up - upperLeft;
        var (toLeft, toUp, toUpperLeft) = (Math.Abs(guess - left), Math.Abs(guess - up), Math.Abs(guess - upperLeft));
        return (byte)(toLeft <= toUp && toLeft <= toUpperLeft ? left : toUp <= toUpperLeft ? up : upperLeft);
    }

    private void Expand(ReadOnlySpan<byte> line, Span<Color32> pixels)
    {
        // Most photos are 8-bit colour, which is copied as it stands.
        if (bitDepth == 8 && colourType == 6)
        {
            // Relies on Color32 being four bytes in the order red, green, blue, alpha, as the file
            // stores them.
            System.Runtime.InteropServices.MemoryMarshal.Cast<byte, Color32>(line).CopyTo(pixels);
            return;
        }

        // With a transparent key each pixel has to be compared, so those pictures take the slower
        // path through Keyed.
        if (bitDepth == 8 && colourType == 2 && transparentKey is null)
        {
            for (var x = 0; x < pixels.Length; x++)
            {
                pixels[x] = new Color32(line[x * 3], line[x * 3 + 1], line[x * 3 + 2], 255);
            }

            return;
        }

        for (var x = 0; x < pixels.Length; x++)
        {
            pixels[x] = colourType switch
            {
                3 => palette![Sample(line, x, 0)],
                0 => Gray(line, x),
                4 => Colour(Sample(line, x, 0), Sample(line, x, 0), Sample(line, x, 0), Sample(line, x, 1)),
                2 => Keyed(line, x),
                _ => Colour(Sample(line, x, 0), Sample(line, x, 1), Sample(line, x, 2), Sample(line, x, 3)),
            };
        }
    }

    private Color32 Gray(ReadOnlySpan<byte> line, int x)
    {
        var gray = Sample(line, x, 0);
        // Shallow samples are stretched so that the highest becomes 255: a 4-bit 9 gives 9 * 255 /
        // 15 = 153. 16-bit ones keep their upper byte.
        var value = bitDepth < 8 ? gray * 255 / ((1 << bitDepth) - 1) : bitDepth == 16 ? gray >> 8 : gray;
        // Compares the sample as stored, not the scaled value; without a key nothing matches and
        // the pixel is opaque.
        var alpha = transparentKey?.R == gray ? 0 : 255;
        return new Color32((byte)value, (byte)value, (byte)value, (byte)alpha);
    }

    private Color32 Keyed(ReadOnlySpan<byte> line, int x)
    {
        var (r, g, b) = (Sample(line, x, 0), Sample(line, x, 1), Sample(line, x, 2));
        // 16-bit samples are compared whole, so a colour that differs from the key only in a lower
        // byte stays opaque.
        var alpha = transparentKey == (r, g, b) ? 0 : 255;
        return bitDepth == 16 ? new Color32((byte)(r >> 8), (byte)(g >> 8), (byte)(b >> 8), (byte)alpha)
            : new Color32((byte)r, (byte)g, (byte)b, (byte)alpha);
    }

    private Color32 Colour(int r, int g, int b, int a) => bitDepth == 16
        ? new Color32((byte)(r >> 8), (byte)(g >> 8), (byte)(b >> 8), (byte)(a >> 8))
        : new Color32((byte)r, (byte)g, (byte)b, (byte)a);

    // A sample at its own depth: 16-bit ones whole, smaller ones unpacked from their byte, leftmost highest.
    private int Sample(ReadOnlySpan<byte> line, int x, int channel)
    {
        switch (bitDepth)
        {
            case 8:
                return line[x * channels + channel];
            case 16:
                return BinaryPrimitives.ReadUInt16BigEndian(line[((x * channels + channel) * 2)..]);
            default:
                var perByte = 8 / bitDepth;
                // At 2 bits, pixel 5 is the second in byte 1: the shift is 8 - 2 * 2 = 4, and the
                // mask of 3 keeps bits 5 and 4. The channel plays no part, as depths below 8 occur
                // only with a single channel.
                var shift = 8 - bitDepth * (x % perByte + 1);
                return (line[x / perByte] >> shift) & ((1 << bitDepth) - 1);
        }
    }

    /// <summary>
    /// The CRC-32 that PNG uses, a byte at a time by table; it starts with all bits set and is
    /// inverted at the end.
    /// </summary>
    private static uint Crc(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        foreach (var value in bytes)
        {
            crc = CrcTable[(crc ^ value) & 0xff] ^ (crc >> 8);
        }

        return ~crc;
    }

    /// <summary>
    /// Works out for each byte value what eight single-bit steps of the CRC do to it, so that Crc
    /// needs one lookup per byte.
    /// </summary>
    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (var n = 0u; n < table.Length; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++)
            {
                c = (c & 1) != 0 ? 0xedb88320 ^ (c >> 1) : c >> 1;
            }

            table[n] = c;
        }

        return table;
    }

    private readonly record struct Header(int Width, int Height, int BitDepth, int ColourType, bool Interlaced);

    /// <summary>The compressed pixels: the data of the file's consecutive IDAT chunks, each checked as it is reached.</summary>
    private sealed class ImageData(byte[] file, int firstChunk) : Stream
    {
        private int next = firstChunk;
        /// <summary>
        /// What is left unread of the current IDAT chunk.
        /// </summary>
        private ReadOnlyMemory<byte> chunk;
        /// <summary>
        /// Set at the first chunk of another type, after which every read returns 0.
        /// </summary>
        private bool isDone;

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            // Loops because an IDAT chunk may be empty, and returning 0 for it would tell the
            // inflater that the data had ended. A damaged chunk throws from here, and so out of
            // ReadRow.
            while (chunk.IsEmpty && !isDone)
            {
                var (type, data, after) = ReadChunk(file, next);
                (chunk, next, isDone) = type == "IDAT" ? (data, after, false) : (default, next, true);
            }

            // A read stops at the chunk's end and may return less than was asked for; the next one
            // goes on to the following chunk.
            var count = Math.Min(buffer.Length, chunk.Length);
            chunk.Span[..count].CopyTo(buffer);
            chunk = chunk[count..];
            return count;
        }

        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
