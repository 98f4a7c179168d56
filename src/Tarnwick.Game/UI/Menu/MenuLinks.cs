using System.Runtime.InteropServices;

namespace Vantric.Tarnwick.Views;

/// <summary>The pages and the mail that the menus lead to.</summary>
public static class MenuLinks
{
    private const string ProductName = "Tarnwick";

    public static string PrivacyPolicy => Configs.Setting("PrivacyPolicyURL");

    /// <summary>The mail to support, with what they need to know about this copy of the game filled in.</summary>
    public static string SupportMail
    {
        get
        {
            var platform = DeviceFacts.PlatformName;
            var player = ServerController.SharedInstance.PlayFabID;
            var system = $"{platform} ({RuntimeInformation.OSDescription}) ({RuntimeInformation.RuntimeIdentifier})";
            (string Placeholder, string Text)[] facts =
            [
                ("_AppName_", ProductName),
                ("_OS_", $"OS: {system}"),
                ("_Version_", $"Version: {Utility.GetBundleVersion()}"),
                ("_Platform_", $"Platform: {platform}"),
                ("_DID_", $"DID: {DeviceFacts.DeviceId}"),
                ("_PlayfabID_", $"Playfab ID: {(player == "" ? "Not Connected" : player)}"),
            ];
            return facts.Aggregate(
                Configs.SupportMailToURL,
                (link, fact) => link.Replace(fact.Placeholder, Uri.EscapeDataString(fact.Text)));
        }
    }

    /// <summary>
    /// Hands an address to the system, or tells the player that nothing opens. Only the log says which setting
    /// would give it an address.
    /// </summary>
    /// <param name="setting">The entry of settings.json that the address comes from.</param>
    public static void Open(string address, string setting)
    {
        if (Device.Get<ILinks>().Open(address))
            return;

        if (address == "")
            Log.Warning($"Nothing opened: \"{setting}\" is not set in settings.json.");
        var reason = address == "" ? Text(Lang.LinkUnavailable) : Text(Lang.LinkNotOpened);
        TheGame.infoController.ShowDialog(Text(Lang.Info), reason, InfoMessageType.Log);
    }
}
