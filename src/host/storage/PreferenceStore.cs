/*
 * Serves reads and writes from a dictionary and notes the touched keys until Commit hands them to
 * the file. Without a folder there is no file, and values last only as long as the object. A
 * failed commit is tried again after a pause, and Dispose makes a last attempt.
 */
using Microsoft.Data.Sqlite;

namespace SlimeToy.Host;

/// <summary>Keeps every value in memory, and writes the changed ones behind in one transaction.</summary>
internal sealed class PreferenceStore : IDisposable
{
    private const int CommitsBetweenRetries = 120;

    private readonly Dictionary<string, StoredValue> values = [];
    private readonly HashSet<string> changed = [];
    private readonly PreferenceFile? file;
    private int commitsUntilRetry;

    private PreferenceStore(string? folder)
    {
        file = folder is null ? null : new PreferenceFile(folder, values);
        Trouble = file is { WasDamaged: true } ? StoreTrouble.Damaged : StoreTrouble.None;
    }

    public StoreTrouble Trouble { get; private set; }

    public IEnumerable<string> Keys => values.Keys;

    internal PreferenceFile? File => file;

    public static PreferenceStore Open(string? folder)
    {
        try
        {
            return new PreferenceStore(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or SqliteException)
        {
            var sentence = $"Progress cannot be saved in {folder}: {exception.Message}";
            throw new StoreUnavailableException(sentence, exception);
        }
    }

    public StoredValue Get(string key) => values.GetValueOrDefault(key);

    /// <summary>The default value deletes the key.</summary>
    public void Set(string key, StoredValue value)
    {
        if (Get(key) == value)
        {
            return;
        }

        // Only the key is noted. Commit looks up its value, so a key set twice is written once,
        // and one no longer in the table is deleted.
        changed.Add(key);
        if (value == default)
        {
            values.Remove(key);
        }
        else
        {
            values[key] = value;
        }
    }

    public void Commit()
    {
        // After a failure the counter is 120: the next 119 calls return here and the 120th tries
        // again. From 0 it drops to -1, so the write goes ahead at once.
        if (changed.Count == 0 || --commitsUntilRetry > 0)
        {
            return;
        }

        try
        {
            file?.Write(changed, values);
            // Reached only when the write succeeded, so after a SqliteException the keys stay for
            // the next try.
            changed.Clear();
            commitsUntilRetry = 0;
            Trouble = Trouble == StoreTrouble.CannotSave ? StoreTrouble.None : Trouble;
        }
        catch (SqliteException exception)
        {
            Log.Warn($"Progress could not be saved: {exception.Message}");
            commitsUntilRetry = CommitsBetweenRetries;
            Trouble = StoreTrouble.CannotSave;
        }
    }

    public void Dispose()
    {
        // Ends any pause, so the last commit is not skipped.
        commitsUntilRetry = 0;
        Commit();
        file?.Dispose();
    }
}
