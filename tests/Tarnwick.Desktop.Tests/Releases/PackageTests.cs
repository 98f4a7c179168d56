/*
 * Checks the finished archives for Windows, macOS and Linux without running what they hold. A test
 * opens its archive through PackedFiles, checks that the native libraries are there and not empty,
 * and then reads the program, icon and metadata straight from their bytes. The helpers at the end
 * walk just enough of the resource table, the load commands and the property list to answer those
 * checks. Names found in the metadata lead to the next file, so a wrong entry fails as a missing
 * file.
 */
using System.Buffers.Binary;
using System.Reflection.PortableExecutable;
using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Vantric.Tarnwick.Desktop.Tests;

/// <summary>Each system's archive as a player gets it: the program, its libraries, its icon and its manifest.</summary>
public sealed class PackageTests
{
    /// <summary>
    /// Three parts, such as 1.2.3, taken from the game's own assembly, so the packages must come
    /// from the same version as the tests.
    /// </summary>
    private static readonly string Version = typeof(Window.GameWindow).Assembly.GetName().Version!.ToString(3);

    [PackageFact]
    public void The_Windows_zip_holds_a_windowed_program_with_the_game_s_icon_version_and_manifest()
    {
        var packed = PackedFiles.Open("Tarnwick-win-x64.zip");
        AssertLibraries(packed, "Tarnwick/{0}.dll", "raylib", "libSkiaSharp", "e_sqlite3");

        var program = packed.Read("Tarnwick/Tarnwick.exe");
        using var reader = new PEReader(new MemoryStream(program));
        var header = reader.PEHeaders.PEHeader!;
        Assert.Equal(Subsystem.WindowsGui, header.Subsystem);
        Assert.Equal(Machine.Amd64, reader.PEHeaders.CoffHeader.Machine);

        // The section's content from the resource table onwards, so offset 0 is the directory of
        // types.
        var resources = reader.GetSectionData(header.ResourceTableDirectory.RelativeVirtualAddress).GetContent();
        Assert.Superset(new HashSet<int> { GroupIcon, VersionInfo, Manifest }, ResourceTypes(resources).ToHashSet());
        var version = Encoding.Unicode.GetBytes($"{Version}.0");
        Assert.True(program.AsSpan().IndexOf(version) >= 0, "The program carries no version.");
    }

    [PackageFact]
    public void The_macOS_zip_holds_a_signed_application_bundle_that_keeps_its_run_bits()
    {
        var packed = PackedFiles.Open("Tarnwick-osx-arm64.zip");
        AssertLibraries(packed, "Tarnwick.app/Contents/MacOS/lib{0}.dylib", "raylib", "SkiaSharp", "e_sqlite3");

        var info = Properties(packed.Read("Tarnwick.app/Contents/Info.plist"));
        Assert.Equal("com.vantric.tarnwick", info["CFBundleIdentifier"]);
        Assert.Equal(Version, info["CFBundleShortVersionString"]);
        Assert.Equal("APPL", info["CFBundlePackageType"]);
        Assert.Equal("true", info["NSHighResolutionCapable"]);
        Assert.Matches(@"^\d+\.\d+$", info["LSMinimumSystemVersion"]);

        var name = $"Tarnwick.app/Contents/MacOS/{info["CFBundleExecutable"]}";
        Assert.True(packed.IsRunnable(name), $"{name} has lost its run bits.");
        var program = packed.Read(name);
        Assert.Equal(MachO64, BinaryPrimitives.ReadUInt32LittleEndian(program));
        Assert.Equal(Arm64, BinaryPrimitives.ReadUInt32LittleEndian(program.AsSpan(4)));
        // Shows only that a signature is present, not that it is valid.
        Assert.Contains(CodeSignature, LoadCommands(program));

        var icon = packed.Read($"Tarnwick.app/Contents/Resources/{info["CFBundleIconFile"]}.icns");
        Assert.Equal("icns", Encoding.ASCII.GetString(icon, 0, 4));
        // An icns header gives the length of the whole file, big-endian, so a truncated icon fails
        // here.
        Assert.Equal(icon.Length, BinaryPrimitives.ReadInt32BigEndian(icon.AsSpan(4)));
    }

