using System.Text.Json;

namespace SlimeToy.Host;

/// <summary>Writes entries as JSON lines in the data folder, keeping one older file when one is full.</summary>
public sealed class Journal(string? folder, string name)
{
    public const int MaxBytes = 512 * 1024;

    private static readonly JsonSerializerOptions Format = new()
    {
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private bool hasWarned;

    public event Action<JournalEntry>? Recorded;

    public void Record(string entryName, params EventParameter[] parameters)
    {
        var entry = new JournalEntry(entryName, parameters);
        Recorded?.Invoke(entry);
        if (folder is null)
        {
            return;
        }

        try
        {
            Append(folder, ToLine(entry));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            WarnOnce(error);
        }
    }

    private static string ToLine(JournalEntry entry)
    {
        var parameters = new Dictionary<string, object>();
        foreach (var parameter in entry.Parameters)
        {
            parameters[parameter.Name] = parameter.Value;
        }

        return JsonSerializer.Serialize(new { time = Clock.UtcNow, name = entry.Name, parameters }, Format) + "\n";
    }

    private void Append(string directory, string line)
    {
        var file = new FileInfo(Path.Combine(directory, $"{name}.jsonl"));
        if (file.Exists && file.Length + line.Length > MaxBytes)
        {
            File.Move(file.FullName, Path.Combine(directory, $"{name}.old.jsonl"), overwrite: true);
        }

        File.AppendAllText(file.FullName, line);
    }

    private void WarnOnce(Exception error)
    {
        if (!hasWarned)
        {
            hasWarned = true;
            Log.Warn($"The {name} file cannot be written: {error.Message}");
        }
    }
}
