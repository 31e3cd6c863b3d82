using Microsoft.Data.Sqlite;

namespace Quelbrin.Platform.Storage;

/// <summary>The SQLite file of a save: one table of sealed values, and a count of commits that tells the newer of two copies.</summary>
internal sealed class SaveDatabase : IDisposable
{
    private const int GeneralError = 1;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private readonly SqliteConnection connection;
    private int revision;

    /// <summary>Opens the file for writing, creating it if need be. Commits are numbered on from <paramref name="revision"/>.</summary>
    public SaveDatabase(string path, int revision)
    {
        this.revision = revision;
        connection = Connect(path, SqliteOpenMode.ReadWriteCreate);
        try
        {
            Execute("""
                PRAGMA journal_mode = WAL;
                PRAGMA synchronous = NORMAL;
                CREATE TABLE IF NOT EXISTS entries (
                    secure INTEGER NOT NULL, name TEXT NOT NULL, value BLOB NOT NULL, PRIMARY KEY (secure, name));
                """);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>The files that SQLite keeps beside a database, and last the database itself.</summary>
    public static string[] FilesOf(string path) => [path + "-wal", path + "-shm", path + "-journal", path];

    /// <summary>Puts a new database with these values in the place of whatever is at <paramref name="path"/>, and opens it.</summary>
    public static SaveDatabase Create(string path, int revision, Dictionary<StoreKey, string> values, ValueSeal seal) =>
        Install(path, revision + 1, draft =>
        {
            using var database = new SaveDatabase(draft, revision);
            database.Commit(values!, seal);
        });

    /// <summary>Reads as much of a file as can be read, without changing it. A missing file reads as empty and sound.</summary>
    public static SaveSnapshot Read(string path)
    {
        if (!File.Exists(path))
            return new SaveSnapshot([], Revision: 0, IsSound: true);

        // SQLite would take an empty file for a new database, and delete the log beside it.
        if (new FileInfo(path).Length == 0)
            return new SaveSnapshot([], Revision: 0, IsSound: false);

        return HasWritableHeader(path) && ReadRows(path, salvage: false) is { IsSound: true } snapshot
            ? snapshot
            : ReadRows(path, salvage: true) with { IsSound = false };
    }

    public void Commit(IEnumerable<KeyValuePair<StoreKey, string?>> changes, ValueSeal seal)
    {
        using var transaction = connection.BeginTransaction();
        foreach (var (key, value) in changes)
        {
            using var command = connection.CreateCommand();
            command.CommandText = value is null
                ? "DELETE FROM entries WHERE secure = $secure AND name = $name"
                : "INSERT OR REPLACE INTO entries VALUES ($secure, $name, $value)";
            command.Parameters.AddWithValue("$secure", key.Secure);
            command.Parameters.AddWithValue("$name", key.Name);
            if (value is not null)
                command.Parameters.AddWithValue("$value", seal.Seal(key, value));
            command.ExecuteNonQuery();
        }

        Execute($"PRAGMA user_version = {revision + 1}");
        transaction.Commit();
        revision++;
    }

    /// <summary>Puts a copy of this database in the place of whatever is at <paramref name="path"/>, and opens it.</summary>
    public SaveDatabase CopyTo(string path) => Install(path, revision, draft =>
    {
        // Flushed first, so that not even a power cut can leave the copy ahead of the original.
        Execute("PRAGMA wal_checkpoint(PASSIVE)");
        using var command = new SqliteCommand("VACUUM INTO $path", connection);
        command.Parameters.AddWithValue("$path", draft);
        command.ExecuteNonQuery();
    });

    public void Dispose() => connection.Dispose();

    /// <summary>
    /// A file gets its name only when it is complete and in WAL mode. A process killed while SQLite switches modes leaves a
    /// rollback journal behind, and with one of those beside it a database cannot be opened for reading.
    /// </summary>
    private static SaveDatabase Install(string path, int revision, Action<string> writeDraft)
    {
        string draft = path + ".new";
        Array.ForEach(FilesOf(draft), File.Delete);
        writeDraft(draft);
        new SaveDatabase(draft, revision).Dispose();

        Array.ForEach(FilesOf(path)[..^1], File.Delete);
        File.Move(draft, path, overwrite: true);
        return new SaveDatabase(path, revision);
    }

    /// <summary>SQLite reads on past damage to these two header fields, and only fails later, at every write.</summary>
    private static bool HasWritableHeader(string path)
    {
        const int writeVersion = 18, textEncoding = 56;
        Span<byte> header = stackalloc byte[textEncoding + 4];
        header.Clear();
        using var file = File.OpenHandle(path, share: FileShare.ReadWrite);
        RandomAccess.Read(file, header, fileOffset: 0);
        return header[writeVersion] <= 2 && header[textEncoding..] is [0, 0, 0, <= 1];
    }

    private static SaveSnapshot ReadRows(string path, bool salvage)
    {
        var rows = new Dictionary<StoreKey, byte[]>();
        int revision = 0;
        try
        {
            using var connection = Connect(path, SqliteOpenMode.ReadOnly);

            // With this, SQLite gives up the pages that are left of a truncated file instead of refusing all of it.
            if (salvage)
                Scalar(connection, "PRAGMA writable_schema = ON");
            revision = Convert.ToInt32(Scalar(connection, "PRAGMA user_version"));

            using var select = new SqliteCommand(
                "SELECT secure IS 1, CAST(ifnull(name, '') AS TEXT), CAST(ifnull(value, '') AS BLOB) FROM entries", connection);
            using (var reader = select.ExecuteReader())
            {
                while (reader.Read())
                    rows[new StoreKey(reader.GetBoolean(0), reader.GetString(1))] = reader.GetFieldValue<byte[]>(2);
            }

            return new SaveSnapshot(rows, revision, IsSound: Scalar(connection, "PRAGMA integrity_check") is "ok");
        }
        catch (SqliteException fault) when (fault.SqliteErrorCode is GeneralError or Corrupt or NotADatabase)
        {
            return new SaveSnapshot(rows, revision, IsSound: false);
        }
    }

    private static SqliteConnection Connect(string path, SqliteOpenMode mode)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false, DefaultTimeout = 1 };
        var connection = new SqliteConnection(settings.ToString());
        connection.Open();
        return connection;
    }

    private static object? Scalar(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }

    private void Execute(string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
