using System.Runtime.InteropServices;

namespace SlimeToy.Host;

/// <summary>
/// Keeps the C library's heap from holding on to memory that the game has let go. By default it raises the size above
/// which blocks get pages of their own each time a large block is freed, so that pictures, sounds and meshes of a few
/// hundred kilobytes end up in the shared heap, whose freed gaps are seldom handed back. A fixed, small threshold
/// keeps such blocks in pages of their own, returned as soon as they are freed. The free top of a heap is returned
/// only past a few megabytes: the graphics driver frees and takes tens of kilobytes at each draw, and a heap that
/// gave its top back at each of them would take it again, page by page, hundreds of times a second. Free pages amid
/// a heap, which no threshold returns, are handed back after each scene's load has let its old scenes go, and every
/// few seconds besides: what a game takes and frees as it is played would otherwise stay with the process until the
/// player goes home.
/// </summary>
public static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;

    // Blocks from this size up get pages of their own.
    private const int Threshold = 128 * 1024;

    // A heap's free top is returned from this size up.
    private const int TopThreshold = 4 << 20;

    // The free pages are returned at least this often while the game runs.
    private const long MillisecondsBetweenReturns = 2000;

    // 1 while a return of free pages runs or waits to; the returns asked for so far.
    private static int returning;
    private static int asks;
    private static Task pending = Task.CompletedTask;
    private static long lastReturn = Environment.TickCount64;

    /// <summary>Whether the heap's thresholds were set; false where the C library is not the GNU one.</summary>
    public static bool IsKeptCompact { get; private set; }

    /// <summary>
    /// Hands the free pages of every heap back to the system on another thread, once the objects that the last
    /// collection found dead have been finalised and their native memory freed. Where the thresholds could not be
    /// set, nothing is done.
    /// </summary>
    /// <returns>
    /// The return started, or the one already under way, which then goes over the heaps once more before it ends:
    /// what was freed since it began goes back too.
    /// </returns>
    public static Task ReturnFreePages()
    {
        if (!IsKeptCompact)
        {
            return pending;
        }

        Interlocked.Increment(ref asks);
        if (Interlocked.Exchange(ref returning, 1) == 1)
        {
            return pending;
        }

        lastReturn = Environment.TickCount64;
        return pending = Task.Run(() =>
        {
            try
            {
                int answered;
                do
                {
                    answered = Volatile.Read(ref asks);
                    GC.WaitForPendingFinalizers();
                    Trim(0);
                }
                while (answered != Volatile.Read(ref asks));
            }
            finally
            {
                Volatile.Write(ref returning, 0);
            }
        });
    }

    /// <summary>Hands the free pages back if they were not handed back for a while. Called once a frame.</summary>
    /// <returns>Whether a return started.</returns>
    public static bool ReturnFreePagesNowAndThen()
    {
        if (Environment.TickCount64 - Volatile.Read(ref lastReturn) < MillisecondsBetweenReturns)
        {
            return false;
        }

        var before = pending;
        return ReturnFreePages() != before;
    }

    /// <summary>Sets the thresholds once, before the large blocks of a start are made.</summary>
    public static void KeepCompact()
    {
        if (IsKeptCompact || !OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            IsKeptCompact = SetOption(MmapThreshold, Threshold) == 1 && SetOption(TrimThreshold, TopThreshold) == 1;
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library has no such options; its own behaviour stands.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    // Keeps the given bytes of free top in each heap; returns 1 if any memory went back.
    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
