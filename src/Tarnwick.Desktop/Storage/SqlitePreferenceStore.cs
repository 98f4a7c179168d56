using Microsoft.Data.Sqlite;

namespace Vantric.Tarnwick.Desktop.Storage;

/// <summary>
/// Preferences held in memory, with each commit written as one transaction. Changes that cannot be written are kept
/// and go out with a later commit, so the file always holds a state that the game was once in.
/// </summary>
public sealed class SqlitePreferenceStore : IPreferenceStore, IDisposable
{
    public static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(5);

    private readonly SaveDatabase database;
    private readonly ILog log;
    private readonly TimeProvider clock;
    private readonly Dictionary<string, string> entries;
    private readonly Dictionary<string, string?> changes = [];
    private readonly Queue<SaveTrouble> troubles = [];
    private long? failedAt;

    public SqlitePreferenceStore(SaveDatabase database, ILog log, TimeProvider clock, SaveTrouble? trouble = null)
    {
        (this.database, this.log, this.clock) = (database, log, clock);
        database.UseJournal();
        entries = database.ReadAll();
        if (trouble is { } atStart)
            troubles.Enqueue(atStart);
    }

    public bool IsBehind => failedAt is not null;

    public string? this[string key]
    {
        get => entries.GetValueOrDefault(key);
        set
        {
            if (value == this[key])
                return;

            changes[key] = value;
            if (value is null)
                entries.Remove(key);
            else
                entries[key] = value;
        }
    }

    public void Commit()
    {
        if (failedAt is not { } moment || clock.GetElapsedTime(moment) >= RetryInterval)
            WriteChanges();
    }

    public SaveTrouble? TakeTrouble() => troubles.TryDequeue(out var trouble) ? trouble : null;

    /// <summary>Gives changes that failed to be written one last try.</summary>
    public void Dispose()
    {
        if (IsBehind)
            WriteChanges();

        database.Dispose();
    }

    private void WriteChanges()
    {
        if (changes.Count == 0)
            return;

        try
        {
            database.Write(changes);
            changes.Clear();
            failedAt = null;
        }
        catch (SqliteException failure)
        {
            if (!IsBehind)
            {
                log.Write(Severity.Error, $"Progress cannot be saved for now: {failure.Message}");
                troubles.Enqueue(SaveTrouble.CannotWrite);
            }

            failedAt = clock.GetTimestamp();
        }
    }
}
