using System.Diagnostics;

namespace SlimeToy.Driver;

/// <summary>From the start of a process that draws every frame in real time, to a hub that takes input.</summary>
internal sealed class StartBenchmark : IBenchmark
{
    private const int Runs = 3;

    public string Subject => "start";

    public IEnumerable<(string Name, double Value)> Measure(GameDriver game) =>
        [("hub_ms", Timing.Percentile(Enumerable.Range(0, Runs).Select(_ => TimeStart()), 50))];

    private static double TimeStart()
    {
        var watch = Stopwatch.StartNew();
        using var driver = Process.Start(new ProcessStartInfo("dotnet", [typeof(GameDriver).Assembly.Location, "-"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        driver.StandardInput.Write("live on\nboot\nscenes\n");
        driver.StandardInput.Close();
        var scene = driver.StandardOutput.ReadLine();
        watch.Stop();
        driver.WaitForExit();
        return scene == HubScene.Name ? watch.Elapsed.TotalMilliseconds : throw new DriverException("no hub came up");
    }
}
