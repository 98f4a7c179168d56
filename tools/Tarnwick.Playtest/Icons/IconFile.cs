namespace Vantric.Tarnwick.Playtest.Icons;

/// <summary>Windows' icon file: a directory of square pictures, each kept whole as a PNG.</summary>
internal static class IconFile
{
    private const int HeaderSize = 6;
    private const int EntrySize = 16;
    private const short IconType = 1;
    private const short BitsPerPixel = 32;

    public static void Write(string path, IEnumerable<(int Side, byte[] Png)> pictures)
    {
        var list = pictures.ToList();
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write((short)0);
        writer.Write(IconType);
        writer.Write((short)list.Count);

        var offset = HeaderSize + EntrySize * list.Count;
        foreach (var (side, png) in list)
        {
            // A side of 256 does not fit in a byte, and is written as 0.
            writer.Write((byte)side);
            writer.Write((byte)side);
            writer.Write((byte)0); // no palette
            writer.Write((byte)0);
            writer.Write((short)1); // colour planes
            writer.Write(BitsPerPixel);
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }

        foreach (var (_, png) in list)
            writer.Write(png);
    }
}
