/*
 * Steps the game and reports how many bytes its thread allocates, in two ways. Print reads the
 * thread's allocation counter around each frame for exact sizes, while the listener adds up the
 * runtime's sampled allocation events by type for the shares. ByKind needs no events: it compares
 * runs of Measure with one component type switched off at a time. The events fill a dictionary
 * that Print reads later, so both take its lock, and they count only once gameThread and then
 * listening are set.
 */
using System.Diagnostics.Tracing;
using System.Runtime.InteropServices;

namespace SlimeToy.Driver;

/// <summary>
/// Names what the running game allocates a frame: the runtime reports a type about every 100 kB allocated, so over
/// many frames the types that make the garbage stand out, closures by the methods that hold them.
/// </summary>
public sealed class AllocationSampler : EventListener
{
    private const int AllocationTick = 10;
    /// <summary>
    /// Field initialisers run before the base constructor, which can already call
    /// OnEventSourceCreated and let events in, so the dictionary must be created here and not in a
    /// constructor body.
    /// </summary>
    private readonly Dictionary<string, long> bytesByType = [];
    private bool listening;

    // Only what the game's own thread allocates counts, as in the benchmark; pictures are drawn on workers.
    private long gameThread;

    [Command("allocations FRAMES [stir] [shown]", "steps so many frames, stirring a finger as the benchmark does if asked, and prints the types allocated most; shown draws into the display, as the benchmark does")]
    public static void Sample(GameDriver game, ScriptLine line)
    {
        var frames = line.Int(0);
        var stir = line.Count > 1 && line[1] == "stir";
        // Looks at all arguments after the count, so both "allocations 100 shown" and "allocations
        // 100 stir shown" work; stir is recognised only straight after the count.
        var shown = Enumerable.Range(1, Math.Max(0, line.Count - 1)).Any(i => line[i] == "shown");
        game.Window.IsShown = shown && DriverProcess.Display is not null;
        Print(game, frames, frame =>
        {
            if (stir)
            {
                SceneBenchmark.Stir(game, frame);
            }
        });
    }

    /// <summary>
    /// Steps so many frames, each after its own step of play, and prints the types allocated most and the frames
    /// that allocated most, which show whether the garbage is steady or comes with events.
    /// </summary>
    public static void Print(GameDriver game, int frames, Action<int> play)
    {
        using var sampler = new AllocationSampler();
        var byFrame = new long[frames];
        var before = GC.GetAllocatedBytesForCurrentThread();
        // The thread is set before listening, because OnEventWritten compares each event with it
        // as soon as listening is true.
        sampler.gameThread = GameThreadId();
        sampler.listening = true;
        for (var frame = 0; frame < frames; frame++)
        {
            play(frame);
            // Read after the step of play, so that byFrame holds only what the game's frame and
            // its drawing allocate.
            var start = GC.GetAllocatedBytesForCurrentThread();
            game.Frames(1);
            game.Window.Draw();
            byFrame[frame] = GC.GetAllocatedBytesForCurrentThread() - start;
        }

        // From here on OnEventWritten drops what arrives, so the garbage of the report itself does
        // not enter the table.
        sampler.listening = false;
        var perFrame = byFrame.Sum() / (double)frames;
        // What the frames do not account for is put down to the player: 1000 bytes in all, 800 of
        // them in frames, over 10 frames gives 20 a frame.
        var playing = (GC.GetAllocatedBytesForCurrentThread() - before - byFrame.Sum()) / (double)frames;
        Console.WriteLine($"{perFrame:F0} bytes a frame over {frames} frames, and {playing:F0} by the player");
        var busiest = byFrame.Index().Where(entry => entry.Item > 0).OrderByDescending(entry => entry.Item).Take(12);
        var listed = busiest.Select(entry => $"{entry.Item} at {entry.Index}");
        Console.WriteLine($"most in a frame: {string.Join(", ", listed)}");
        lock (sampler.bytesByType)
        {
            // The shares are of the sampled bytes, not of the counter's total: 300,000 of
            // 1,200,000 sampled bytes is 25 %.
            var total = Math.Max(1, sampler.bytesByType.Values.Sum());
            foreach (var (type, bytes) in sampler.bytesByType.OrderByDescending(pair => pair.Value).Take(25))
            {
                Console.WriteLine($"{100.0 * bytes / total,5:F1} %  {type}");
            }
        }
    }

#pragma warning disable SYSLIB1054 // a plain import needs no unsafe code in the driver
    [DllImport("libc", EntryPoint = "gettid")]
    private static extern int GameThreadIdOnLinux();
#pragma warning restore SYSLIB1054

