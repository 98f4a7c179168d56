using Microsoft.Data.Sqlite;

namespace Vantric.Tarnwick.Desktop.Storage;

/// <summary>The folder that holds the save, the log and the settings, locked for this copy of the game.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream lockFile;

    private DataFolder(string path, FileStream lockFile, TimeProvider clock)
    {
        this.lockFile = lockFile;
        Location = path;
        Log = new FileLog(new RollingFile(PathOf("tarnwick.log")), clock);
        Preferences = new SaveKeeper(path, Log, clock).Open();
    }

    public static string DefaultLocation => Path.Combine(
        Environment.GetFolderPath(
            OperatingSystem.IsWindows()
                ? Environment.SpecialFolder.ApplicationData
                : Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify),
        "Tarnwick");

    public string Location { get; }

    public ILog Log { get; }

    public SqlitePreferenceStore Preferences { get; }

    /// <exception cref="StorageException">The folder is in use or cannot be written to.</exception>
    public static DataFolder Open(string? location = null)
    {
        var path = Path.GetFullPath(string.IsNullOrEmpty(location) ? DefaultLocation : location);
        FileStream? lockFile = null;
        try
        {
            Directory.CreateDirectory(path);
            lockFile = Lock(path);
            return new DataFolder(path, lockFile, TimeProvider.System);
        }
        catch (Exception failure) when (failure is SqliteException || StorageException.IsFileFailure(failure))
        {
            lockFile?.Dispose();
            throw new StorageException($"Tarnwick cannot save in {path}: {failure.Message}", failure);
        }
    }

    public string PathOf(string name) => Path.Combine(Location, name);

    public void Dispose()
    {
        Preferences.Dispose();
        lockFile.Dispose();
    }

    // The system lets go of the lock when the process ends, however it ends, so the file itself can stay.
    private static FileStream Lock(string folder)
    {
        var path = Path.Combine(folder, "lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException failure) when (File.Exists(path))
        {
            throw new StorageException($"Tarnwick is already running on {folder}. Close that copy first.", failure);
        }
    }
}
