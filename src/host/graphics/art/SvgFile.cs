using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace SlimeToy.Host;

/// <summary>
/// Reads SVG files. The size is read at once, and the shapes on another thread from then on, so that the first draw
/// usually finds them read. Files are read in turn, and a start may open a hundred at once: a drawing wanted before
/// its turn is read by the thread that wants it, rather than wait for all the files ahead of it.
/// </summary>
internal static class SvgFile
{
    private const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9">
          <defs>
            <linearGradient id="a" x2="0" y2="1"><stop stop-color="#fff"/><stop offset="1"/></linearGradient>
            <radialGradient id="b"><stop stop-color="#fff" stop-opacity=".5"/><stop offset="1"/></radialGradient>
          </defs>
          <g transform="rotate(9)" opacity=".5" stroke="#123" stroke-width="2" stroke-linejoin="round">
            <path d="M1 1c1 2 3 4 5 6a2 2 0 0 1 1 1l1 1z" fill="url(#a)"/>
            <circle r="3" fill="url(#b)"/><ellipse rx="1" ry="2"/><rect width="3" height="3" rx="1"/>
          </g>
        </svg>
        """;

    private static readonly Lock reader = new();
    private static readonly Lazy<Task> warmUp = new(() => Task.Run(WarmUpOnSample));

    // Each file's shapes are read in turn, after the sample.
    private static readonly Lock queueing = new();
    private static Task? queue;

    /// <summary>
    /// The reader and the rasteriser are slow the first time they run, so both first run on a sample, off the main
    /// thread.
    /// </summary>
    public static Task WarmUp() => warmUp.Value;

    public static Drawing Open(string path) => Open(path, Assets.Text(path));

    public static Drawing Open(string path, string markup)
    {
        var size = ReadSize(path, markup);

        // Read once, by the queue or by the first drawing that cannot wait for it.
        var shapes = new Lazy<SKPicture>(() => Shapes(path, markup));
        lock (queueing)
        {
            queue = (queue ?? WarmUp()).ContinueWith(_ => shapes.Value, TaskScheduler.Default);
        }

        return new Drawing(size, canvas =>
        {
            var picture = shapes.Value;
            canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        })
        { IsStandalone = true };
    }

    private static void WarmUpOnSample()
    {
        const int side = 32;
        using var picture = Shapes("sample", Sample);
        var drawing = new Drawing(new Vector2(side), canvas => canvas.DrawPicture(picture));
        drawing.Rasterise(new Color32[side * side], side, side, side);
    }

    // The picture alone is kept: the reader's model of the document is needed no more.
    private static SKPicture Shapes(string path, string markup)
    {
        using var svg = Parse(path, markup);
        using var recorder = new SKPictureRecorder();
        var picture = svg.Picture!;
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }

    private static SKSvg Parse(string path, string markup)
    {
        var svg = new SKSvg();
        try
        {
            lock (reader)
            {
                svg.FromSvg(markup);
            }
        }
        catch (Exception error)
        {
            throw Malformed(path, error.Message, error);
        }

        return svg.Picture is { CullRect.IsEmpty: false } ? svg : throw Malformed(path, "It draws nothing.");
    }

    private static Vector2 ReadSize(string path, string markup)
    {
        try
        {
            using var xml = XmlReader.Create(new StringReader(markup));
            xml.MoveToContent();
            var box = xml.GetAttribute("viewBox")?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
            var width = Number(xml.GetAttribute("width")) ?? Number(box?.ElementAtOrDefault(2)) ?? 0;
            var height = Number(xml.GetAttribute("height")) ?? Number(box?.ElementAtOrDefault(3)) ?? 0;
            var isSvg = xml.LocalName == "svg";

            // Skipping the root reads all of it, which finds any broken markup.
            xml.Skip();
            return isSvg && width > 0 && height > 0
                ? new Vector2(width, height)
                : throw Malformed(path, "It needs an svg element with a size or a viewBox.");
        }
        catch (XmlException error)
        {
            throw Malformed(path, error.Message, error);
        }
    }

    private static float? Number(string? text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    private static InvalidDataException Malformed(string path, string reason, Exception? cause = null) =>
        new($"The art file '{path}' is malformed. {reason}", cause);
}
