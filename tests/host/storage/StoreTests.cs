/*
 * Checks that preferences survive restarts, damage, a full disk and a locked file. Values go
 * through the static Store while an engine runs, or straight into a PreferenceStore, and end up in
 * an SQLite file in a temporary folder. Changes are gathered and written together, by an engine
 * step or by Commit. A second connection, opened through a symbolic link, stands in for another
 * program.
 */
namespace SlimeToy.Host.Tests;

public sealed class StoreTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("slimetoy-store").FullName;

    /// <summary>
    /// The engines and stores are disposed inside the tests, so the file is closed by the time its
    /// folder goes.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ValuesKeepTheirTypeOverARestart()
    {
        // Ending the engine without a single step must still write the values.
        using (Open())
        {
            Store.SetInt("changes", 1);
            Store.SetString("changes", "12");
            Store.SetFloat("whole", 3);
            Store.SetInt("zero", 0);
            Store.SetInt("gone", 1);
            Store.Delete("gone");
        }

        using var engine = Open();
        // The last write decides the type as well: "12" is text now, so asking for an int gives
        // the default, not 12.
        Assert.Equal(("12", -1), (Store.GetString("changes"), Store.GetInt("changes", -1)));
        // Likewise a float of 3 is not handed out as an int.
        Assert.Equal((3f, -1), (Store.GetFloat("whole"), Store.GetInt("whole", -1)));
        // A stored zero still counts as present.
        Assert.Equal((true, false), (Store.Has("zero"), Store.Has("gone")));
    }

    [Fact]
    public void ADamagedFileIsSetAsideAndNeverOverwritten()
    {
        var path = Path.Combine(folder, PreferenceFile.FileName);
        string[] garbage = ["this is not a database at all", "and neither is this second file"];
        foreach (var text in garbage)
        {
            // Overwrites the file that the previous round left, so each round starts with new
            // damage.
            File.WriteAllText(path, text);
            using var engine = Open();
            Assert.Equal(StoreTrouble.Damaged, Store.Trouble);
        }

        // Both damaged files are kept under names that sort in the order they were set aside.
        Assert.Equal(garbage, Directory.GetFiles(folder, "*.damaged-?").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void ASecondCopyAndAnUnusableFolderAreRefusedInWords()
    {
        using var engine = Open();
        Assert.Contains("already running", Refusal(folder));
        // This path runs through the preference file itself, so no folder can be made there.
        Assert.Contains("cannot be saved", Refusal(Path.Combine(folder, PreferenceFile.FileName, "below-a-file")));

        static string Refusal(string path) =>
            Assert.Throws<StoreUnavailableException>(() => PreferenceStore.Open(path)).Message;
    }

    [Fact]
    public void AFullDiskIsReportedAndTheWholeFrameIsWrittenLater()
    {
        using var engine = Open();
        var file = engine.Store.File!;
        // Capping the database at two pages makes SQLite report a full disk once the large text is
        // written.
        file.Execute("PRAGMA max_page_count = 2");
        Store.SetInt("coins", 5);
        Store.SetString("large", new string('x', 50_000));
        engine.Step(0.01f);
        // Not even the small coins value may be there, because a frame is written whole or not at
        // all.
        Assert.Equal((StoreTrouble.CannotSave, 0L), (Store.Trouble, file.Execute("SELECT count(*) FROM preferences")));

        file.Execute("PRAGMA max_page_count = 1000");
        // Two seconds of game time leave room for the store to try again by itself; no value is
        // set anew.
        for (var frame = 0; frame < 200; frame++)
        {
            engine.Step(0.01f);
        }

        Assert.Equal((StoreTrouble.None, 2L), (Store.Trouble, file.Execute("SELECT count(*) FROM preferences")));
    }

    [Fact]
    public void AFileLockedByAnotherProgramIsReportedWithoutFreezingTheGame()
    {
        using var engine = Open();
        var elsewhere = Directory.CreateDirectory(Path.Combine(folder, "elsewhere")).FullName;
        // The link gives the same database under another folder, because opening the same folder
        // twice is refused.
        File.CreateSymbolicLink(Path.Combine(elsewhere, PreferenceFile.FileName), $"../{PreferenceFile.FileName}");
        using var other = PreferenceStore.Open(elsewhere);
        // Takes the write lock at once and holds it, although nothing is written.
        other.File!.Execute("BEGIN IMMEDIATE");

        Store.SetInt("coins", 5);

        // The step has to come back while the lock is still held, so it cannot wait for the lock
        // to be released.
        Assert.InRange(Timing.Of(() => engine.Step(0.01f)), 0, 10_000);
        Assert.Equal(StoreTrouble.CannotSave, Store.Trouble);
    }

    [Fact]
    public void FramesThatChangeValuesEveryFrameAllocateNothingAndEachFrameIsOnDiskAtOnce()
    {
        using var store = PreferenceStore.Open(folder);
        var elsewhere = Directory.CreateDirectory(Path.Combine(folder, "elsewhere")).FullName;
        File.CreateSymbolicLink(Path.Combine(elsewhere, PreferenceFile.FileName), $"../{PreferenceFile.FileName}");
        using var other = PreferenceStore.Open(elsewhere);
        const string Read = "SELECT value FROM preferences WHERE key = 'boost.left'";

        var allocated = 0L;
        for (var frame = 0; frame < 300; frame++)
        {
            // Measured around the writes and the commit alone; the reading connection below
            // allocates and stays outside.
            var before = GC.GetAllocatedBytesForCurrentThread();
            store.Set("boost.left", new StoredValue(Float: 30 - frame * 0.1f));
            store.Set("boost.right", new StoredValue(Int: frame % 7));
            // The text switches between two literals, so the test creates no strings of its own.
            store.Set("name", new StoredValue(Text: frame % 2 == 0 ? "Ёжик" : "slime"));
            store.Set("steady", new StoredValue(Int: 1));
            store.Commit();
            // The first ten frames are left out as warm-up.
            allocated += frame >= 10 ? GC.GetAllocatedBytesForCurrentThread() - before : 0;

            // Another connection sees each frame as soon as it commits, as a killed game's next start would.
            Assert.Equal(30 - frame * 0.1f, (float)(double)other.File!.Execute(Read)!);
        }

        Assert.Equal(0, allocated);
        // NaN and an empty value both remove the key. Of the four keys, boost.right and steady
        // remain, which gives the count of 2.
        store.Set("boost.left", new StoredValue(Float: float.NaN));
        store.Set("name", default);
        store.Commit();
        Assert.Null(other.File!.Execute(Read));
        Assert.Equal(2L, other.File.Execute("SELECT count(*) FROM preferences"));
    }

    private Engine Open() => new(new Platform { DataFolder = folder });
}
