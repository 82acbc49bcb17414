namespace SlimeToy.Tests;

/// <summary>The game as a player starts it: a process of its own, with a real window and real X input.</summary>
public sealed class ExecutableTests : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("slimetoy-");
    private const int DisplayWidth = 800;
    private const int DisplayHeight = 700;

    private readonly VirtualDisplay display = new(DisplayWidth, DisplayHeight);

    public void Dispose()
    {
        display.Dispose();
        data.Delete(recursive: true);
    }

    [Fact]
    public void ADragDentsTheSlimeAndClosingTheWindowExitsCleanly()
    {
        using var game = new GameProcess(data.FullName, display.Name);
        var window = WaitForWindow(game);

        // The clicks go unanswered until the loading screen and a new player's present have gone.
        game.WaitUntil(ClickOpensTheFirstJar, "the slime");
        game.WaitUntil(() => DragShows(upward: true) && DragShows(upward: false), "a drag to change the picture");
        Assert.True(ShowsPinkSlime());

        display.Xdotool($"windowfocus {window} key Escape");
        game.WaitUntil(() => !ShowsPinkSlime(), "Escape to lead home");
        CloseButton.Click(display.Name, window);

        Assert.Equal((0, ""), game.WaitForExit());
    }

    [Fact]
    public void ASecondCopyOnTheSameDataSaysSoAndLeavesTheFirstRunning()
    {
        using var first = new GameProcess(data.FullName, display.Name);
        var window = WaitForWindow(first);

        using var second = new GameProcess(data.FullName, display.Name);

        AssertRefused(second, "already running");
        CloseButton.Click(display.Name, window);
        Assert.Equal(0, first.WaitForExit().Code);
    }

    [Fact]
    public void WithoutADisplayTheGameSaysSo()
    {
        using var game = new GameProcess(data.FullName, display: null);

        AssertRefused(game, "display");
    }

    [Fact]
    public void WithAnOldGraphicsDriverTheGameSaysSo()
    {
        using var game = new GameProcess(data.FullName, display.Name, ("MESA_GL_VERSION_OVERRIDE", "2.1"));

        AssertRefused(game, "OpenGL 3.3");
    }

    [Fact]
    public void WithADataFolderThatCannotBeMadeTheGameSaysSo()
    {
        var file = Path.Combine(data.FullName, "file");
        File.WriteAllText(file, "");

        using var game = new GameProcess(Path.Combine(file, "data"), display.Name);

        AssertRefused(game, "cannot be saved");
    }

    private static void AssertRefused(GameProcess game, string reason)
    {
        var (code, errors) = game.WaitForExit();
        Assert.Equal(1, code);
        Assert.Contains(reason, Assert.Single(errors.Split('\n')));
    }

    private static double Difference(byte[] first, byte[] second) =>
        first.Zip(second, (one, other) => Math.Abs(one - other)).Average();

    private long WaitForWindow(GameProcess game)
    {
        var found = "";
        game.WaitUntil(() => (found = display.Xdotool("search --onlyvisible --name Slime.Toy")) != "", "the window");
        return long.Parse(found);
    }

    private bool ClickOpensTheFirstJar()
    {
        if (!ShowsPinkSlime())
        {
            display.Xdotool($"mousemove {DisplayWidth / 2 - 112} {DisplayHeight / 2 - 100} click 1");
            Thread.Sleep(1000);
        }

        return ShowsPinkSlime();
    }

    /// <summary>Whether the middle of the window is mostly a deep pink, as on no other screen on the way.</summary>
    private bool ShowsPinkSlime()
    {
        var pixels = display.ReadSquare(DisplayWidth / 2 - 150, DisplayHeight / 2 - 150, side: 300)
            .Chunk(4)
            .ToList();
        return pixels.Count(bgr => bgr[2] > bgr[1] + 60 && bgr[2] > bgr[0] + 20) > pixels.Count * 0.7;
    }

    /// <summary>Whether a drag through the middle changes the picture far more than it changes by itself.</summary>
    private bool DragShows(bool upward)
    {
        var (x, y) = (DisplayWidth / 2, DisplayHeight / 2);
        byte[] Look() => display.ReadSquare(x - 80, y - 80, side: 160);

        var earlier = Look();
        Thread.Sleep(500);
        var before = Look();
        var stride = upward ? -15 : 15;
        var steps = Enumerable.Range(-4, 9).Select(step => $"mousemove {x} {y + step * stride} sleep 0.05");
        // The finger stays down a moment, so that a game slowed by a busy machine still draws the dent.
        display.Xdotool($"{steps.First()} mousedown 1 {string.Join(' ', steps)} sleep 0.5");
        var during = Look();
        display.Xdotool("mouseup 1 sleep 1");
        return Difference(before, during) > 2 * Difference(earlier, before) + 1;
    }
}
