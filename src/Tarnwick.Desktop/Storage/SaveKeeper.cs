/*
 * Decides at start-up which database the game will run on. Open creates a missing save, refuses a
 * read-only one, copies a sound one and sends a damaged one to Recover, and only then opens the
 * store on whatever stands in place. New files go through WholeFile, so the save and its good copy
 * are swapped in complete.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Vantric.Tarnwick.Desktop.Storage;

/// <summary>Opens the save. A good one is copied; a damaged one is set aside for the last good copy.</summary>
internal sealed class SaveKeeper(string folder, ILog log, TimeProvider clock)
{
    private readonly string save = Path.Combine(folder, "save.db");
    private readonly string goodCopy = Path.Combine(folder, "save.good.db");

    public SqlitePreferenceStore Open()
    {
        SaveTrouble? trouble = null;
        if (!File.Exists(save))
            CreateEmpty();
        else if (new FileInfo(save).IsReadOnly)
            throw new IOException("The file save.db is read-only.");
        else if (SaveDatabase.IsSound(save))
            KeepCopy();
        else
            trouble = Recover();

        // The trouble found here becomes the first that the store reports.
        return new SqlitePreferenceStore(new SaveDatabase(save), log, clock, trouble);
    }

    private void CreateEmpty() => WholeFile.Replace(save, SaveDatabase.Create);

    private void KeepCopy()
    {
        try
        {
            using var database = new SaveDatabase(save);
            // If copying fails, the previous good copy stays, because the draft replaces it only
            // once complete.
            WholeFile.Replace(goodCopy, database.CopyTo);
        }
        catch (Exception failure) when (failure is SqliteException || StorageException.IsFileFailure(failure))
        {
            log.Write(Severity.Warning, $"No new copy of the save was made: {failure.Message}");
        }
    }

    // The damaged save stays in place until its replacement is whole, so a recovery that is cut short starts over.
    private SaveTrouble Recover()
    {
        // This must come before any replacement, which overwrites the damaged file.
        var aside = SetAside(save);
        if (File.Exists(goodCopy) && SaveDatabase.IsSound(goodCopy))
        {
            WholeFile.Replace(save, draft => File.Copy(goodCopy, draft));
            log.Write(Severity.Error, $"The save was damaged and is kept as {aside}. Its last good copy is in use.");
            return SaveTrouble.Restored;
        }

        if (File.Exists(goodCopy))
            SetAside(goodCopy);

        CreateEmpty();
        log.Write(Severity.Error, $"The save was damaged and is kept as {aside}. It has no good copy.");
        return SaveTrouble.Lost;
    }

    private string SetAside(string database)
    {
        var moment = clock.GetLocalNow().ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture);
        var aside = Path.ChangeExtension(database, $"damaged-{moment}.db");
        File.Copy(database, aside);
        // The journal is moved, not copied: left behind, it would lie beside the replacement under
        // the name SQLite looks for. With the same suffix it still belongs to the file set aside.
        if (File.Exists(database + SaveDatabase.JournalSuffix))
            File.Move(database + SaveDatabase.JournalSuffix, aside + SaveDatabase.JournalSuffix);

        return aside;
    }
}
