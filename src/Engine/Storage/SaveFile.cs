/*
 * Keeps saved values as rows of one SQLite table. Open reads the whole table into a dictionary for
 * the caller, and Write later copies the named keys from such a dictionary back to the table. When
 * the database cannot be read for a reason that lies in the file, it is renamed and an empty one
 * takes its place. Other failures to open end in a FatalException and leave the file where it is.
 */
using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Mergerie.Engine.Storage;

/// <summary>The SQLite database behind a <see cref="SaveStore"/>.</summary>
internal sealed class SaveFile : IDisposable
{
    // With a write-ahead log a commit outlives a killed process without making the step wait for the disk.
    private const string Prepare = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS settings(key TEXT PRIMARY KEY, value);
        """;

    /// <summary>
    /// SQLite allows NULL in a text primary key, and GetString would throw on one, so such rows are
    /// skipped here.
    /// </summary>
    private const string ReadAll = "SELECT key, value FROM settings WHERE key IS NOT NULL AND value IS NOT NULL";
    private const string Replace = "INSERT OR REPLACE INTO settings(key, value) VALUES ($key, $value)";
    private const string Remove = "DELETE FROM settings WHERE key = $key";
    private const int LockTimeoutSeconds = 1;

    private readonly SqliteConnection connection;

    private SaveFile(string path)
    {
        // Without pooling, Dispose really closes the database, which has to happen before
        // MoveAside renames it.
        var options = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            DefaultTimeout = LockTimeoutSeconds,
        };
        connection = new SqliteConnection(options.ToString());
    }

    public static SaveFile Open(string path, out Dictionary<string, object> values)
    {
        try
        {
            return OpenOrStartAfresh(path, out values);
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            throw new FatalException($"The save file {path} cannot be used: {error.Message}", error);
        }
    }

    /// <summary>Brings the rows of <paramref name="keys"/> in line with <paramref name="values"/>, all or none.</summary>
    public void Write(HashSet<string> keys, Dictionary<string, object> values)
    {
        using SqliteTransaction transaction = connection.BeginTransaction();
        foreach (string key in keys)
        {
            using SqliteCommand command = connection.CreateCommand();
            // A key that is missing from the values was erased in memory, so its row is deleted.
            command.CommandText = values.TryGetValue(key, out object? value) ? Replace : Remove;
            command.Parameters.AddWithValue("$key", key);
            command.Parameters.AddWithValue("$value", value ?? DBNull.Value);
            command.ExecuteNonQuery();
        }

        // If a command throws before this, disposing the transaction rolls back the rows already
        // changed.
        transaction.Commit();
    }

    public void Dispose() => connection.Dispose();

    private static SaveFile OpenOrStartAfresh(string path, out Dictionary<string, object> values)
    {
        try
        {
            return Load(path, out values);
        }
        catch (SqliteException error) when (Path.Exists(path) && !MayPass(error))
        {
            string spare = MoveAside(path);
            Log.Warning($"The save file cannot be opened ({error.Message}); it is kept as {spare} and the game starts afresh.");
            return Load(path, out values);
        }
    }

    /// <summary>Trouble with the disk or another program says nothing against the save itself.</summary>
    private static bool MayPass(SqliteException error) =>
        error.SqliteErrorCode is SQLITE_BUSY or SQLITE_LOCKED or SQLITE_FULL or SQLITE_IOERR or SQLITE_READONLY;

    private static SaveFile Load(string path, out Dictionary<string, object> values)
    {
        var file = new SaveFile(path);
        try
        {
            values = file.Read();
            return file;
        }
        catch (SqliteException)
        {
            // The caller never gets this object when reading fails, so the connection must be
            // closed here.
            file.Dispose();
            throw;
        }
    }

    private static string MoveAside(string path)
    {
        string spare = SaveStore.SpareName(path, Path.Exists);
        // The write-ahead log can hold commits that are not yet in the main file, and SQLite finds
        // it by name. It therefore moves along under the matching name: save.db-wal becomes
        // save.db.damaged-wal.
        foreach (string companion in (ReadOnlySpan<string>)["", "-wal", "-shm", "-journal"])
        {
            // Directory.Move takes files as well.
            if (Path.Exists(path + companion))
                Directory.Move(path + companion, spare + companion);
        }

        return spare;
    }

    private Dictionary<string, object> Read()
    {
        // Opening creates the file if there is none, so a first start yields an empty table and an
        // empty dictionary.
        connection.Open();
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = Prepare;
        command.ExecuteNonQuery();

        command.CommandText = ReadAll;
        using SqliteDataReader rows = command.ExecuteReader();
        // The value column has no declared type, so each value comes back as it was stored: a
        // long, a double, a string or a byte array.
        Dictionary<string, object> values = [];
        while (rows.Read())
            values[rows.GetString(0)] = rows.GetValue(1);

        return values;
    }
}
