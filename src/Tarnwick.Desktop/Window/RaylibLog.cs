using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vantric.Tarnwick.Desktop.Window;

/// <summary>Passes Raylib's warnings on, and ends the program with one clear message if no window can be had.</summary>
internal static unsafe class RaylibLog
{
    private const string NoWindowWarning = "GLFW: Failed to initialize";

    public static void Listen()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
    }

    // Raylib carries on after this warning and crashes, so it cannot be left to the caller of InitWindow.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        if (!new string(format).StartsWith(NoWindowWarning, StringComparison.Ordinal))
            return;

        Console.Error.WriteLine("Tarnwick could not open a window. It needs a display with OpenGL 3.3.");
        Environment.Exit(1);
    }
}
