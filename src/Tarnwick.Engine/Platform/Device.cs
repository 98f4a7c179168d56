namespace Vantric.Tarnwick.Engine.Platform;

/// <summary>The game's way to the machine it runs on.</summary>
public static class Device
{
    public static IPreferenceStore Preferences => Get<IPreferenceStore>();

    public static IFiles Files => Get<IFiles>();

    public static ISettings Settings => Get<ISettings>();

    public static bool IsOnline => Get<IConnectivity>().IsOnline;

    public static HostSystem System => Get<HostSystem>();

    public static T Get<T>() where T : class => Runtime.Current.Services.Get<T>();

    /// <summary>Asks the host to end the run after this frame.</summary>
    public static void Quit() => Runtime.Current.QuitRequested = true;
}
