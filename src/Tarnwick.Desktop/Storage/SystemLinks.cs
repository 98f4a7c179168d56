using System.ComponentModel;
using System.Diagnostics;

namespace Vantric.Tarnwick.Desktop.Storage;

/// <summary>Opens web and mail addresses, and nothing else, with the system's handler.</summary>
public sealed class SystemLinks(ILog log, Action<string> launch) : ILinks
{
    public SystemLinks(ILog log) : this(log, Launch) { }

    public bool Open(string address)
    {
        if (string.IsNullOrWhiteSpace(address))
            return Refuse("its address is not set");

        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
            return Refuse("it is not a web or mail address");

        try
        {
            launch(uri.AbsoluteUri);
            return true;
        }
        catch (Win32Exception failure)
        {
            return Refuse(failure.Message);
        }
    }

    // On Windows the flag asks the system for the address's handler; no command interpreter sees it.
    private static void Launch(string address) => Process.Start(OperatingSystem.IsWindows()
        ? new ProcessStartInfo(address) { UseShellExecute = true }
        : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address]))?.Dispose();

    private bool Refuse(string reason)
    {
        log.Write(Severity.Warning, $"A link was not opened: {reason}");
        return false;
    }
}
