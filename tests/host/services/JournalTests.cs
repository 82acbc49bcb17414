/*
 * Writes entries through a journal into a temporary folder and reads the files back as text and
 * JSON. One test checks the shape of a single line, the other the memory used per entry and the
 * move from a full file to the older one. Listeners get each recorded entry as an object, apart
 * from what goes to disk.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace SlimeToy.Host.Tests;

public sealed class JournalTests : BareEngineTest, IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("journal-");

    /// <summary>
    /// Implementing the interface again makes a dispose through it come here, so the engine is
    /// ended by the inherited method first and the folder is deleted after that.
    /// </summary>
    void IDisposable.Dispose()
    {
        Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// Each row gives a name, parameters and the exact JSON expected. NaN has no JSON number and
    /// becomes a string, and a repeated key keeps its first place but takes its last value, so a=1,
    /// b=2, a=3 gives a=3, b=2.
    /// </summary>
    public static TheoryData<string, EventParameter[], string> Lines => new()
    {
        { "vibration", [new("milliseconds", 40L), new("amplitude", 255L)], """{"milliseconds":40,"amplitude":255}""" },
        { "review", [], "{}" },
        { "login", [new("sign_up_method", "say \"hi\" \u00e9"), new("timeout_minutes", 2.5)],
            """{"sign_up_method":"say \u0022hi\u0022 \u00E9","timeout_minutes":2.5}""" },
        { "odd", [new("nan", double.NaN), new("flag", true), new("list", new[] { 1, 2 })],
            """{"nan":"NaN","flag":true,"list":[1,2]}""" },
        { "twice", [new("a", 1), new("b", 2f), new("a", 3)], """{"a":3,"b":2}""" },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void EachEntryIsOneJsonLineOfTimeNameAndParameters(string entryName, EventParameter[] parameters, string expected)
    {
        var journal = new Journal(folder.FullName, "events");
        // With an entry already there, the second line proves that recording appends.
        journal.Record("first");
        journal.Record(entryName, parameters);

        var lines = File.ReadAllLines(Path.Combine(folder.FullName, "events.jsonl"));
        Assert.Equal(2, lines.Length);
        var entry = JsonNode.Parse(lines[1])!.AsObject();
        Assert.Equal(["time", "name", "parameters"], entry.Select(property => property.Key));
        Assert.Equal(entryName, (string?)entry["name"]);
        Assert.Equal(expected, entry["parameters"]!.ToJsonString(new JsonSerializerOptions()));
        Assert.InRange(DateTime.UtcNow - entry["time"]!.GetValue<DateTime>(), TimeSpan.Zero, TimeSpan.FromMinutes(1));
    }

    [Fact]
    public void AFullFileIsKeptAsTheOlderOneAndRecordingOftenMakesLittleGarbage()
    {
        var journal = new Journal(folder.FullName, "events");
        JournalEntry? heard = null;
        journal.Recorded += entry => heard = entry;
        EventParameter[] parameters = [new("milliseconds", 40L), new("amplitude", 128L)];
        // This entry also gets the first-use work done before allocation is measured, and it is
        // the extra 1 in the line count below.
        journal.Record("vibration", parameters);
        Assert.Equal("vibration milliseconds=40 amplitude=128", heard?.ToString());

        // The counter covers this thread alone, so work on other threads does not blur the
        // average.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        const int Entries = 200;
        for (var entry = 0; entry < Entries; entry++)
        {
            journal.Record("vibration", parameters);
        }

        // An entry was once a few kilobytes; what is left is the file's handle and the entry handed to listeners.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - allocated) / Entries, 0, 256);

        var line = File.ReadLines(Path.Combine(folder.FullName, "events.jsonl")).First();
        // Times differ in length, so somewhat more than a file's worth is written, but not two.
        var more = Journal.MaxBytes / (line.Length + 1) * 21 / 20 - Entries;
        // The count aims five percent past one full file. If 1000 lines filled it, the total would
        // be 1000 * 21 / 20 = 1050, of which 200 are already written and 850 are left.
        for (var entry = 0; entry < more; entry++)
        {
            journal.Record("vibration", parameters);
        }

        var older = File.ReadAllLines(Path.Combine(folder.FullName, "events.old.jsonl"));
        var newer = File.ReadAllLines(Path.Combine(folder.FullName, "events.jsonl"));
        // The older file must be nearly full yet within the limit, so the switch comes before the
        // entry that would overflow it.
        Assert.InRange(new FileInfo(Path.Combine(folder.FullName, "events.old.jsonl")).Length, Journal.MaxBytes * 9 / 10, Journal.MaxBytes);
        // No entry may be lost or doubled at the switch.
        Assert.Equal(1 + Entries + more, older.Length + newer.Length);
        Assert.All(newer.Concat(older), text => Assert.Equal("vibration", (string?)JsonNode.Parse(text)!["name"]));
    }
}