    [PackageFact]
    public void The_Linux_tarball_holds_the_program_a_menu_entry_and_the_icon_it_names()
    {
        var packed = PackedFiles.Open("Tarnwick-linux-x64.tar.gz");
        AssertLibraries(packed, "Tarnwick/lib{0}.so", "raylib", "SkiaSharp", "e_sqlite3");

        // Group headers and blank lines have no equals sign and drop out. Only the first one
        // splits a line, so a value may contain more; a repeated key throws.
        var entry = Encoding.UTF8.GetString(packed.Read("Tarnwick/tarnwick.desktop")).Split('\n')
            .Where(line => line.Contains('='))
            .ToDictionary(line => line[..line.IndexOf('=')], line => line[(line.IndexOf('=') + 1)..]);
        Assert.Equal("Application", entry["Type"]);
        Assert.Equal("Tarnwick", entry["Name"]);

        var name = $"Tarnwick/{entry["Exec"]}";
        Assert.True(packed.IsRunnable(name), $"{name} has lost its run bits.");
        // Kept as two strings because \x takes up to four hex digits and would swallow the E.
        Assert.Equal("\x7F" + "ELF", Encoding.ASCII.GetString(packed.Read(name), 0, 4));

        var icon = packed.Read($"Tarnwick/{entry["Icon"]}.png");
        // Latin-1 maps byte 0x89 to the same character, where ASCII would replace it.
        Assert.Equal("\x89PNG", Encoding.Latin1.GetString(icon, 0, 4));
        // A PNG has 8 bytes of signature, then 4 of length and 4 of chunk type, which puts the
        // width at 16 and the height at 20.
        Assert.Equal(256, BinaryPrimitives.ReadInt32BigEndian(icon.AsSpan(16)));
        Assert.Equal(256, BinaryPrimitives.ReadInt32BigEndian(icon.AsSpan(20)));
    }

    /// <summary>
    /// The numbers by which Windows identifies these resource types.
    /// </summary>
    private const int GroupIcon = 14;
    private const int VersionInfo = 16;
    private const int Manifest = 24;

    private const uint MachO64 = 0xFEEDFACF;
    private const uint Arm64 = 0x0100000C;
    private const uint CodeSignature = 0x1D;

    /// <summary>
    /// The pattern's {0} takes the library's name; a library that is missing altogether fails
    /// inside SizeOf.
    /// </summary>
    private static void AssertLibraries(PackedFiles packed, string pattern, params string[] libraries)
    {
        foreach (var library in libraries)
            Assert.True(packed.SizeOf(string.Format(pattern, library)) > 0, $"{library} is empty in {packed.Archive}.");
    }

    // The resource table starts with a directory of types: a header, then named entries, then numbered ones.
    private static IEnumerable<int> ResourceTypes(IReadOnlyList<byte> table)
    {
        var bytes = table.ToArray();
        var named = BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(12));
        var numbered = BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(14));
        // Entries take 8 bytes after the 16-byte header, with the type's number in the first 4.
        // With 1 named and 3 numbered entries, indexes 1 to 3 are read, from offsets 24, 32 and
        // 40.
        for (var index = named; index < named + numbered; index++)
            yield return (int)BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(16 + 8 * index));
    }

    // After the 32 bytes of a 64-bit header come its load commands, each with its kind and its size.
    private static IEnumerable<uint> LoadCommands(byte[] program)
    {
        var count = BinaryPrimitives.ReadUInt32LittleEndian(program.AsSpan(16));
        for (int index = 0, offset = 32; index < count; index++)
        {
            yield return BinaryPrimitives.ReadUInt32LittleEndian(program.AsSpan(offset));
            // A command's size includes its own kind and size fields, so adding it lands on the
            // next command.
            offset += (int)BinaryPrimitives.ReadUInt32LittleEndian(program.AsSpan(offset + 4));
        }
    }

    // A property list's dictionary alternates keys and values; a value of true or false is an empty element.
    private static Dictionary<string, string> Properties(byte[] list)
    {
        // Property lists usually carry a DOCTYPE, which the reader's default settings reject with
        // an exception.
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore };
        using var reader = XmlReader.Create(new MemoryStream(list), settings);
        var items = XDocument.Load(reader).Root!.Element("dict")!.Elements().ToList();
        return items.Chunk(2).ToDictionary(
            pair => pair[0].Value,
            pair => pair[1].Name.LocalName is "true" or "false" ? pair[1].Name.LocalName : pair[1].Value);
    }
}
