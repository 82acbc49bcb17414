/*
 * Gathers memory figures from the runtime, the C library, the kernel, the texture census and
 * SkiaSharp, and formats them as indented lines for MemorySoak to print after each round. Lines is
 * an iterator, so nothing is measured until it is enumerated, and the textures and vector objects
 * are read only after the earlier lines were handed out. VectorObjects reaches into SkiaSharp by
 * reflection, and MallInfo mirrors a native structure.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace SlimeToy.Driver;

/// <summary>
/// Where the process's memory is: the collector's heap, the native heap, the textures on the device and the vector
/// library's live objects by kind, so that what grows between two reports can be named.
/// </summary>
internal static class MemoryReport
{
    private const double Megabyte = 1 << 20;

    public static IEnumerable<string> Lines()
    {
        // These figures date from the last collection, so they are fresh only if the caller has
        // just forced one, as MemorySoak does.
        var gc = GC.GetGCMemoryInfo();
        var native = mallinfo2();
        // The kernel pads its columns with spaces, which the split and join reduce to one. VmRSS
        // is left out, as it does not start with Rss.
        var status = File.ReadAllLines("/proc/self/status").Where(line => line.StartsWith("Rss", StringComparison.Ordinal))
            .Select(line => string.Join(' ', line.Split(' ', StringSplitOptions.RemoveEmptyEntries)));
        yield return $"  process: {string.Join(", ", status)}";
        yield return $"  managed: heap {gc.HeapSizeBytes / Megabyte:0} MB, committed {gc.TotalCommittedBytes / Megabyte:0} MB";
        yield return $"  native heap: in use {(double)native.uordblks / Megabyte:0} MB, free {(double)native.fordblks / Megabyte:0} MB, " +
            $"mapped blocks {(double)native.hblkhd / Megabyte:0} MB in {native.hblks}, arena {(double)native.arena / Megabyte:0} MB";

        var textures = TextureCensus.OnDevice();
        // Textures of one name are added up, so three of 2 MB appear as one entry of 6 MB. Only
        // the eight largest groups are named, while the totals below cover every texture.
        var biggest = textures.GroupBy(texture => texture.Name == "" ? "(unnamed)" : texture.Name)
            .Select(group => (Name: group.Key, Count: group.Count(), Bytes: group.Sum(texture => texture.Bytes)))
            .OrderByDescending(group => group.Bytes).Take(8);
        yield return $"  textures: {textures.Count} on the device, {textures.Sum(texture => texture.Bytes) / Megabyte:0.0} MB; " +
            string.Join(", ", biggest.Select(group => $"{group.Name} ×{group.Count} {group.Bytes / Megabyte:0.0} MB"));

        yield return $"  vector objects: {string.Join(", ", VectorObjects().Select(kind => $"{kind.Name} {kind.Count}"))}";
    }

    // The vector library keeps a table of the objects that it has handed out, which shows what is still alive.
    private static IEnumerable<(string Name, int Count)> VectorObjects()
    {
        // These names are internal to the library. If a version lacks the type, the lookups yield
        // null and the report shows a placeholder instead of failing.
        var type = typeof(SKObject).Assembly.GetType("SkiaSharp.HandleDictionary");
        var table = type?.GetField("instances", BindingFlags.NonPublic | BindingFlags.Static)?.GetValue(null) as IDictionary;
        var guard = type?.GetField("instancesLock", BindingFlags.NonPublic | BindingFlags.Static)?.GetValue(null);
        var locking = typeof(SKObject).Assembly.GetType("SkiaSharp.Internals.IPlatformLock");
        var (enter, exit) = (locking?.GetMethod("EnterReadLock"), locking?.GetMethod("ExitReadLock"));
        if (table is null || enter is null || exit is null)
        {
            return [("(table not found)", 0)];
        }

        var kinds = new Dictionary<string, int>();
        // Another thread, such as the finalizer's, may change the table, which would break the
        // enumeration. The lock is released in a finally, or later writers would wait for ever.
        enter.Invoke(guard, null);
        try
        {
            foreach (var reference in table.Values)
            {
                // The table holds weak references, so an entry can outlast its object; it is then
                // counted as collected.
                var target = (reference as WeakReference)?.Target;
                var name = target?.GetType().Name ?? "(collected)";
                kinds[name] = kinds.GetValueOrDefault(name) + 1;
            }
        }
        finally
        {
            exit.Invoke(guard, null);
        }

        return kinds.OrderByDescending(kind => kind.Value).Select(kind => (kind.Key, kind.Value)).Take(12);
    }

    [DllImport("libc")]
    private static extern MallInfo mallinfo2();

    /// <summary>
    /// The C library fills this by position, so the order, the number and the width of the fields
    /// must match its own structure, even for those that are not read. Leaving one out would shift
    /// all that follow.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct MallInfo
    {
        public nuint arena;
        public nuint ordblks;
        public nuint smblks;
        public nuint hblks;
        public nuint hblkhd;
        public nuint usmblks;
        public nuint fsmblks;
        public nuint uordblks;
        public nuint fordblks;
        public nuint keepcost;
    }
}
