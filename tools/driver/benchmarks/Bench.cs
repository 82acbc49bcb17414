namespace SlimeToy.Driver;

/// <summary>Runs the benchmarks, each on a game of its own.</summary>
internal static class Bench
{
    /// <summary>Prints the figures whose full names start with the prefix.</summary>
    public static void Run(string prefix, TextWriter output)
    {
        var chosen = ListAll().Where(one => StartsWith(one.Subject, prefix) || StartsWith(prefix, one.Subject + "."));
        var printed = 0;
        foreach (var benchmark in chosen)
        {
            using var game = new GameDriver();
            var lines = benchmark.Measure(game).Select(one => $"{benchmark.Subject}.{one.Name} {one.Value:0.##}");
            foreach (var line in lines.Where(line => StartsWith(line, prefix)))
            {
                output.WriteLine(line);
                printed++;
            }
        }

        if (printed == 0)
        {
            throw new DriverException($"no figure starts with '{prefix}'");
        }
    }

    private static IEnumerable<IBenchmark> ListAll() =>
        typeof(Bench).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IBenchmark)) && !type.IsAbstract)
            .Select(type => (IBenchmark)Activator.CreateInstance(type)!)
            .OrderBy(benchmark => benchmark.Subject);

    private static bool StartsWith(string text, string start) => text.StartsWith(start, StringComparison.Ordinal);
}
