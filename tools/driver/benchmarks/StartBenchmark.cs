using System.Diagnostics;
using SlimeToy.App;

namespace SlimeToy.Driver;

/// <summary>From the start of a process that runs the executable's own code, to a hub on show in its window.</summary>
internal sealed class StartBenchmark : IBenchmark
{
    /// <summary>The argument that starts such a process.</summary>
    public const string Argument = "--start";

    private const int Runs = 5;

    public string Subject => "start";

    /// <summary>Starts the game on an empty data folder, prints a line once the hub takes input, and quits.</summary>
    public static int StartGame()
    {
        var data = Directory.CreateTempSubdirectory("slimetoy-");
        Environment.SetEnvironmentVariable("SLIMETOY_DATA", data.FullName);
        Task.Run(() =>
        {
            SpinWait.SpinUntil(() => Engine.IsRunning);
            Engine.Current.Post(WatchForHub);
        });
        var code = (int)typeof(Games).Assembly.EntryPoint!.Invoke(null, [Array.Empty<string>()])!;
        data.Delete(recursive: true);
        return code;
    }

    public IEnumerable<(string Name, double Value)> Measure(GameDriver game) => DriverProcess.Display is null
        ? []
        : [("hub_ms", Timing.Percentile(Enumerable.Range(0, Runs).Select(_ => TimeStart()), 50))];

    private static double TimeStart()
    {
        var watch = Stopwatch.StartNew();
        return DriverProcess.Read(DriverProcess.Display, Argument).Select(_ => watch.Elapsed.TotalMilliseconds).Max();
    }

    // Posted actions run as a frame begins, so the frame that they find has been shown.
    private static void WatchForHub()
    {
        if (!GameDriver.IsHubReady)
        {
            Engine.Current.Post(WatchForHub);
            return;
        }

        Console.WriteLine(HubScene.Name);
        Engine.Current.RequestQuit();
    }
}
