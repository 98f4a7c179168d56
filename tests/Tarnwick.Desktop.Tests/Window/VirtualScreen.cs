using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantric.Tarnwick.Desktop.Tests;

/// <summary>An X display of the test's own, with a window manager, so that no real desktop is touched.</summary>
public sealed class VirtualScreen : IDisposable
{
    private const string Xlib = "libX11.so.6";

    // Xlib's numbers for a request to the window manager, and for who makes it.
    private const int ClientMessageType = 33;
    private const nint SubstructureNotify = 1 << 19;
    private const nint SubstructureRedirect = 1 << 20;
    private const nint FromPager = 2;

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

    /// <summary>
    /// Asks the window manager to close the window with this id, as its title bar's close button or a taskbar does. A
    /// shortcut such as Alt+F4 would ask the same, but now and then its key reaches the window and not the manager.
    /// </summary>
    public void Close(string windowId)
    {
        var connection = OpenDisplay(display);
        Assert.NotEqual(0, connection);
        try
        {
            var request = new ClientMessage
            {
                Type = ClientMessageType,
                Window = nuint.Parse(windowId, CultureInfo.InvariantCulture),
                MessageType = InternAtom(connection, "_NET_CLOSE_WINDOW", onlyIfExists: 0),
                Format = 32,
                Source = FromPager,
            };
            var toManager = SubstructureRedirect | SubstructureNotify;
            Assert.NotEqual(0, SendEvent(connection, DefaultRootWindow(connection), propagate: 0, toManager, ref request));
        }
        finally
        {
            CloseDisplay(connection);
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

    [DllImport(Xlib, EntryPoint = "XOpenDisplay")]
    private static extern nint OpenDisplay(string name);

    [DllImport(Xlib, EntryPoint = "XDefaultRootWindow")]
    private static extern nuint DefaultRootWindow(nint connection);

    [DllImport(Xlib, EntryPoint = "XInternAtom")]
    private static extern nuint InternAtom(nint connection, string name, int onlyIfExists);

    [DllImport(Xlib, EntryPoint = "XSendEvent")]
    private static extern int SendEvent(nint connection, nuint window, int propagate, nint mask, ref ClientMessage e);

    [DllImport(Xlib, EntryPoint = "XCloseDisplay")]
    private static extern int CloseDisplay(nint connection);

    /// <summary>An event as Xlib lays out a client message on a 64-bit machine, in the size of any event.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct ClientMessage
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(32)] public nuint Window;
        [FieldOffset(40)] public nuint MessageType;
        [FieldOffset(48)] public int Format;

        // The second of its five numbers; the first, the time, is left at 0, which means now.
        [FieldOffset(64)] public nint Source;
    }
}
