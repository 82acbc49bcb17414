using System.Runtime.InteropServices;

namespace SlimeToy.Desktop;

/// <summary>
/// Keeps the C library's heap from holding on to memory that the game has let go. By default it raises the size above
/// which blocks get pages of their own each time a large block is freed, so that pictures, sounds and meshes of a few
/// hundred kilobytes end up in the shared heap, whose freed gaps are seldom handed back. A fixed, small threshold
/// keeps such blocks in pages of their own, returned as soon as they are freed. The free top of a heap is returned
/// only past a few megabytes: the graphics driver frees and takes tens of kilobytes at each draw, and a heap that
/// gave its top back at each of them would take it again, page by page, hundreds of times a second.
/// </summary>
public static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;

    // Blocks from this size up get pages of their own.
    private const int Threshold = 128 * 1024;

    // A heap's free top is returned from this size up.
    private const int TopThreshold = 4 << 20;

    /// <summary>Whether the heap's thresholds were set; false where the C library is not the GNU one.</summary>
    public static bool IsKeptCompact { get; private set; }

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
}
