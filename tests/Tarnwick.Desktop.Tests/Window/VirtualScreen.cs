using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantric.Tarnwick.Desktop.Tests;

/// <summary>An X display of the test's own, with a window manager, so that no real desktop is touched.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly Process server;
    private readonly Process manager;
    private readonly string display = "";

    /// <summary>A screen of the given size, whose desktop asks for text at the given density.</summary>
    public VirtualScreen(int width = 1920, int height = 1200, int dotsPerInch = 96)
    {
        Size = new(width, height);
        server = Start("Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", $"{width}x{height}x24");
        display = $":{server.StandardOutput.ReadLine()}";
        Run("sh", "-c", $"echo 'Xft.dpi: {dotsPerInch}' | xrdb -merge");
        manager = Start("openbox", "--startup", "echo ready");
        while (manager.StandardOutput.ReadLine() is not (null or "ready"))
        {
        }
    }

    public Vector2 Size { get; }

    /// <summary>Makes this process's own windows open here. Native code does not see variables set by .NET.</summary>
    public void Adopt() => SetNativeVariable("DISPLAY", display, overwrite: 1);

    public Process Start(string program, params string[] arguments) => StartOn(display, program, arguments);

    /// <summary>Runs a tool to its end and returns what it printed.</summary>
    public string Run(string program, params string[] arguments)
    {
        using var tool = Start(program, arguments);
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>What the screen shows of the window with this name, pixel for pixel.</summary>
    public SKBitmap Capture(string windowName)
    {
        var id = Run("xdotool", "search", "--name", windowName);
        var path = Path.Combine(Path.GetTempPath(), $"tarnwick-window-{Environment.ProcessId}-{id}.png");
        try
        {
            Run("import", "-silent", "-window", id, path);
            return SKBitmap.Decode(path);
        }
        finally
        {
            File.Delete(path);
        }
    }

    public void Dispose()
    {
        // Asked to end rather than killed, the server removes its socket.
        Run("sh", "-c", $"kill {manager.Id} {server.Id}");
        server.WaitForExit();
        manager.Dispose();
        server.Dispose();
    }

    public static Process StartOn(string display, string program, params string[] arguments) =>
        Process.Start(new ProcessStartInfo(program, arguments)
        {
            Environment = { ["DISPLAY"] = display },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern void SetNativeVariable(string name, string value, int overwrite);
}
