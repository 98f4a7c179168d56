using System.ComponentModel;
using System.Diagnostics;
using System.Text;

namespace Vantric.Tarnwick.Desktop.StandIns;

/// <summary>Shows a reminder with the system's notifier, or in the log where there is none.</summary>
/// <param name="pathOf">Where a file of the data folder is, by its name.</param>
public sealed class SystemNotifier(Func<string, string> pathOf, Action<ProcessStartInfo> launch)
{
    private const string AppleScript =
        "on run argv\ndisplay notification (item 2 of argv) with title (item 1 of argv)\nend run";

    public SystemNotifier(Func<string, string> pathOf) : this(pathOf, command => Process.Start(command)?.Dispose()) { }

    public void Show(Reminder reminder)
    {
        try
        {
            launch(CommandFor(reminder));
        }
        catch (Win32Exception)
        {
            Log.Info($"A reminder fell due, with no notifier to show it: {reminder.Text}");
        }
    }

    // The texts travel as arguments after "--", so that neither can be taken for an option or a script.
    private ProcessStartInfo CommandFor(Reminder reminder) => OperatingSystem.IsMacOS()
        ? new("osascript", ["-e", AppleScript, "--", reminder.Title, reminder.Text])
        : new("notify-send",
            ["--app-name=Tarnwick", $"--icon={Export(reminder.LargeIcon)}", "--", reminder.Title, reminder.Text]);

    private string Export(string picture)
    {
        var file = picture + ".svg";
        Device.Files.Write(file, Encoding.UTF8.GetBytes(((SvgPicture)Pictures.Named(picture)).Source));
        return pathOf(file);
    }
}
