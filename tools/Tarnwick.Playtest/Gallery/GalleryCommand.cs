/*
 * Defines the gallery command, which plays each chosen shot in its own game and saves what the
 * renderer then shows. Run picks the shots, opens one hidden window whose renderer they share, and
 * hands the finished files to the contact sheets. A shot that throws is reported and skipped, so
 * the rest are still drawn.
 */
using System.CommandLine;
using Vantric.Tarnwick.Desktop.Rendering;
using Vantric.Tarnwick.Desktop.Window;

namespace Vantric.Tarnwick.Playtest.Gallery;

/// <summary>Draws named states of the real game through the real renderer, one PNG each, and contact sheets.</summary>
internal static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "Where the pictures go", Required = true };
        var language = new Option<GameLanguage>("--language") { DefaultValueFactory = _ => GameLanguage.EN };
        var only = new Option<string[]>("--only")
        {
            Description = "Draws only the pictures whose names begin with one of these",
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("gallery", "Draws every screen, popup and model.") { folder, language, only };
        command.SetAction(parsed =>
            Run(parsed.GetRequiredValue(folder), parsed.GetValue(language), parsed.GetValue(only) ?? []));
        return command;
    }

    private static int Run(DirectoryInfo folder, GameLanguage language, string[] prefixes)
    {
        // With no prefixes given, the single empty one stands in, and every name begins with that.
        var shots = Shot.All
            .Where(shot => prefixes.DefaultIfEmpty("").Any(it => shot.Name.StartsWith(it, StringComparison.Ordinal)))
            .ToList();
        folder.Create();
        using var window = GameWindow.OpenHidden();
        var files = new List<string>();
        foreach (var shot in shots)
        {
            var file = Path.Combine(folder.FullName, $"{shot.Name}.png");
            try
            {
                File.WriteAllBytes(file, Take(shot, language, window.Renderer).ToPng());
                // Listed only once written, so the contact sheets never open a picture that
                // failed.
                files.Add(file);
            }
            catch (Exception failure)
            {
                Console.Error.WriteLine($"{shot.Name} failed: {failure}");
            }
        }

        ContactSheet.Write(files, folder.FullName);
        Console.WriteLine($"Drew {files.Count} of {shots.Count} pictures into {folder.FullName}");
        // Succeeds only if every chosen shot was drawn; prefixes that match nothing also return 1.
        return files.Count > 0 && files.Count == shots.Count ? 0 : 1;
    }

    private static Texture Take(Shot shot, GameLanguage language, FrameRenderer renderer)
    {
        // The renderer is registered during set-up, so the game's own photographs are really
        // drawn. The game is disposed only after the screenshot, which needs its scene.
        using var game = shot.Play(language, starting => starting.Runtime.Services.With<IPhotographer>(renderer));
        return renderer.Screenshot(shot.Size.Width, shot.Size.Height);
    }
}
