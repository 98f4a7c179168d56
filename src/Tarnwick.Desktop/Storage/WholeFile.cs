namespace Vantric.Tarnwick.Desktop.Storage;

/// <summary>Replaces files in one step, so that a crash or a full disk never leaves half of one.</summary>
public static class WholeFile
{
    /// <summary>Has <paramref name="write"/> make a draft at the path it is given, then puts that in place.</summary>
    public static void Replace(string path, Action<string> write)
    {
        var draft = path + ".draft";
        File.Delete(draft);
        try
        {
            write(draft);
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }
}
