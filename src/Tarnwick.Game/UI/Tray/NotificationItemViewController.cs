/*
 * Drives one tray bubble from creation to tap. TrayLayout.Bubble assigns the two images, so it
 * must run before Setup, which uses both. A press does nothing until EnableTouches(true) arrives
 * at the end of the fly-in. A successful press opens the model's popup and hides the bubble, which
 * stays alive until NotificationViewController removes its item.
 */
namespace Vantric.Tarnwick.Views;

/// <summary>One bubble of the tray. Once it has reached its slot, a tap opens its item's popup.</summary>
public sealed class NotificationItemViewController : Component
{
    private const float HoverLight = 0.25f;

    public Box bgImage = null!;
    public Image iconImage = null!;
    public NotificationModel notificationModel = null!;

    /// <summary>Set once a tap has opened the popup.</summary>
    public bool tapped;

    /// <summary>
    /// Doubles as the arrival flag, since ReachedDestination returns it.
    /// </summary>
    private bool allowTocuhes;

    public void Setup(Picture? sprite, NotificationModel nModel)
    {
        iconImage.Picture = sprite;
        notificationModel = nModel;
        // Reads the model's colour, so the model must be assigned first.
        ColorItem(hovered: false);
        AnimateItem();
    }

    public void AnimateItem() => Utility.PlayNotificationViewAnimation(iconImage);

    /// <summary>
    /// Starts from the model's colour each time, so repeated hovering never adds up.
    /// </summary>
    public void ColorItem(bool hovered) => bgImage.Tint = notificationModel.bgColor.Lighter(hovered ? HoverLight : 0);

    public void EnableTouches(bool enabled) => allowTocuhes = enabled;

    public bool ReachedDestination() => allowTocuhes;

    public void OnPress()
    {
        if (!allowTocuhes)
            return;

        // OpenPopup returns null when it refuses; the bubble then stays visible and untapped, and
        // can be pressed again.
        var popup = ViewController.Instance.OpenPopup(notificationModel.viewType, notificationModel, Object.Position);
        if (popup is not null)
            (Object.Active, tapped) = (false, true);

        PlaySound();
        AnalyticsController.SendUINotificationViewedAnalytics(notificationModel.type);
    }

    private void PlaySound()
    {
        if (notificationModel is PackageNotificationModel)
            SoundController.PlayDeliveryNotificationClickSound();

        if (notificationModel is NewsNotificationModel)
            SoundController.PlayNewspaperOpenSound();
        else
            SoundController.PlayNotificationClickSound();
    }
}
