using System.Diagnostics;

namespace SlimeToy.Tests;

/// <summary>The real executable, on a machine that has no display unless it is given one, and no sound.</summary>
internal sealed class GameProcess : IDisposable
{
    // From the app's own output folder, so that nothing it needs can come from the tests'.
    private static readonly string Executable =
        Path.Combine(AppContext.BaseDirectory, "../../SlimeToy.App/build/SlimeToy.App.dll");

    private readonly Process process;
    private readonly Task<string> errors;

    public GameProcess(string dataFolder, string? display, params (string Name, string Value)[] variables)
    {
        var start = new ProcessStartInfo("dotnet", [Executable]) { RedirectStandardError = true };
        start.Environment["SLIMETOY_DATA"] = dataFolder;
        start.Environment["DISPLAY"] = display;
        start.Environment["SDL_VIDEO_DRIVER"] = "x11,offscreen";
        start.Environment["SDL_AUDIO_DRIVER"] = "none";
        Array.ForEach(variables, variable => start.Environment[variable.Name] = variable.Value);
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>Waits for the game to end by itself.</summary>
    public (int Code, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(TimeSpan.FromMinutes(1)), "The game did not exit.");
        return (process.ExitCode, errors.Result.Trim());
    }

    /// <summary>Waits for something that the running game brings about.</summary>
    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            Assert.False(process.HasExited, process.HasExited ? $"The game exited: {errors.Result}" : null);
            Assert.True(watch.Elapsed < TimeSpan.FromMinutes(1), $"Waited in vain for {what}.");
        }
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
