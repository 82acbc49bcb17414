using System.Text;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace SlimeToy.Host;

/// <summary>
/// Writes changed values to the open database through statements prepared once, with keys and texts encoded into
/// buffers that are kept, so that a frame which changes values allocates nothing once the buffers are large enough.
/// </summary>
internal sealed class PreferenceWriter : IDisposable
{
    private readonly sqlite3 database;
    private readonly sqlite3_stmt begin;
    private readonly sqlite3_stmt commit;
    private readonly sqlite3_stmt rollback;
    private readonly sqlite3_stmt put;
    private readonly sqlite3_stmt delete;
    private byte[] keyBytes = new byte[64];
    private byte[] textBytes = new byte[64];

    public PreferenceWriter(SqliteConnection connection)
    {
        database = connection.Handle ?? throw new InvalidOperationException("The database is not open.");

        // Another program's lock is waited for as long as the connection's commands would wait for it.
        Check(raw.sqlite3_busy_timeout(database, connection.DefaultTimeout * 1000));
        begin = Prepare("BEGIN");
        commit = Prepare("COMMIT");
        rollback = Prepare("ROLLBACK");
        put = Prepare("INSERT OR REPLACE INTO preferences VALUES (?1, ?2)");
        delete = Prepare("DELETE FROM preferences WHERE key = ?1");
    }

    /// <summary>Writes the keys' values in one transaction; a key with no value, or a NaN, is deleted.</summary>
    public void Write(HashSet<string> keys, Dictionary<string, StoredValue> values)
    {
        Run(begin);
        try
        {
            foreach (var key in keys)
            {
                WriteOne(key, values.GetValueOrDefault(key));
            }

            Run(commit);
        }
        catch
        {
            if (raw.sqlite3_get_autocommit(database) == 0)
            {
                raw.sqlite3_step(rollback);
                raw.sqlite3_reset(rollback);
            }

            throw;
        }
    }

    public void Dispose()
    {
        foreach (var statement in (sqlite3_stmt[])[begin, commit, rollback, put, delete])
        {
            statement.Dispose();
        }
    }

    private static int Encode(string text, ref byte[] buffer)
    {
        var length = Encoding.UTF8.GetByteCount(text);
        if (buffer.Length < length)
        {
            buffer = new byte[Math.Max(length, buffer.Length * 2)];
        }

        return Encoding.UTF8.GetBytes(text, buffer);
    }

    // The database has no NaN, so such a float is dropped like a deleted key.
    private void WriteOne(string key, StoredValue value)
    {
        var gone = value == default || value.Float is float.NaN;
        var statement = gone ? delete : put;
        var keyLength = Encode(key, ref keyBytes);
        Check(raw.sqlite3_bind_text(statement, 1, keyBytes.AsSpan(0, keyLength)));
        if (value.Int is { } number)
        {
            Check(raw.sqlite3_bind_int64(statement, 2, number));
        }
        else if (value.Float is { } real && !gone)
        {
            Check(raw.sqlite3_bind_double(statement, 2, real));
        }
        else if (value.Text is { } text)
        {
            var textLength = Encode(text, ref textBytes);
            Check(raw.sqlite3_bind_text(statement, 2, textBytes.AsSpan(0, textLength)));
        }

        Run(statement);
    }

    private void Run(sqlite3_stmt statement)
    {
        var result = raw.sqlite3_step(statement);
        raw.sqlite3_reset(statement);
        if (result != raw.SQLITE_DONE)
        {
            SqliteException.ThrowExceptionForRC(result, database);
        }
    }

    private void Check(int result)
    {
        if (result != raw.SQLITE_OK)
        {
            SqliteException.ThrowExceptionForRC(result, database);
        }
    }

    private sqlite3_stmt Prepare(string sql)
    {
        Check(raw.sqlite3_prepare_v2(database, sql, out var statement));
        return statement;
    }
}
