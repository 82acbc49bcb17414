using System.Buffers.Binary;
using System.Diagnostics;
using System.IO.Compression;

namespace SlimeToy.Driver;

/// <summary>
/// The memory that a 10,000 × 10,000 photo takes as it is read for the photo slime, shrunk to its size. The file is
/// written row by row first, so that making it takes little memory of its own. Each kind of file is read in a process
/// of its own, so that one's peak does not hide another's.
/// </summary>
internal abstract class PictureBenchmark : IBenchmark
{
    protected const int Side = 10_000;
    private const int PhotoSide = 1280;
    private const double Megabyte = 1 << 20;

    public string Subject => "picture";

    /// <summary>The file's ending, which starts the names of its figures.</summary>
    protected abstract string Kind { get; }

    public IEnumerable<(string Name, double Value)> Measure(GameDriver game)
    {
        var path = Path.Combine(game.DataFolder, $"huge.{Kind}");
        Write(path);
        using var process = Process.GetCurrentProcess();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        process.Refresh();
        var before = process.WorkingSet64;
        var watch = Stopwatch.StartNew();
        var fileBytes = new FileInfo(path).Length;
        using var picture = PictureFiles.Load(path, PhotoSide)
            ?? throw new DriverException($"the huge picture ({fileBytes / Megabyte:0} MB) was not read");
        var seconds = watch.Elapsed.TotalSeconds;
        process.Refresh();
        return
        [
            ($"{Kind}_file_mb", fileBytes / Megabyte),
            ($"{Kind}_peak_mb", process.PeakWorkingSet64 / Megabyte),
            ($"{Kind}_added_mb", (process.PeakWorkingSet64 - before) / Megabyte),
            ($"{Kind}_read_s", seconds),
            ($"{Kind}_width", picture.Width),
        ];
    }

    protected abstract void Write(string path);
}

/// <summary>A photo as a PNG, read by our own reader a band of rows at a time.</summary>
internal sealed class PngPictureBenchmark : PictureBenchmark
{
    protected override string Kind => "png";

    // A photo-like picture: smooth colours with a little grain, as RGB, which deflate packs only a few times.
    protected override void Write(string path)
    {
        using var file = File.Create(path);
        file.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        var header = new byte[13];
        BinaryPrimitives.WriteUInt32BigEndian(header, Side);
        BinaryPrimitives.WriteUInt32BigEndian(header.AsSpan(4), Side);
        (header[8], header[9]) = (8, 2);
        WriteChunk(file, "IHDR", header);
        using (var chunks = new DataChunks(file))
        using (var zlib = new ZLibStream(chunks, CompressionLevel.Fastest))
        {
            var (pixels, row) = (new byte[Side * 3], new byte[1 + Side * 3]);
            var grain = 12345u;
            for (var y = 0; y < Side; y++)
            {
                for (var x = 0; x < Side; x++)
                {
                    grain = grain * 1664525 + 1013904223;
                    var noise = (int)(grain >> 30);
                    pixels[x * 3] = (byte)(x * 255 / Side + noise);
                    pixels[x * 3 + 1] = (byte)(y * 255 / Side + noise);
                    pixels[x * 3 + 2] = (byte)(128 + ((x / 50 + y / 50) % 2) * 60 + noise);
                }

                // Each byte less the one to its left, as encoders mostly store a photo.
                row[0] = 1;
                for (var i = 0; i < pixels.Length; i++)
                {
                    row[1 + i] = (byte)(pixels[i] - (i >= 3 ? pixels[i - 3] : 0));
                }

                zlib.Write(row);
            }
        }

        WriteChunk(file, "IEND", []);
    }

    private static void WriteChunk(Stream file, string type, ReadOnlySpan<byte> data)
    {
        Span<byte> length = stackalloc byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(length, (uint)data.Length);
        byte[] typeAndData = [.. System.Text.Encoding.ASCII.GetBytes(type), .. data];
        var crc = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(crc, Crc(typeAndData));
        file.Write(length);
        file.Write(typeAndData);
        file.Write(crc);
    }

    private static uint Crc(ReadOnlySpan<byte> bytes)
    {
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

    /// <summary>Writes what deflate gives as IDAT chunks of a megabyte.</summary>
    private sealed class DataChunks(Stream file) : Stream
    {
        private readonly MemoryStream pending = new();

        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override void Write(byte[] buffer, int offset, int count)
        {
            pending.Write(buffer, offset, count);
            if (pending.Length >= 1 << 20)
            {
                Flush();
            }
        }

        public override void Flush()
        {
            if (pending.Length > 0)
            {
                WriteChunk(file, "IDAT", pending.GetBuffer().AsSpan(0, (int)pending.Length));
                pending.SetLength(0);
            }
        }

        protected override void Dispose(bool disposing)
        {
            Flush();
            base.Dispose(disposing);
        }

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();
    }
}

/// <summary>
/// A picture as an 8-bit BMP stored from the bottom row up, as most are, which the image library reads by rows.
/// </summary>
internal sealed class BitmapPictureBenchmark : PictureBenchmark
{
    private const int Headers = 14 + 40 + 256 * 4;

    protected override string Kind => "bmp";

    protected override void Write(string path)
    {
        using var file = File.Create(path);
        var header = new byte[Headers];
        header[0] = (byte)'B';
        header[1] = (byte)'M';
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(2), Headers + Side * Side);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(10), Headers);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(14), 40);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(18), Side);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(22), Side);
        BinaryPrimitives.WriteInt16LittleEndian(header.AsSpan(26), 1);
        BinaryPrimitives.WriteInt16LittleEndian(header.AsSpan(28), 8);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(46), 256);

        // A palette of warm to cool greys and the rows as bands of it, the width a multiple of four as rows must be.
        for (var i = 0; i < 256; i++)
        {
            (header[54 + i * 4], header[55 + i * 4], header[56 + i * 4]) = ((byte)i, (byte)(i / 2 + 64), (byte)(255 - i));
        }

        file.Write(header);
        var row = new byte[Side];
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
            {
                row[x] = (byte)((x / 40 + y / 40) % 256);
            }

            file.Write(row);
        }
    }
}
