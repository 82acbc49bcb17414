/*
 * Hands each entry to listeners, then appends it to a file as one line. Record raises the event
 * and, under a lock, has WriteLine fill the buffer and Append write it at the file's end, moving a
 * full file aside first. The lock covers both steps, since all calls share one buffer and one
 * writer. Without a folder nothing is written, but listeners still hear of each entry.
 */
using System.Buffers;
using System.Text.Json;
using Microsoft.Win32.SafeHandles;

namespace SlimeToy.Host;

/// <summary>Writes entries as JSON lines in the data folder, keeping one older file when one is full.</summary>
/// <remarks>
/// Entries come often (a vibration is one), so a line is written into a kept buffer and appended straight from it.
/// </remarks>
public sealed class Journal(string? folder, string name)
{
    public const int MaxBytes = 512 * 1024;

    private static readonly JsonSerializerOptions Format = new()
    {
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private static readonly byte[] NewLine = "\n"u8.ToArray();

    private readonly string? path = folder is null ? null : Path.Combine(folder, $"{name}.jsonl");
    private readonly string? olderPath = folder is null ? null : Path.Combine(folder, $"{name}.old.jsonl");
    private readonly ArrayBufferWriter<byte> line = new(256);
    private Utf8JsonWriter? writer;
    private bool hasWarned;

    public event Action<JournalEntry>? Recorded;

    public void Record(string entryName, params EventParameter[] parameters)
    {
        // The entry object is made only when someone listens. An exception from a listener reaches
        // the caller, and the line is then not written.
        if (Recorded is { } recorded)
        {
            recorded(new JournalEntry(entryName, parameters));
        }

        if (path is null)
        {
            return;
        }

        // A file that cannot be written costs the entry, not the caller's work; other kinds of
        // exception pass on.
        try
        {
            lock (line)
            {
                WriteLine(entryName, parameters);
                Append(line.WrittenSpan);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            WarnOnce(error);
        }
    }

    // As an object of time, name and parameters would be serialised, where a later parameter of a name wins.
    private void WriteLine(string entryName, EventParameter[] parameters)
    {
        // Resetting buffer and writer also drops what an entry that failed halfway left behind.
        // Without its reset the writer would refuse a second top-level object.
        line.ResetWrittenCount();
        if (writer is null)
        {
            writer = new Utf8JsonWriter(line);
        }
        else
        {
            writer.Reset(line);
        }

        writer.WriteStartObject();
        writer.WriteString("time", Clock.UtcNow);
        writer.WriteString("name", entryName);
        writer.WriteStartObject("parameters");
        for (var index = 0; index < parameters.Length; index++)
        {
            // With a=1, b=2, a=3, index 0 writes a with the value 3, index 1 writes b, and index 2
            // is skipped because the first a is at 0.
            if (FirstOfName(parameters, index) != index)
            {
                continue;
            }

            writer.WritePropertyName(parameters[index].Name);
            WriteValue(writer, LastOfName(parameters, index).Value);
        }

        writer.WriteEndObject();
        writer.WriteEndObject();
        // The writer's last bytes reach the buffer only at the flush, so the line break has to
        // follow it.
        writer.Flush();
        line.Write(NewLine);
    }

    private static int FirstOfName(EventParameter[] parameters, int index)
    {
        for (var other = 0; other < index; other++)
        {
            if (parameters[other].Name == parameters[index].Name)
            {
                return other;
            }
        }

        return index;
    }

    private static EventParameter LastOfName(EventParameter[] parameters, int index)
    {
        for (var other = parameters.Length - 1; other > index; other--)
        {
            if (parameters[other].Name == parameters[index].Name)
            {
                return parameters[other];
            }
        }

        return parameters[index];
    }

    private static void WriteValue(Utf8JsonWriter writer, object value)
    {
        switch (value)
        {
            case long number:
                writer.WriteNumberValue(number);
                break;
            case int number:
                writer.WriteNumberValue(number);
                break;
            // WriteNumberValue throws on NaN and the infinities, so these fall through to the
            // default case, where Format lets them be written as strings.
            case double number when double.IsFinite(number):
                writer.WriteNumberValue(number);
                break;
            case float number when float.IsFinite(number):
                writer.WriteNumberValue(number);
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            case bool truth:
                writer.WriteBooleanValue(truth);
                break;
            default:
                // A null has no type to ask, so it is serialised as object and gives a JSON null.
                JsonSerializer.Serialize(writer, value, value?.GetType() ?? typeof(object), Format);
                break;
        }
    }

    private void Append(ReadOnlySpan<byte> bytes)
    {
        var file = Open();
        try
        {
            var length = RandomAccess.GetLength(file);
            // The limit is 524288 bytes: at a length of 524200, a line of 88 still fits and one of
            // 100 moves the file aside. An empty file stays, so a single line above the limit is
            // written whole.
            if (length > 0 && length + bytes.Length > MaxBytes)
            {
                // Closed before the move, as Windows does not rename a file held open without
                // delete sharing. Should the move fail, the second Dispose in the finally block
                // does nothing.
                file.Dispose();
                File.Move(path!, olderPath!, overwrite: true);
                file = Open();
                length = 0;
            }

            RandomAccess.Write(file, bytes, length);
        }
        finally
        {
            file.Dispose();
        }
    }

    /// <summary>
    /// OpenOrCreate keeps what the file holds, which is why Append writes at its length. Others may
    /// read meanwhile, but not write.
    /// </summary>
    private SafeFileHandle Open() => File.OpenHandle(path!, FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read);

    private void WarnOnce(Exception error)
    {
        if (!hasWarned)
        {
            hasWarned = true;
            Log.Warn($"The {name} file cannot be written: {error.Message}");
        }
    }
}
