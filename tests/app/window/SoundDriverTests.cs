/*
 * Checks the choice of sound driver through a made-up environment and folder test, so that the
 * machine's own sound setup has no say.
 */
using SlimeToy.Desktop;

namespace SlimeToy.Tests;

public sealed class SoundDriverTests
{
    private const string Runtime = "/run/user/1000";

    [Theory]
    [InlineData(null, null, "alsa")]
    [InlineData("", null, "alsa")]
    [InlineData("relative/run", null, "alsa")]
    [InlineData("/run/user/gone", null, "alsa")]
    [InlineData(Runtime, null, null)]
    [InlineData(null, "tcp:localhost", null)]
    [InlineData("/run/user/gone", "unix:/tmp/pulse", null)]
    public void AlsaIsChosenOnlyWhereNoSoundServerCanBeReached(string? runtime, string? server, string? expected)
    {
        var environment = new Dictionary<string, string?> { ["XDG_RUNTIME_DIR"] = runtime, ["PULSE_SERVER"] = server };

        // Only the one runtime folder exists here, so "/run/user/gone" leads to alsa unless a
        // server is named; null means that no driver is forced.
        var chosen = SoundDriver.Choose(name => environment.GetValueOrDefault(name), folder => folder == Runtime);

        Assert.Equal(expected, chosen);
    }
}
