/*
 * Guards a data folder with an open lock file, then loads the SQLite table inside it into the
 * caller's dictionary. The constructor works in a fixed order: lock, connect, read, prepare the
 * writer. A database that proves damaged is renamed out of the way, and a new one is started in
 * its place. Later changes go through Write, which works only until Dispose.
 */
using Microsoft.Data.Sqlite;

namespace SlimeToy.Host;

/// <summary>The database that holds the store, and the lock that keeps a second copy of the game off it.</summary>
internal sealed class PreferenceFile : IDisposable
{
    public const string FileName = "progress.db";

    private const int SqliteError = 1;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private readonly FileStream folderLock;
    private readonly SqliteConnection connection;
    private PreferenceWriter? writer;

    /// <summary>Opens the folder's file and reads it into the table.</summary>
    public PreferenceFile(string folder, Dictionary<string, StoredValue> values)
    {
        Directory.CreateDirectory(folder);
        // Taken before the database is touched, so a second copy stops here and cannot set aside a
        // file in use.
        folderLock = Lock(folder);
        var path = Path.Combine(folder, FileName);
        connection = Connect(path);
        try
        {
            ReadOrStartAfresh(path, values);
            writer = new PreferenceWriter(connection);
        }
        catch
        {
            // A constructor that throws leaves its caller nothing to dispose, so the lock and
            // connection are released here.
            Dispose();
            throw;
        }
    }

    public bool WasDamaged { get; private set; }

    /// <summary>Writes the keys' values, or deletes them, in one transaction.</summary>
    public void Write(HashSet<string> keys, Dictionary<string, StoredValue> values) =>
        (writer ?? throw new ObjectDisposedException(nameof(PreferenceFile))).Write(keys, values);

    public object? Execute(string sql)
    {
        using var command = Prepare(sql);
        return command.ExecuteScalar();
    }

    public void Dispose()
    {
        // Prepared statements go before their connection, and the lock goes last, so another copy
        // cannot get in while the database is open.
        writer?.Dispose();
        writer = null;
        connection.Dispose();
        folderLock.Dispose();
    }

    // A write holds up its frame while another program has the file locked, so it waits as briefly as it can.
    private static SqliteConnection Connect(string path) =>
        new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 }.ToString());

    private static FileStream Lock(string folder)
    {
        var path = Path.Combine(folder, "running.lock");
        try
        {
            // The open handle is the lock, not the file's presence: a running.lock left from an
            // earlier run opens normally.
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException exception) when (File.Exists(path))
        {
            throw new StoreUnavailableException($"The game is already running on the data in {folder}.", exception);
        }
    }

    private static void SetAside(string path)
    {
        // Takes the first free number, so earlier damaged copies are kept: with .damaged-1
        // present, the next is .damaged-2.
        var aside = Enumerable.Range(1, int.MaxValue - 1)
            .Select(number => $"{path}.damaged-{number}")
            .First(name => !File.Exists(name));
        // SQLite finds the -wal and -shm files by the database's name, so they must move along
        // with it.
        foreach (var suffix in (string[])["", "-wal", "-shm"])
        {
            if (File.Exists(path + suffix))
            {
                File.Move(path + suffix, aside + suffix);
            }
        }
    }

    /// <summary>
    /// A busy or locked database does not count as damage: its file stays in place and the
    /// exception goes on to the caller.
    /// </summary>
    private static bool IsDamage(Exception exception) =>
        exception is InvalidDataException
            or SqliteException { SqliteErrorCode: SqliteError or SqliteCorrupt or SqliteNotADatabase };

    private void ReadOrStartAfresh(string path, Dictionary<string, StoredValue> values)
    {
        try
        {
            Read(values);
        }
        catch (Exception exception) when (IsDamage(exception))
        {
            Log.Warn($"The saved progress is damaged and was set aside: {exception.Message}");
            // The file is closed before it is moved; the second Read opens the connection again,
            // which creates a database at the same path.
            connection.Close();
            SetAside(path);
            WasDamaged = true;
            values.Clear();
            Read(values);
        }
    }

    private void Read(Dictionary<string, StoredValue> values)
    {
        connection.Open();
        if (Execute("PRAGMA quick_check(1)") is string verdict and not "ok")
        {
            throw new InvalidDataException(verdict);
        }

        Execute("PRAGMA journal_mode = WAL");
        Execute("PRAGMA synchronous = NORMAL");
        Execute("CREATE TABLE IF NOT EXISTS preferences (key TEXT PRIMARY KEY, value NOT NULL) WITHOUT ROWID");
        using var select = Prepare("SELECT key, value FROM preferences");
        using var rows = select.ExecuteReader();
        while (rows.Read())
        {
            // The stored type picks the field. An integer beyond int is held at the nearest end,
            // so 3000000000 loads as 2147483647.
            values[rows.GetString(0)] = rows.GetValue(1) switch
            {
                long number => new StoredValue(Int: int.CreateSaturating(number)),
                double number => new StoredValue(Float: (float)number),
                _ => new StoredValue(Text: rows.GetString(1)),
            };
        }
    }

    private SqliteCommand Prepare(string sql) => new(sql, connection);
}
