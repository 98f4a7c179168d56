namespace Vantric.Tarnwick.Desktop.Tests;

/// <summary>A test that needs a real window. It is skipped where one cannot be driven, but never in CI.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    private static readonly string[] Tools = ["Xvfb", "openbox", "xdotool", "import", "xrdb"];

    public WindowFactAttribute()
    {
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        var missing = Tools.Where(tool => !folders.Any(folder => File.Exists(Path.Combine(folder, tool)))).ToList();
        if (missing.Count > 0 && Environment.GetEnvironmentVariable("CI") is null)
            Skip = $"There is no virtual screen to open a window on: {string.Join(", ", missing)} not found.";
    }
}
