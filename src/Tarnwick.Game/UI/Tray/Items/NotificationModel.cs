namespace Vantric.Tarnwick.Views;

/// <summary>
/// One item of the tray. Its identity ties together its bubble, its popup and any parcel or paper lying on the farm.
/// </summary>
public abstract class NotificationModel(NotificationType type, NotificationViewType viewType, Colour bgColor)
{
    public NotificationType type = type;

    /// <summary>The popup that its bubble opens, with the item as the opening object.</summary>
    public readonly NotificationViewType viewType = viewType;

    public Colour bgColor = bgColor;

    /// <summary>Stores the item's own values, if it has any, under keys that end in <paramref name="index"/>.</summary>
    public virtual void SaveState(int index) { }

    public virtual void LoadState(int index) { }
}
