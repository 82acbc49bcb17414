/*
 * Sets the screen's sleep permission through the static property and records what reaches a fake
 * display, first within one engine's run and then after a new engine starts.
 */
namespace SlimeToy.Host.Tests;

public sealed class ScreenSleepTests
{
    [Fact]
    public void TheScreenMaySleepUntilAGameKeepsItAwakeAndOnlyChangesReachTheDisplay()
    {
        var display = new FakeDisplay();
        using (new Engine(new Platform { Devices = new DeviceSet { Display = display } }))
        {
            Assert.True(Screen.MaySleep);
            // This matches the default, so the display hears nothing of it.
            Screen.MaySleep = true;
            Screen.MaySleep = false;
            Screen.MaySleep = false;
            Assert.False(Screen.MaySleep);
            Screen.MaySleep = true;
        }

        // Four assignments gave two changes, and ending the engine added no further call.
        Assert.Equal([false, true], display.Told);

        // A new run starts from the default again.
        using var next = new Engine(new Platform { Devices = new DeviceSet { Display = display } });
        Assert.True(Screen.MaySleep);
    }

    private sealed class FakeDisplay : IDisplay
    {
        public List<bool> Told { get; } = [];

        public void AllowSleep(bool allowed) => Told.Add(allowed);
    }
}
