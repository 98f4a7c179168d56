/*
 * Answers questions about in-app messages with fixed values and turns incoming callbacks into
 * EventManager.DoUpdateMessageCount. Callers reach a shared component through Instance, which puts
 * it on the stage at first use. The last unread count lives in unreadMessagesCount: the unread
 * callback writes it, and the session-ended callback publishes it again. GetUserData reads the
 * server, the device and the database afresh at each call.
 */
using System.Globalization;

namespace Vantric.Tarnwick.HelpShift;

/// <summary>
/// The game's front to a support desk. None is connected: the inbox is empty and requests go nowhere, but a count of
/// unread replies would reach the badges.
/// </summary>
public sealed class HelpShiftController : Component
{
    private static readonly string Rule = new('*', 60);

    /// <summary>
    /// Reuses a component already on the stage and otherwise builds and adds one, so merely reading
    /// this property can change the stage.
    /// </summary>
    public static HelpShiftController Instance =>
        Stage.TryFind<HelpShiftController>() ?? Stage.Add(Build()).Get<HelpShiftController>()!;

    public int unreadMessagesCount { get; private set; }

    public static SceneObject Build() => new("HelpShift") { Components = [new HelpShiftController()] };

    public int GetUnreadMessagesCount() => unreadMessagesCount;

    public int GetInAppMessagesCount()
    {
        TheGame.CustomDebugLog("LIVEOPS MESSAGE HELPSHIFT NOT INITIALIZED");
        return 0;
    }

    public bool GetLastInAppMessageReadStatus() => true;

    public string GetLastInAppMessageIdentifier() => "NO_MESSAGE";

    public string GetLastInAppMessageActionData() => "NO_DATA";

    public LiveOpsInboxMessage? GetLastInAppMessage() => null;

    public void MessageSet() => DatabaseManager.SetBool(Constants.OfferAvailable, true);

    /// <summary>What a support agent would see of the player. Memory is in megabytes.</summary>
    public Dictionary<string, object> GetUserData() => new()
    {
        ["PlayfabID"] = ServerController.SharedInstance.PlayFabID,
        ["RAM"] = AsText(DeviceFacts.MemoryMegabytes),
        ["GRAM"] = AsText(DeviceFacts.GraphicsMemoryMegabytes),
        ["Spendings"] = AsText(DatabaseManager.GetInt(Constants.AmountPaidKey, 0)),
        ["WoolLevel"] = AsText(DatabaseManager.GetInt(Constants.WoolLevel, 1)),
        ["PrestigeCount"] = AsText(DatabaseManager.GetInt(Constants.PrestigeCountKey, 0)),
    };

    // Where a service would be called.
    public void SetSDKLanguage(string lang) { }
    public void SetCompaignData() { }
    public void ShowChat() { }
    public void ShowInbox() { }
    public void ShowMessage(string id) { }
    public void ShowFaq() { }
    public void DeleteLastMessage(string indentifier) { }
    public void MarkInboxMessageAsRead(string id) { }
    public void Close() { }

    // What a service would call.
    public void didReceiveUnreadMessagesCount(string count)
    {
        Log.Info("didReceiveNotificationCount" + count);
        // Stored before the event goes out, so a listener that asks GetUnreadMessagesCount already
        // gets the new value.
        unreadMessagesCount = Utility.toInt(count);
        EventManager.DoUpdateMessageCount(unreadMessagesCount);
    }

    /// <summary>
    /// Publishes the count without storing it, so unreadMessagesCount still holds the last unread
    /// count, which the next session end sends out again.
    /// </summary>
    public void didReceiveInAppNotificationCount(string count)
    {
        Log.Info("didReceiveInAppNotificationCount" + count);
        EventManager.DoUpdateMessageCount(Utility.toInt(count));
    }

    public void helpshiftSessionBegan(string message) => Log.Info("Session Began  " + Rule);

    public void helpshiftSessionEnded(string message)
    {
        Log.Info("Session ended  " + Rule);
        EventManager.DoUpdateMessageCount(unreadMessagesCount);
    }

    /// <summary>
    /// The invariant culture keeps signs and separators the same whatever language the player's
    /// device uses.
    /// </summary>
    private static string AsText(IFormattable number) => number.ToString(null, CultureInfo.InvariantCulture);
}
