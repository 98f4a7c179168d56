using Vantric.Tarnwick.Desktop.Rendering;
using Vantric.Tarnwick.Desktop.StandIns;

namespace Vantric.Tarnwick.Desktop;

/// <summary>
/// Everything a desktop gives the game. The program supplies the real machine and the playtest harness a pretend one;
/// the stand-ins for a phone's services are the same for both.
/// </summary>
public static class DesktopServices
{
    public static Services Assemble(
        TimeProvider clock,
        Random dice,
        ILog log,
        IPreferenceStore preferences,
        IFiles files,
        ISettings settings,
        ILinks links) => new Services()
        .With(clock)
        .With(dice)
        .With(log)
        .With(preferences)
        .With(files)
        .With(settings)
        .With(links)
        .With(OperatingSystem.IsWindows() ? HostSystem.Windows
            : OperatingSystem.IsMacOS() ? HostSystem.MacOS
            : HostSystem.Linux)
        .With<IConnectivity>(new ConnectivityStandIn())
        .With<IAdConsent>(new AdConsentStandIn())
        .With<IAdNetwork>(new AdNetworkStandIn())
        .With<IPurchaseService>(new StoreStandIn())
        .With<IAnalytics>(new AnalyticsStandIn())
        .With<ICustomEvents>(new AnalyticsStandIn())
        .With<IRemoteSwitches>(new RemoteSwitchesStandIn())
        .With<IFontMetrics>(Fonts.Shared)
        .With<IPngCodec>(new PngCodec())
        .With<ISharing>(new SharingStandIn(files))
        .With<IReminders>(new ReminderStandIn())
        .With<ISignIn>(new SignInStandIn())
        .With<IVideoPlayer>(new VideoPlayerStandIn());
}
