using System.Runtime.InteropServices;

namespace SlimeToy.Host.Tests;

public sealed class NativeHeapTests
{
    [Fact]
    public void TheHeapsThresholdsAreTakenOnLinux()
    {
        NativeHeap.KeepCompact();

        // The C library answers 1 to each option it takes; the machines the game is built on all run the GNU one.
        Assert.Equal(OperatingSystem.IsLinux(), NativeHeap.IsKeptCompact);
    }

    [Fact]
    public async Task FreePagesAmidTheHeapGoBackToTheSystem()
    {
        NativeHeap.KeepCompact();
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        // Small blocks come from the shared heap; one kept in every 64 pins the heap's top and a page in 16, so
        // neither the top's threshold nor anything else hands the rest back.
        const int Blocks = 48_000;
        var blocks = new nint[Blocks];
        var ones = Enumerable.Repeat((byte)1, 1000).ToArray();
        for (var i = 0; i < Blocks; i++)
        {
            blocks[i] = Marshal.AllocHGlobal(ones.Length);
            Marshal.Copy(ones, 0, blocks[i], ones.Length);
        }

        for (var i = 0; i < Blocks; i++)
        {
            if (i % 64 != 63)
            {
                Marshal.FreeHGlobal(blocks[i]);
            }
        }

        var before = ResidentAnonymousKilobytes();
        await NativeHeap.ReturnFreePages();
        var after = ResidentAnonymousKilobytes();
        for (var i = 63; i < Blocks; i += 64)
        {
            Marshal.FreeHGlobal(blocks[i]);
        }

        // About 46 MB were freed, of which at least half lie in whole pages.
        Assert.True(before - after > 20_000, $"resident {before} kB before, {after} kB after");
    }

    [Fact]
    public async Task FreePagesGoBackEveryFewSecondsNotEveryFrame()
    {
        NativeHeap.KeepCompact();
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        await NativeHeap.ReturnFreePages();

        // Each frame asks; the heaps are walked once in a few seconds, and again once they have passed.
        Assert.False(NativeHeap.ReturnFreePagesNowAndThen());
        await Task.Delay(TimeSpan.FromSeconds(2.1));
        Assert.True(NativeHeap.ReturnFreePagesNowAndThen());
        Assert.False(NativeHeap.ReturnFreePagesNowAndThen());
        await NativeHeap.ReturnFreePages();
    }

    private static long ResidentAnonymousKilobytes()
    {
        var line = File.ReadLines("/proc/self/status")
            .First(line => line.StartsWith("RssAnon:", StringComparison.Ordinal));
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);
    }
}
