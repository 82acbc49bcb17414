using System.Globalization;
using System.Text;

namespace SlimeToy.Match3;

/// <summary>A stopwatch on the wall clock for the developer: checkpoints along a piece of work, and a report of their times when disposed.</summary>
public sealed class ExecutionTimer(string title) : IDisposable
{
    private readonly DateTime start = Clock.UtcNow;

    public string title { get; } = title;

    public List<Checkpoint> checkpoints { get; } = [];

    /// <summary>Marks a moment; an empty name is reported by its number.</summary>
    public void Flash(string name = "") => checkpoints.Add(new Checkpoint(Elapsed, name));

    public string Report()
    {
        var total = Milliseconds(Elapsed);
        if (checkpoints.Count == 0)
        {
            return $"{title}: {total} ms.";
        }

        var report = new StringBuilder($"{title}:\nTotal: {total} ms.");
        var previous = 0.0;
        for (var i = 0; i < checkpoints.Count; i++)
        {
            var (time, name) = checkpoints[i];
            var label = name.Length > 0 ? name : $"Checkpoint{i.ToString(CultureInfo.InvariantCulture)}";
            report.Append(CultureInfo.InvariantCulture, $"\n{label}: {Milliseconds(time - previous)} ms.");
            previous = time;
        }

        return report.ToString();
    }

    public void Dispose() => Log.Info(Report());

    private double Elapsed => (Clock.UtcNow - start).TotalMilliseconds;

    private static string Milliseconds(double value) => Math.Round(value).ToString(CultureInfo.InvariantCulture);

    /// <summary>A moment, in milliseconds since the start.</summary>
    public readonly record struct Checkpoint(double time, string name);
}
