/*
 * Turns the command line into one run of the game and an exit code. Main hands the chosen folder
 * to the first Play, which opens it and maps a StorageException to code 1; the second Play builds
 * everything on that folder and stays in the main loop until it returns. The using declarations
 * then dispose in reverse: runtime, speakers, window, signals, and the folder last.
 */
using System.CommandLine;
using Vantric.Tarnwick.Desktop.Audio;
using Vantric.Tarnwick.Desktop.StandIns;
using Vantric.Tarnwick.Desktop.Storage;
using Vantric.Tarnwick.Desktop.Window;

namespace Vantric.Tarnwick.Desktop;

/// <summary>Reads the command line and joins the data folder, the window and the speakers to the game.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            Description = $"Where the save, the log and the settings are kept [default: {DataFolder.DefaultLocation}]",
            HelpName = "folder",
        };
        var command = new RootCommand("Tarnwick, a farm with far too many sheep.") { dataDir };
        // Without the option the value is null, which goes to DataFolder.Open as it is.
        command.SetAction(parsed => Play(parsed.GetValue(dataDir)));
        return command.Parse(args).Invoke();
    }

    private static int Play(string? dataDir)
    {
        try
        {
            using var folder = DataFolder.Open(dataDir);
            Play(folder);
            return 0;
        }
        catch (StorageException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    private static void Play(DataFolder folder)
    {
        // Needs the open folder's log, so failures before this point are not logged here.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => folder.Log.Fault((Exception)crash.ExceptionObject);
        using var signals = new QuitSignals();
        using var window = GameWindow.Open();
        using var speakers = new Speakers(folder.Log);
        // One pacer is both the services' clock and the loop's, so the game and its frames share
        // one time.
        var pacer = new FramePacer(TimeProvider.System);
        var services = DesktopServices.Assemble(
            pacer,
            new Random(),
            folder.Log,
            folder.Preferences,
            new FolderFiles(folder.Location, folder.Log),
            JsonSettings.Load(folder.PathOf("settings.json"), folder.Log),
            new SystemLinks(folder.Log));
        services.With<ISharing>(SharingStandIn.ForThisUser(folder));
        using var runtime = new Runtime(services.With<IPhotographer>(window.Renderer), GameScenes.All);
        new MainLoop(runtime, window, pacer, speakers, new SystemNotifier(folder.PathOf)).Run(signals);
    }
}
