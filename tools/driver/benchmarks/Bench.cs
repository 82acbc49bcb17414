namespace SlimeToy.Driver;

/// <summary>
/// Runs the benchmarks, each in a process of its own, so that none finds code compiled or art drawn by another.
/// </summary>
internal static class Bench
{
    /// <summary>The argument that starts such a process, followed by the benchmark's place in the list.</summary>
    public const string OneArgument = "--benchmark";

    /// <summary>The argument that starts a process that samples a scene's garbage; subject and frames follow.</summary>
    public const string SampleArgument = "--allocations";

    private const string OverBudget = ", over";

    // The game fits a 540 x 960 window to a display of this size.
    private const int DisplayWidth = 800;
    private const int DisplayHeight = 1050;

    /// <summary>Prints the figures whose full names start with the prefix, and returns whether all kept their budgets.</summary>
    public static bool Run(string prefix, TextWriter output)
    {
        using var display = VirtualDisplay.IsInstalled ? new VirtualDisplay(DisplayWidth, DisplayHeight) : null;
        if (display is null)
        {
            Console.Error.WriteLine("Without Xvfb, frames are drawn but not shown, and the start is not timed.");
        }

        var lines = ListSubjects().Index()
            .Where(subject => StartsWith(subject.Item, prefix) || StartsWith(prefix, subject.Item + "."))
            .SelectMany(subject => DriverProcess.Read(display?.Name, OneArgument, $"{subject.Index}"));
        var (printed, over) = (0, 0);
        foreach (var line in lines.Where(line => StartsWith(line, prefix)))
        {
            output.WriteLine(line);
            printed++;
            over += line.EndsWith(OverBudget, StringComparison.Ordinal) ? 1 : 0;
        }

        if (printed == 0)
        {
            throw new DriverException($"no figure starts with '{prefix}'");
        }

        if (over > 0)
        {
            output.WriteLine($"{over} figure{(over == 1 ? " is" : "s are")} over budget");
        }

        return over == 0;
    }

    /// <summary>
    /// Plays a scene benchmark's scene as it does, in a process of its own, and prints what its frames allocate.
    /// </summary>
    public static void Sample(string subject, int frames, TextWriter output)
    {
        using var display = VirtualDisplay.IsInstalled ? new VirtualDisplay(DisplayWidth, DisplayHeight) : null;
        foreach (var line in DriverProcess.Read(display?.Name, SampleArgument, subject, $"{frames}"))
        {
            output.WriteLine(line);
        }
    }

    /// <summary>Samples a scene in this process, which must not have run the game before.</summary>
    public static void SampleOne(string subject, int frames)
    {
        Art.WarmUp();
        GameStatics.LeaveAlone();
        using var game = new GameDriver();
        game.Window.IsShown = DriverProcess.Display is not null;
        var scene = Scene(subject);
        scene.ReachScene(game);
        AllocationSampler.Print(game, frames, frame => scene.Steer(game, SceneBenchmark.WarmUpFrames + frame));
    }

    /// <summary>Runs one benchmark in this process, which must not have run the game before.</summary>
    public static void RunOne(int index, TextWriter output)
    {
        Art.WarmUp();
        GameStatics.LeaveAlone();
        using var game = new GameDriver();
        game.Window.IsShown = DriverProcess.Display is not null;
        var benchmark = ListAll()[index];
        foreach (var (name, value) in benchmark.Measure(game))
        {
            var figure = $"{benchmark.Subject}.{name}";
            var budget = Budgets.Check(figure, value) is var (most, kept) ? $"  budget {most:0.##}{(kept ? "" : OverBudget)}" : "";
            output.WriteLine($"{figure} {value:0.##}{budget}");
        }
    }

    /// <summary>The scene benchmark of a subject, for tools that play its scene as it does.</summary>
    public static SceneBenchmark Scene(string subject) =>
        ListAll().OfType<SceneBenchmark>().FirstOrDefault(benchmark => benchmark.Subject == subject)
        ?? throw new DriverException($"no scene benchmark is called '{subject}'");

    private static List<string> ListSubjects()
    {
        using var game = new GameDriver();
        return ListAll().ConvertAll(benchmark => benchmark.Subject);
    }

    private static List<IBenchmark> ListAll()
    {
        var written = typeof(Bench).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IBenchmark)) && type.GetConstructor([]) is not null)
            .Select(type => (IBenchmark)Activator.CreateInstance(type)!)
            .ToList();
        var launches = GameTiles.Ids.Select(id => new LaunchBenchmark(id));
        var tabs = HubTabBenchmark.Tabs.Select(tab => new HubTabBenchmark(tab));
        var others = GameTiles.Ids.Except(written.Select(one => one.Subject)).Select(id => new AnyGameBenchmark(id));
        var all = launches.Concat(written).Concat(tabs).Concat(others);
        return [.. all.OrderBy(HeadlineRank).ThenBy(benchmark => benchmark.Subject)];
    }

    // The resting slime's step and the start to the hub are the figures to watch, so they are printed first.
    private static int HeadlineRank(IBenchmark benchmark) => benchmark.Subject switch
    {
        "slime" => 0,
        "start" => 1,
        _ => 2,
    };

    private static bool StartsWith(string text, string start) => text.StartsWith(start, StringComparison.Ordinal);
}
