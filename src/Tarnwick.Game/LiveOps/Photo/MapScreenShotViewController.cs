/*
 * Offers the last farm's card for sharing and pays when the share is reported as successful.
 * OnOpen fills the popup from the card's controller. ShareScreen registers the callback and starts
 * the routine that waits for the card's file, hands it to the application and closes the popup;
 * the reward comes separately, through OnShareCallback.
 */
namespace Vantric.Tarnwick.LiveOps;

/// <summary>The popup that shows the card of the last farm and shares it.</summary>
public sealed class MapScreenShotViewController : BaseView
{
    /// <summary>How often the card's file is looked for, a second apart.</summary>
    private const int FileTries = 30;

    public readonly MapScreenRefs mapscreenrefs = new();

    private Routine? sharing;

    private static MapScreenShotController Controller => TheGame.mapScreenShotController;

    public static void Close()
    {
        ViewController.Instance.RemoveNotificationView(NotificationViewType.MapScreenShotView);
        NotificationController.Instance.RemoveNotification(NotificationType.ShareScreenShotNotification);
    }

    public static void OnPressCrossBtn() => Close();

    public override void OnOpen(object? viewObject)
    {
        var reward = Controller.RewardValue;
        mapscreenrefs.buttonDescription.Active = reward > 0;
        // Every dollar sign goes, the text's own as well as the amount's.
        mapscreenrefs.buttonDescription.Text =
            Text(Lang.MapScreenShotShareText, Utility.ConvertToUIString(reward)).Replace("$", "");
        mapscreenrefs.screenShot.Picture = Controller.screenShotSprite;
        AnalyticsController.SendShareUIOpenAnalytics();
    }

    public override void OnClose() => Close();

    public void ShareScreen()
    {
        // A second press during the wait would start another share of the same card.
        if (sharing is { IsRunning: true })
            return;

        ApplicationController.SharingCallBack = OnShareCallback;
        sharing = ViewController.Instance.Run(Share());
    }

    private static void OnShareCallback(bool result)
    {
        // The controller pays once per captured card, so a repeated success adds nothing.
        if (result)
            Controller.AddReward();
    }

    private static IEnumerable<Wait> Share()
    {
        // A file that is there already costs no wait. After 30 misses the share goes ahead
        // regardless.
        for (var tries = 0; tries < FileTries && Device.Files.Read(Constants.screenShotName) is null; tries++)
            yield return Wait.Seconds(1);

        var body = MapScreenShotController.Describe(Lang.MapScreenShotShareTextBody);
        Stage.Find<ApplicationController>().Share(
            Constants.screenShotName,
            Text(Lang.MapScreenShotShareTextHeader),
            $"{body} {Constants.HashTagGrovelightGames} \n{Constants.sharableLink}");
        // The popup may have been closed during the wait.
        if (ViewController.Instance.NotificationViewShown(NotificationViewType.MapScreenShotView))
            Close();
    }
}
