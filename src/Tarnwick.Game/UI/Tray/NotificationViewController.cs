/*
 * Items wait in notificationQueue until OnUpdate moves the oldest into notificationStack, one per
 * call at most. A bubble's index in the stack decides its slot, so a new bubble takes the current
 * count as its index, and a removal makes the later ones move up. Callers name a bubble by its
 * model, which BubbleOf looks up; for an item still queued, pressing and punching do nothing and
 * the queries answer false.
 */
namespace Vantric.Tarnwick.Views;

/// <summary>Shows the tray's items as a column of bubbles, which fly in one at a time while the rest queue.</summary>
public sealed class NotificationViewController : Component
{
    /// <summary>
    /// Tapped, hidden bubbles count towards this limit until their items are removed.
    /// </summary>
    private const int maxNotifcations = 5;
    private const float SecondsBetweenBubbles = 1;

    /// <summary>From one slot to the next.</summary>
    private const float itemSize = 70;

    /// <summary>Canvas units a second when flying in; bubbles close a gap at half of it.</summary>
    private const float itemSpeed = 1000;

    private const float BubbleScale = 0.9f;
    private const float SlideSoundDelay = 0.7f;
    private const float NotchHeight = 32;
    private const float PunchStrength = 0.2f;
    private const float PunchSeconds = 0.2f;

    private readonly List<NotificationModel> notificationQueue = [];

    /// <summary>The bubbles that hold a slot, from the top. A tapped one is hidden, but keeps its slot.</summary>
    private readonly List<NotificationItemViewController> notificationStack = [];

    /// <summary>
    /// Seconds since the last bubble was created. It keeps growing while the stack is full, so a
    /// freed slot can be refilled at the next update.
    /// </summary>
    private float timePassed;

    /// <summary>From the screen's top right corner.</summary>
    private static Vector3 firstItemPos => new(-35, -290 - (Utility.IsiPhoneX() ? NotchHeight : 0), 0);

    private static Vector3 BelowScreen => new(-45, -100 - ViewController.Instance.screenSize.Y, 0);

    public void AddNotification(NotificationModel nModel) => notificationQueue.Add(nModel);

    public void RemoveNotification(NotificationModel nModel) => RemoveItemOnAnimationCompletion(nModel);

    public void RemoveItemOnAnimationCompletion(NotificationModel nModel)
    {
        // An item still queued has no bubble, so taking it off the queue is enough. An unknown
        // item is ignored.
        if (notificationQueue.Remove(nModel) || BubbleOf(nModel) is not { } bubble)
            return;

        // Must leave the list before RepositionItems runs, because the slots follow from the
        // indices: with four bubbles, removing index 1 turns 2 and 3 into 1 and 2.
        notificationStack.Remove(bubble);
        bubble.Object.Destroy();
        RepositionItems();
    }

    /// <summary>Presses the item's bubble, if it has one yet.</summary>
    public void OpenNotificationView(NotificationModel nModel) => BubbleOf(nModel)?.OnPress();

    public void ShowNotificationView(NotificationModel nModel) => OpenNotificationView(nModel);

    /// <summary>
    /// Reads the bubble's tapped flag, not the popup stack.
    /// </summary>
    public bool IsViewShown(NotificationModel nModel) => BubbleOf(nModel) is { tapped: true };

    public bool HasReachedDestination(NotificationModel nModel) => BubbleOf(nModel)?.ReachedDestination() == true;

    public void PlayPunchNotificationAnimation(NotificationModel nModel)
    {
        if (BubbleOf(nModel) is not { } bubble || !bubble.ReachedDestination())
            return;

        bubble.Object.CompleteTweens();
        bubble.Object.Scale = 1;
        bubble.Object.PunchScale(new Vector3(PunchStrength), PunchSeconds);
    }

    protected override void OnUpdate()
    {
        // The timer stands still too while the game loads or the tutorial runs.
        if (TheGame is not { gameLoaded: true, IsTutorialMode: false })
            return;

        timePassed += Time.Delta;
        // The list pattern fails on an empty queue and otherwise yields its first item, so items
        // appear in the order they were added.
        if (timePassed <= SecondsBetweenBubbles || notificationStack.Count >= maxNotifcations
            || notificationQueue is not [var next, ..])
        {
            return;
        }

        notificationQueue.RemoveAt(0);
        timePassed = 0;
        CreateNotification(next);
    }

    /// <summary>
    /// Without the notch, index 2 lies at y = -290 - 2 * 70 = -430; with it, at -462.
    /// </summary>
    private static Vector3 Slot(int index) => firstItemPos - Vector3.UnitY * (index * itemSize);

    /// <summary>
    /// The time follows from the distance, so the speed is the same for near and far slots: closing
    /// a gap of 70 at 500 units a second takes 0.14 seconds.
    /// </summary>
    private static Tween Fly(SceneObject bubble, Vector3 target, float speed, Ease ease) =>
        bubble.MoveLocalTo(target, Vector3.Distance(bubble.LocalPosition, target) / speed, ease);

    private void CreateNotification(NotificationModel nModel)
    {
        notificationStack.Add(CreateNotificationUI(nModel));
        AnalyticsController.SendUINotificationAnalytics(nModel.type);
    }

    private NotificationItemViewController CreateNotificationUI(NotificationModel nModel)
    {
        var bubble = new NotificationItemViewController();
        var root = Object.Add(TrayLayout.Bubble(bubble).Named(nModel.type.ToString()));
        // Setup needs the images that TrayLayout.Bubble assigned in the line before.
        bubble.Setup(NotificationRefs.GetSprite(nModel.type), nModel);
        root.Scale = BubbleScale;
        root.LocalPosition = BelowScreen;
        // The bubble is not in the stack yet, so the count is its own index. Touches are enabled
        // only once the flight ends.
        Fly(root, Slot(notificationStack.Count), itemSpeed, Ease.OutCubic).Then(() => bubble.EnableTouches(true));
        Run(SoundController.Instance.PlaySFXAfterDelay(SlideSoundDelay));
        return bubble;
    }

    private void RepositionItems()
    {
        foreach (var (index, bubble) in notificationStack.Index())
        {
            if (bubble.Object.LocalPosition == Slot(index))
                continue;

            bubble.Object.CompleteTweens();
            Fly(bubble.Object, Slot(index), itemSpeed / 2, Ease.InOutSine);
        }
    }

    private NotificationItemViewController? BubbleOf(NotificationModel nModel)
    {
        foreach (var bubble in notificationStack)
        {
            if (bubble.notificationModel == nModel)
                return bubble;
        }

        return null;
    }
}
