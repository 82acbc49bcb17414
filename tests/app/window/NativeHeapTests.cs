using SlimeToy.Desktop;

namespace SlimeToy.Tests;

public sealed class NativeHeapTests
{
    [Fact]
    public void TheHeapsThresholdsAreTakenOnLinux()
    {
        NativeHeap.KeepCompact();

        // The C library answers 1 to each option it takes; the machines the game is built on all run the GNU one.
        Assert.Equal(OperatingSystem.IsLinux(), NativeHeap.IsKeptCompact);
    }
}
