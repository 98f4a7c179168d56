/*
 * Gives the game reading, writing, appending and deleting by name within one folder. The
 * operations all go through Try, which builds the path and turns a file failure into a logged
 * warning and a false result.
 */
namespace Vantric.Tarnwick.Desktop.Storage;

/// <summary>The game's files in one folder. Only the last part of a name counts, so none leads out of it.</summary>
public sealed class FolderFiles(string folder, ILog log) : IFiles
{
    public byte[]? Read(string name)
    {
        byte[]? content = null;
        // The lambda hands its result out through the captured local, so null stands for a missing
        // file and for a failed read; only the latter is logged.
        Try("read", name, path => content = File.Exists(path) ? File.ReadAllBytes(path) : null);
        return content;
    }

    public bool Write(string name, byte[] content) =>
        Try("write", name, path => WholeFile.Replace(path, draft => File.WriteAllBytes(draft, content)));

    public void AppendLine(string name, string line) =>
        Try("add to", name, path => new RollingFile(path).Append(line));

    public void Delete(string name) => Try("delete", name, File.Delete);

    private bool Try(string verb, string name, Action<string> act)
    {
        try
        {
            // "../other/a.txt" becomes "a.txt" inside the folder.
            act(Path.Combine(folder, Path.GetFileName(name)));
            return true;
        }
        catch (Exception failure) when (StorageException.IsFileFailure(failure))
        {
            log.Write(Severity.Warning, $"Could not {verb} {name}: {failure.Message}");
            return false;
        }
    }
}
