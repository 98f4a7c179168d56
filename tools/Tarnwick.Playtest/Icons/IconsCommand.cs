using System.CommandLine;
using Vantric.Tarnwick.Desktop.Window;

namespace Vantric.Tarnwick.Playtest.Icons;

/// <summary>Draws the game's icon at the sizes that the three systems' packages want, and Windows' icon file.</summary>
internal static class IconsCommand
{
    // Every size that a desktop, a dock or a file browser picks from; the largest is for high-density screens.
    private static readonly int[] Sides = [16, 24, 32, 48, 64, 128, 256, 512, 1024];

    // Windows takes its icon file no larger than this.
    private const int LargestWindowsSide = 256;

    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "Where the icons go", Required = true };
        var command = new Command("icons", "Draws the game's icon as PNG files and as Tarnwick.ico.") { folder };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(folder)));
        return command;
    }

    private static void Run(DirectoryInfo folder)
    {
        folder.Create();
        var pictures = Sides.ToDictionary(side => side, GameIcon.Png);
        foreach (var (side, png) in pictures)
            File.WriteAllBytes(Path.Combine(folder.FullName, $"icon_{side}.png"), png);
        IconFile.Write(
            Path.Combine(folder.FullName, "Tarnwick.ico"),
            pictures.Where(it => it.Key <= LargestWindowsSide).Select(it => (it.Key, it.Value)));
        Console.WriteLine($"Drew {pictures.Count} icons into {folder.FullName}");
    }
}
