/*
 * Runs short scripts through the driver and checks what they print, how they fail, and what they
 * do to the clock, the fingers and the stored values. Where input matters, a recorder placed in
 * the scene collects the fingers of each frame, so that whole sequences can be compared.
 */
namespace SlimeToy.Tests;

public sealed class ScriptTests : IDisposable
{
    private readonly GameDriver game = new() { Output = new StringWriter() };

    /// <summary>
    /// Each printed line ends with a line break, so the split leaves an empty last piece, which is
    /// cut off.
    /// </summary>
    private string[] Printed => game.Output.ToString()!.Split(Environment.NewLine)[..^1];

    public void Dispose() => game.Dispose();

    [Fact]
    public void StoredValuesKeepTheirTypesAcrossARestart()
    {
        // The last value has escaped quotes and a # inside its quotes, which must not start a
        // comment.
        game.Run("""
            set test.int 3     # a comment
            set test.float 3.0
            set test.text "a \"b\" # c"
            """);
        game.Restart(boot: false);
        game.Run("keys test.\nget test.other");

        // The keys are listed by name, not in the order they were set, and 3.0 must not turn into
        // 3.
        Assert.Equal(["test.float = 3.0", "test.int = 3", "test.text = \"a \"b\" # c\"", "test.other absent"], Printed);
    }

    [Theory]
    [InlineData("dance", "unknown command")]
    [InlineData("expect coins 4", "found coins = 3")]
    [InlineData("expect coins 3.0", "found coins = 3")]
    [InlineData("expect gems 0", "found gems absent")]
    [InlineData("wait soon", "not a number")]
    [InlineData("down 0 0.5", "lacks argument 3")]
    [InlineData("up 0", "not down")]
    [InlineData("set name \"open", "not closed")]
    [InlineData("clock +3y", "s, m, h or d")]
    [InlineData("open nowhere", "the scenes are")]
    [InlineData("inspect Clock.Nothing", "no member")]
    public void AFailureNamesItsLineAndStopsTheScript(string command, string reason)
    {
        var failure = Assert.Throws<DriverException>(() => game.Run($"set coins 3\n\n{command}\nset coins 9"));

        Assert.StartsWith($"script:3: {command}:", failure.Message);
        Assert.Contains(reason, failure.Message);
        Assert.Equal(3, Store.GetInt("coins"));
    }

    [Fact]
    public void AnExceptionInTheGameFailsTheLineThatWasRunning()
    {
        game.Open(() => [new Recorder()]);
        // Due after one second, so the first wait passes and the exception falls in the middle of
        // the second.
        Scenes.Find<Recorder>()!.After(1, () => throw new InvalidOperationException("broken"));

        var failure = Assert.Throws<DriverException>(() => game.Run("wait 0.5\nwait 1"));

        Assert.StartsWith("script:2:", failure.Message);
        Assert.Contains("broken", failure.Message);
    }

    [Fact]
    public void TheWallClockRunsWithTheFramesAndWhileTheGameIsPaused()
    {
        game.Run("clock 2030-01-10T10:00:00\nclock +90m\nclock -1d\nwait 2\npause\nwait 3\nresume");

        // 10:00 plus 90 minutes is 11:30, a day back is 9 January, and the waits add 2 and 3
        // seconds. The frame count of 120 comes from the first wait alone, at 60 frames a second.
        Assert.Equal(new DateTime(2030, 1, 9, 11, 30, 5), Clock.UtcNow, TimeSpan.FromMilliseconds(1));
        Assert.Equal(120, Clock.Frame);
    }

    [Fact]
    public void FingersAreGivenFromTheTopLeftAndMoveEveryFrame()
    {
        var recorder = new Recorder();
        game.Open(() => [recorder]);

        // On a screen of 1080 by 1920, 0.25 across is 270, and 0.25 down is 1440 counted from the
        // bottom. The move lasts two frames, so it passes through 540 on its way to 810.
        game.Run("down 4 0.25 0.25\nmove 4 0.75 0.25 0.0333\nup 4");

        (float, float, FingerPhase)[] expected =
        [
            (270, 1440, FingerPhase.Pressed),
            (540, 1440, FingerPhase.Moved),
            (810, 1440, FingerPhase.Moved),
            (810, 1440, FingerPhase.Lifted),
        ];
        Assert.Equal(expected, recorder.Seen.Select(finger => (finger.Position.X, finger.Position.Y, finger.Phase)));
    }

    [Fact]
    public void TheMonkeyRepeatsItselfForOneSeedOnly()
    {
        List<Finger> Play(int seed)
        {
            var recorder = new Recorder();
            // Each run starts from a fresh game, so that only the seed can make a difference.
            game.Restart(boot: false);
            game.Open(() => [recorder]);
            game.Run($"seed {seed}\nmonkey 5");
            return recorder.Seen;
        }

        Assert.Equal(Play(7), Play(7));
        Assert.NotEqual(Play(7), Play(8));
    }

    private sealed class Recorder() : SceneObject("recorder")
    {
        public List<Finger> Seen { get; } = [];

        protected override void OnFrame() => Seen.AddRange(Input.Fingers);
    }
}
