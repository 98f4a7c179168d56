using System.Diagnostics;
using System.Globalization;

namespace Vantric.Tarnwick.Desktop.Tests;

/// <summary>
/// The real program in a real window, driven from outside as a player would: the one built with the tests, or the
/// release that the variable TARNWICK_PROGRAM names.
/// </summary>
public sealed class RunningProgram : IDisposable
{
    public static readonly string Assembly = Path.Combine(AppContext.BaseDirectory, "Tarnwick.dll");

    // A blank or flatly cleared window has a handful of colours; anything drawn and smoothed has hundreds.
    private const int FewestColoursInAPicture = 100;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    private readonly VirtualScreen screen;
    private readonly Process process;
    private readonly Task<string> errors;
    private string window = "";

    /// <summary>Starts the program and waits until it shows a picture.</summary>
    public RunningProgram(VirtualScreen screen, string dataFolder)
    {
        this.screen = screen;
        process = Environment.GetEnvironmentVariable("TARNWICK_PROGRAM") is { } release
            ? screen.Start(release, "--data-dir", dataFolder)
            : screen.Start("dotnet", Assembly, "--data-dir", dataFolder);
        process.BeginOutputReadLine();
        errors = process.StandardError.ReadToEndAsync();
        WaitUntil("a window", () => (window = Xdotool("search", "--onlyvisible", "--name", "^Tarnwick$")) != "");
        WaitUntil("a picture", () => Measure("%k") >= FewestColoursInAPicture);
    }

    /// <summary>The size of the window's inside, in pixels.</summary>
    public Vector2 Size => new(Measure("%w"), Measure("%h"));

    /// <summary>All that the program wrote to its error stream, once it has ended.</summary>
    public string Complaints
    {
        get
        {
            Assert.True(process.HasExited, "The program is still running.");
            return errors.Result;
        }
    }

    public TimeSpan ProcessorTime
    {
        get
        {
            process.Refresh();
            return process.TotalProcessorTime;
        }
    }

    /// <summary>Points at a place on the canvas, in canvas units from its centre.</summary>
    public void MoveMouse(float x, float y)
    {
        var (across, down) = PixelAt(x, y);
        Xdotool("mousemove", "--window", window, $"{across}", $"{down}");
    }

    /// <summary>The colour that a place on the canvas shows, as RRGGBB.</summary>
    public string ColourAt(float x, float y)
    {
        var (across, down) = PixelAt(x, y);
        return Describe($"%[hex:p{{{across},{down}}}]", "-depth", "8");
    }

    /// <summary>A digest of what a part of the canvas shows, by which to tell that it has changed.</summary>
    public string Glance(Rect area)
    {
        var (left, top) = PixelAt(area.Min.X, area.Max.Y);
        var (right, bottom) = PixelAt(area.Max.X, area.Min.Y);
        return Describe("%#", "-crop", $"{right - left}x{bottom - top}+{left}+{top}");
    }

    /// <summary>
    /// How much of what a part of the canvas shows is finer than half the window's density, as a share of full
    /// contrast: what is drawn at half the density and stretched loses little when halved and doubled again.
    /// </summary>
    public double FineDetail(Rect area)
    {
        var (left, top) = PixelAt(area.Min.X, area.Max.Y);
        var (right, bottom) = PixelAt(area.Max.X, area.Min.Y);
        var crop = $"{right - left}x{bottom - top}+{left}+{top}";
        var halvedAndDoubled = @"\( +clone -filter Triangle -resize 50% -resize 200% \)";
        var figure = screen.Run("sh", "-c", $"import -silent -window {window} png:- | convert png:- -crop {crop} "
            + $"+repage {halvedAndDoubled} -metric RMSE -compare -format '%[distortion]' info:");
        return double.TryParse(figure, CultureInfo.InvariantCulture, out var share) ? share : 0;
    }

    public void Click(float x, float y)
    {
        MoveMouse(x, y);
        Xdotool("click", "1");
    }

    public void Hold(float x, float y, TimeSpan duration)
    {
        MoveMouse(x, y);
        Xdotool("mousedown", "1");
        Thread.Sleep(duration);
        Xdotool("mouseup", "1");
    }

    public void Minimise() => Xdotool("windowminimize", "--sync", window);

    public int CloseWindow()
    {
        screen.Close(window);
        return WaitForExit();
    }

    public int Signal(string name)
    {
        screen.Run("sh", "-c", $"kill -{name} {process.Id}");
        return WaitForExit();
    }

    public void WaitUntil(string what, Func<bool> condition, TimeSpan? patience = null)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            if (process.HasExited)
                Assert.Fail($"The program ended before {what}: {errors.Result}");
            Assert.True(waited.Elapsed < (patience ?? Patience), $"Gave up waiting for {what}.");
        }
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The program did not end.");
        return process.ExitCode;
    }

    /// <summary>One of ImageMagick's figures about what the window shows, or 0 while it cannot be captured.</summary>
    private int Measure(string format) =>
        int.TryParse(Describe(format), CultureInfo.InvariantCulture, out var figure) ? figure : 0;

    private string Describe(string format, params string[] options) =>
        screen.Run("import", ["-silent", "-window", window, .. options, "-format", format, "info:"]);

    private (int Across, int Down) PixelAt(float x, float y)
    {
        var size = Size;
        var pixel = size / 2 + new Vector2(x, -y) * Screen.PixelsPerUnit(size);
        return ((int)pixel.X, (int)pixel.Y);
    }

    private string Xdotool(params string[] arguments) => screen.Run("xdotool", arguments);
}
