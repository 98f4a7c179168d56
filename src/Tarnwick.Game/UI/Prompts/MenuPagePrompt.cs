namespace Vantric.Tarnwick.Views;

/// <summary>A prompt that leads to a page of the menu tab.</summary>
public abstract class MenuPagePrompt(NotificationType type, HudView page) : TrayPrompt
{
    protected override void ReturnItem() => NotificationController.Instance.RemoveNotification(type);

    protected override void OnDismissed() => TabViewController.Instance.OpenSubTab(page, HUDTabButtons.Menu);
}