    /// <summary>
    /// Must be called on the thread that steps the game, since on Linux it returns the kernel's id
    /// of the calling thread, to be compared with an event's OSThreadId.
    /// </summary>
    private static long GameThreadId() => OperatingSystem.IsLinux() ? GameThreadIdOnLinux() : Environment.CurrentManagedThreadId;

    [Command("allocations-by-kind FRAMES [stir]", "measures the bytes a frame with each kind of component in the scenes switched off in turn, and prints the kinds whose frames make the most")]
    public static void ByKind(GameDriver game, ScriptLine line)
    {
        var frames = line.Int(0);
        var stir = line.Count > 1 && line[1] == "stir";
        var all = Scenes.FindAll<Component>(includeHidden: false).Where(part => part.Enabled).ToList();
        // This first result is thrown away, so that what is allocated only once, on first use,
        // stays out of the baseline.
        _ = Measure(game, frames, stir);
        var baseline = Measure(game, frames, stir);
        Console.WriteLine($"{baseline:F0} bytes a frame with everything on");
        var saved = new List<(string Kind, double Bytes)>();
        foreach (var kind in all.GroupBy(part => part.GetType()))
        {
            // Enabled is asked again because the frames stepped since the list was made may have
            // switched parts off; only the parts switched off here are switched on again.
            var parts = kind.Where(part => part.Enabled).ToList();
            parts.ForEach(part => part.Enabled = false);
            // With a baseline of 5000 bytes and 4200 without the kind, 800 is saved; a kind whose
            // absence costs more comes out negative and is filtered out below.
            saved.Add((kind.Key.FullName ?? kind.Key.Name, baseline - Measure(game, frames, stir)));
            parts.ForEach(part => part.Enabled = true);
        }

        foreach (var (kind, bytes) in saved.Where(entry => entry.Bytes > 8).OrderByDescending(entry => entry.Bytes).Take(25))
        {
            Console.WriteLine($"{bytes,8:F0}  {kind}");
        }
    }

    /// <summary>
    /// Steps two frames before counting, so that the effects of switching a kind on or off can
    /// settle. Unlike in Print, the stirring is counted too, equally in the baseline and in each
    /// kind's run.
    /// </summary>
    private static double Measure(GameDriver game, int frames, bool stir)
    {
        game.Frames(2);
        game.Window.Draw();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < frames; frame++)
        {
            if (stir)
            {
                SceneBenchmark.Stir(game, frame);
            }

            game.Frames(1);
            game.Window.Draw();
        }

        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames;
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
        {
            // The runtime reports allocation ticks at the verbose level, so a lower one would
            // leave the table empty.
            EnableEvents(source, EventLevel.Verbose, (EventKeywords)0x1);
        }
    }

    protected override void OnEventWritten(EventWrittenEventArgs data)
    {
        if (!listening || data.EventId != AllocationTick || data.Payload is null || data.OSThreadId != gameThread)
        {
            return;
        }

        var names = data.PayloadNames!;
        var type = data.Payload[names.IndexOf("TypeName")] as string ?? "?";
        // Names and payload share their indexes. IndexOf gives -1 where the event carries no such
        // amount, and the usual distance between two ticks stands in for it.
        var amount = names.IndexOf("AllocationAmount64") is >= 0 and var at ? Convert.ToInt64(data.Payload[at]) : 100_000;
        lock (bytesByType)
        {
            bytesByType[type] = bytesByType.GetValueOrDefault(type) + amount;
        }
    }
}
