namespace Vantric.Tarnwick.Views;

/// <summary>
/// A popup that a bubble of the tray opens to say one thing. Its button and the back key both give the item back,
/// close it, and then do whatever follows.
/// </summary>
public abstract class TrayPrompt : BaseView
{
    /// <summary>Wiggles for attention, in the prompts that have one.</summary>
    public Image? icon;

    protected NotificationModel? nModel;

    public override void OnOpen(object? viewObject)
    {
        nModel = viewObject as NotificationModel;
        if (icon is not null)
            Utility.PlayNotificationViewAnimation(icon);
    }

    public sealed override void OnClose() => Close();

    public void OnPressCloseBtn() => Close();

    protected void Close()
    {
        ReturnItem();
        ViewController.Instance.RemoveView();
        OnDismissed();
    }

    protected virtual void ReturnItem() => NotificationController.Instance.RemoveNotification(nModel);

    /// <summary>Runs once the popup has left the stack, so it may open something else.</summary>
    protected virtual void OnDismissed() { }
}
