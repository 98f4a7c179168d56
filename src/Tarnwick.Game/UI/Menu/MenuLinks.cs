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

    /// <summary>Hands an address to the system, or tells the player why nothing opens.</summary>
    public static void Open(string address)
    {
        if (Device.Get<ILinks>().Open(address))
            return;

        var reason = address == "" ? Text(Lang.LinkNotSet) : Text(Lang.LinkNotOpened);
        TheGame.infoController.ShowDialog(Text(Lang.Info), reason, InfoMessageType.Log);
    }
}
