using System.Runtime.InteropServices;

namespace Vantric.Tarnwick.Desktop.Window;

/// <summary>
/// A software rasteriser takes and frees megabytes in every frame. Left to itself, the GNU C library may hand them back
/// to the system each time, and fetching them again doubles the time that a frame takes.
/// </summary>
internal static class NativeHeap
{
    // The options' numbers in the library's mallopt.
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    private const int KeptBytes = 64 << 20;

    // Anything larger, such as a texture, still has memory of its own that goes back at once.
    private const int LargestPooledBytes = 1 << 20;

    public static void KeepFreedMemory()
    {
        // Other systems, and other C libraries, have no such setting.
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out var address))
        {
            return;
        }

        var set = Marshal.GetDelegateForFunctionPointer<SetOption>(address);
        set(TrimThreshold, KeptBytes);
        set(MapThreshold, LargestPooledBytes);
    }

    private delegate int SetOption(int option, int value);
}
