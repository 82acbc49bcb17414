using System.Diagnostics;

namespace SlimeToy.Driver;

/// <summary>Runs the driver again, in a new process.</summary>
internal static class DriverProcess
{
    private const string DisplayVariable = "DISPLAY";

    /// <summary>The X display that this process was given, if any.</summary>
    public static string? Display =>
        Environment.GetEnvironmentVariable(DisplayVariable) is { Length: > 0 } name ? name : null;

    /// <summary>Gives the lines that the process prints as they come, and fails if it does.</summary>
    public static IEnumerable<string> Read(string? display, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(GameDriver).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            Environment = { [DisplayVariable] = display, ["WAYLAND_DISPLAY"] = null },
        };
        using var process = Process.Start(start)!;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            yield return line;
        }

        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new DriverException($"'{string.Join(' ', arguments)}' ended with code {process.ExitCode}");
        }
    }
}
