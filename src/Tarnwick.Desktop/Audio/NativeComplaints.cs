using System.Runtime.InteropServices;

namespace Vantric.Tarnwick.Desktop.Audio;

/// <summary>
/// Catches what native code writes to the error stream while a call runs. Without a sound card, Linux's audio library
/// writes dozens of lines there, which belong in the log and not in the terminal of a player who started the game.
/// </summary>
internal static unsafe class NativeComplaints
{
    private const int ErrorStream = 2;

    /// <summary>Runs the call, and returns the lines that native code wrote to the error stream meanwhile.</summary>
    public static string[] During(Action call)
    {
        // Elsewhere the audio libraries keep quiet.
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var libc)
            || !NativeLibrary.TryGetExport(libc, "dup", out var dup)
            || !NativeLibrary.TryGetExport(libc, "dup2", out var dup2)
            || !NativeLibrary.TryGetExport(libc, "close", out var close)
            || OpenScratchFile() is not { } scratch)
        {
            call();
            return [];
        }

        using (scratch)
        {
            var copy = (delegate* unmanaged<int, int>)dup;
            var replace = (delegate* unmanaged<int, int, int>)dup2;
            var terminal = copy(ErrorStream);
            try
            {
                if (terminal < 0 || replace((int)scratch.SafeFileHandle.DangerousGetHandle(), ErrorStream) < 0)
                {
                    call();
                    return [];
                }

                try
                {
                    call();
                }
                finally
                {
                    replace(terminal, ErrorStream);
                }
            }
            finally
            {
                if (terminal >= 0)
                    ((delegate* unmanaged<int, int>)close)(terminal);
            }

            scratch.Position = 0;
            return new StreamReader(scratch).ReadToEnd()
                .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        }
    }

    // Where no scratch file can be had, the complaints are left where they go.
    private static FileStream? OpenScratchFile()
    {
        try
        {
            return new FileStream(
                Path.Combine(Path.GetTempPath(), Path.GetRandomFileName()),
                FileMode.CreateNew,
                FileAccess.ReadWrite,
                FileShare.None,
                bufferSize: 0,
                FileOptions.DeleteOnClose);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
