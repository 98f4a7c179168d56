namespace Vantric.Tarnwick.Monetisation;

/// <summary>A popup that pays what a tray item announced. The back key leaves it open.</summary>
public abstract class RewardPopup<TItem> : BaseView where TItem : NotificationModel
{
    public readonly PrizeDisplay prize = new();

    protected TItem nModel = null!;

    public sealed override void OnOpen(object? viewObject)
    {
        nModel = (TItem)viewObject!;
        Present();
    }

    public sealed override void OnClose() { }

    /// <summary>Fills the popup in from <see cref="nModel"/>.</summary>
    protected abstract void Present();

    /// <summary>Gives the item back and closes, even under a dialog that came up during a video.</summary>
    protected void Dismiss()
    {
        NotificationController.Instance.RemoveNotification(nModel);
        ViewController.Instance.RemoveNotificationView(nModel.viewType);
    }
}
