/*
 * Keeps the bubble in step with the unread count, which arrives both from an event and from a poll
 * every two seconds; both end in MessageCountChanged.
 */
using System.Globalization;

namespace Vantric.Tarnwick.Views;

/// <summary>A bubble with the count of unread replies from support, hidden while there are none.</summary>
public sealed class SupportBadge : Component
{
    private const float PollSeconds = 2;

    public Element supportCountBubble = null!;
    public Label supportResponseCountText = null!;

    protected override void OnEnable()
    {
        EventManager.UpdateMessageCount.Subscribe(WhileEnabled, MessageCountChanged);
        MessageCountUpdate();
        Every(PollSeconds, MessageCountUpdate);
    }

    private void MessageCountUpdate() => MessageCountChanged(HelpShiftController.Instance.unreadMessagesCount);

    private void MessageCountChanged(int count)
    {
        supportCountBubble.Active = count > 0;
        // At zero the old number stays in the label, unseen because the bubble is inactive.
        if (count > 0)
            supportResponseCountText.Text = count.ToString(CultureInfo.CurrentCulture);
    }
}
