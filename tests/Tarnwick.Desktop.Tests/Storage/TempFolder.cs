/*
 * Gives a test a real directory with a unique name under the system's temporary path, so that
 * tests running side by side share no files.
 */
namespace Vantric.Tarnwick.Desktop.Tests;

/// <summary>An empty folder that is removed afterwards.</summary>
internal sealed class TempFolder : IDisposable
{
    public string Location { get; } = Directory.CreateTempSubdirectory("tarnwick-").FullName;

    public string this[string name] => Path.Combine(Location, name);

    public string[] Matching(string pattern) => Directory.GetFiles(Location, pattern);

    public void Dispose() => Directory.Delete(Location, recursive: true);
}
