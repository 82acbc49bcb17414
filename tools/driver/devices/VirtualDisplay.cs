using System.Buffers.Binary;
using System.Diagnostics;

namespace SlimeToy.Driver;

/// <summary>An X server of one's own, with a real pointer and a screen that can be read.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("slimetoy-display-");
    private readonly Process server;

    public VirtualDisplay(int width, int height)
    {
        var options = $"-displayfd 1 -screen 0 {width}x{height}x24 -noreset -fbdir \"{folder.FullName}\"";
        server = Process.Start(new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true, RedirectStandardError = true })!;

        // The server tries display numbers until one is free, and complains of each that is taken.
        var complaints = new System.Collections.Concurrent.ConcurrentQueue<string>();
        server.ErrorDataReceived += (_, line) => complaints.Enqueue(line.Data ?? "");
        server.BeginErrorReadLine();
        var number = server.StandardOutput.ReadLine();
        Name = number is null
            ? throw new DriverException("Xvfb did not start: " + string.Join(Environment.NewLine, complaints))
            : ":" + number;
    }

    public static bool IsInstalled => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator)
        .Any(directory => File.Exists(Path.Combine(directory, "Xvfb")));

    public string Name { get; }

    /// <summary>Runs xdotool, and returns what it printed.</summary>
    public string Xdotool(string arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>The colour bytes of a square of the screen, counted from its top left.</summary>
    public byte[] ReadSquare(int left, int top, int side)
    {
        // The server keeps its screen in an XWD file: a big-endian header, a colour table, then the rows.
        var file = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        int Header(int index) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(index * 4));
        var (pixels, stride) = (Header(0) + Header(19) * 12, Header(12));
        var rowStarts = Enumerable.Range(top, side).Select(row => pixels + row * stride + left * 4);
        return [.. rowStarts.SelectMany(start => file[start..(start + side * 4)])];
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
