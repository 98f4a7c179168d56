using System.Text;

namespace Vantric.Tarnwick.Desktop.Storage;

/// <summary>A file of lines that cannot grow without end: at its limit it replaces the older file beside it.</summary>
public sealed class RollingFile(string path, long limitInBytes = 1 << 20)
{
    private readonly Lock writing = new();

    /// <summary>A line that cannot be written is dropped, since there is nowhere left to complain.</summary>
    public void Append(string line)
    {
        lock (writing)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length >= limitInBytes)
                    File.Move(path, Path.ChangeExtension(path, "old" + Path.GetExtension(path)), overwrite: true);

                File.AppendAllBytes(path, Encoding.UTF8.GetBytes(line + Environment.NewLine));
            }
            catch (Exception failure) when (StorageException.IsFileFailure(failure))
            {
            }
        }
    }
}
