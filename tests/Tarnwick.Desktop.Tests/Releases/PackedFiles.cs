/*
 * Reads an archive once, front to back, into a dictionary, so that tests can ask about files in
 * any order after the stream is closed. Open picks the reader by the name's ending, and both
 * readers feed Add, which brings zip and tar entries to one form. The queries go through Entry,
 * where an absent name fails the test.
 */
using System.Formats.Tar;
using System.IO.Compression;

namespace Vantric.Tarnwick.Desktop.Tests;

/// <summary>What a release's archive holds: every file's size and run bits, and the small files' contents.</summary>
public sealed class PackedFiles
{
    // Programs, manifests and icons are smaller; the native libraries, whose contents no test reads, larger.
    private const int LargestRead = 4 << 20;

    private const UnixFileMode RunBits =
        UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;

    private readonly Dictionary<string, (long Size, UnixFileMode Mode, byte[]? Content)> files = [];

    private PackedFiles(string archive)
    {
        Archive = Path.GetFileName(archive);
    }

    public string Archive { get; }

    /// <summary>Opens a zip or a gzipped tarball from the folder that TARNWICK_PACKAGES names.</summary>
    public static PackedFiles Open(string name)
    {
        var path = Path.Combine(PackageFactAttribute.Folder, name);
        var packed = new PackedFiles(path);
        using var stream = File.OpenRead(path);
        if (name.EndsWith(".zip", StringComparison.Ordinal))
            packed.ReadZip(stream);
        else
            packed.ReadTarball(stream);
        return packed;
    }

    /// <summary>
    /// Owner, group and others must all be able to run it; one missing bit is enough to fail.
    /// </summary>
    public bool IsRunnable(string name) => (Entry(name).Mode & RunBits) == RunBits;

    public long SizeOf(string name) => Entry(name).Size;

    public byte[] Read(string name) =>
        Entry(name).Content ?? throw new InvalidOperationException($"{name} is too large to be read here.");

    private (long Size, UnixFileMode Mode, byte[]? Content) Entry(string name) =>
        files.TryGetValue(name, out var entry) ? entry : throw new Xunit.Sdk.XunitException($"{Archive} lacks {name}.");

    private void ReadZip(Stream stream)
    {
        using var zip = new ZipArchive(stream);
        foreach (var entry in zip.Entries.Where(entry => !entry.FullName.EndsWith('/')))
        {
            using var content = entry.Open();
            // The upper 16 bits hold the Unix mode when the zip was written with one.
            Add(entry.FullName, entry.Length, (UnixFileMode)(entry.ExternalAttributes >> 16), content);
        }
    }

    private void ReadTarball(Stream stream)
    {
        using var reader = new TarReader(new GZipStream(stream, CompressionMode.Decompress));
        while (reader.GetNextEntry() is { } entry)
        {
            // Directories and links are left out.
            if (entry.EntryType is TarEntryType.RegularFile or TarEntryType.V7RegularFile)
                Add(entry.Name, entry.Length, entry.Mode, entry.DataStream);
        }
    }

    private void Add(string name, long size, UnixFileMode mode, Stream? content)
    {
        byte[]? bytes = null;
        // A larger file keeps its size and mode but no content, so Read throws for it while SizeOf
        // still answers.
        if (size <= LargestRead && content is not null)
        {
            using var copy = new MemoryStream();
            content.CopyTo(copy);
            bytes = copy.ToArray();
        }

        // Turns ./Tarnwick/x into Tarnwick/x, as tarballs often prefix their names. A later entry
        // of the same name replaces the earlier one.
        files[name.TrimStart('.', '/')] = (size, mode, bytes);
    }
}
