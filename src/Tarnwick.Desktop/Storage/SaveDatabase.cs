using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;

namespace Vantric.Tarnwick.Desktop.Storage;

/// <summary>
/// The save's one table. Keys and values are blobs of UTF-16, because scrambled text holds NULs and lone surrogates
/// that a text column would not give back.
/// </summary>
public sealed class SaveDatabase : IDisposable
{
    public const string JournalSuffix = "-wal";

    private const int GeneralError = 1, Corrupt = 11, NotADatabase = 26;

    private readonly SqliteConnection connection;

    public SaveDatabase(string path)
    {
        // While another program holds the file, a write waits this long and no longer: a frame is waiting too.
        var options = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 };
        connection = new SqliteConnection(options.ConnectionString);
        connection.Open();
    }

    public static void Create(string path)
    {
        using var database = new SaveDatabase(path);
        database.Execute("CREATE TABLE preferences (key BLOB PRIMARY KEY, value BLOB NOT NULL) WITHOUT ROWID");
    }

    /// <summary>False if the file is damaged. Failures that say nothing about its content are thrown.</summary>
    public static bool IsSound(string path)
    {
        try
        {
            using var database = new SaveDatabase(path);
            database.ReadAll();
            return database.Execute("PRAGMA integrity_check") is "ok";
        }
        catch (SqliteException failure) when (failure.SqliteErrorCode is GeneralError or Corrupt or NotADatabase)
        {
            return false;
        }
    }

    /// <summary>Makes commits quick enough for every frame. A power cut can cost only the last few.</summary>
    public void UseJournal() => Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");

    public Dictionary<string, string> ReadAll()
    {
        using var query = Command("SELECT key, value FROM preferences");
        using var rows = query.ExecuteReader();
        var entries = new Dictionary<string, string>();
        while (rows.Read())
            entries[ToText(rows.GetFieldValue<byte[]>(0))] = ToText(rows.GetFieldValue<byte[]>(1));

        return entries;
    }

    /// <summary>Stores all of the changes or none. A null value removes its key.</summary>
    public void Write(IReadOnlyDictionary<string, string?> changes)
    {
        using var transaction = connection.BeginTransaction();
        foreach (var (key, value) in changes)
        {
            if (value is null)
                Execute("DELETE FROM preferences WHERE key = $0", ToBlob(key));
            else
                Execute("INSERT OR REPLACE INTO preferences VALUES ($0, $1)", ToBlob(key), ToBlob(value));
        }

        transaction.Commit();
    }

    public void CopyTo(string path) => Execute("VACUUM INTO $0", path);

    /// <summary>Runs SQL whose parameters are numbered from $0, and answers the first value it yields.</summary>
    public object? Execute(string sql, params ReadOnlySpan<object> arguments)
    {
        using var command = Command(sql);
        for (var i = 0; i < arguments.Length; i++)
            command.Parameters.AddWithValue($"${i}", arguments[i]);

        return command.ExecuteScalar();
    }

    public void Dispose() => connection.Dispose();

    private static byte[] ToBlob(string text) => MemoryMarshal.AsBytes(text.AsSpan()).ToArray();

    private static string ToText(ReadOnlySpan<byte> blob) => new(MemoryMarshal.Cast<byte, char>(blob));

    private SqliteCommand Command(string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }
}
