namespace Vantric.Tarnwick.Playtest.Harness;

/// <summary>Plays the notification tray.</summary>
public static class TrayAccess
{
    private const float PopupFlightSeconds = 0.5f;

    extension(TestGame game)
    {
        public NotificationController Tray => game.Controller.notificationController;

        /// <summary>Waits until the oldest bubble of a kind has reached its slot.</summary>
        public NotificationItemViewController AwaitBubble(NotificationType type)
        {
            game.RunUntil(() => Landed(type) is not null, withinSeconds: 15, awaited: $"a bubble for {type}");
            return Landed(type)!;
        }

        /// <summary>Waits for a bubble, clicks it, and lets its popup come to rest.</summary>
        public void OpenBubble(NotificationType type)
        {
            var bubble = (Element)game.AwaitBubble(type).Object;
            game.RunUntil(() => !bubble.IsTweening());
            game.Click(bubble);
            game.Run(PopupFlightSeconds);
        }
    }

    private static NotificationItemViewController? Landed(NotificationType type) =>
        ViewController.Instance.notificationViewController.Object.FindAll<NotificationItemViewController>()
            .FirstOrDefault(it => it.notificationModel.type == type && it.ReachedDestination() && !it.tapped);
}
