/*
 * Carries the number of a newspaper issue, with -1 standing for none.
 */
using static Vantric.Tarnwick.Utils.ColorConstants.NotificationColorConstants;

namespace Vantric.Tarnwick.Views;

/// <summary>An issue of the newspaper.</summary>
public sealed class NewsNotificationModel(int nId = NewsNotificationModel.NoIssue)
    : NotificationModel(NotificationType.NewsNotification, NotificationViewType.NewsView, yellow)
{
    private const int NoIssue = -1;

    public int newsId = nId;

    /// <summary>
    /// The key takes no index, so a single issue number is stored, and a later save overwrites it.
    /// </summary>
    public override void SaveState(int index) => DatabaseManager.SetInt(Constants.NewsNotificationHeader, newsId);

    public override void LoadState(int index) =>
        newsId = DatabaseManager.GetInt(Constants.NewsNotificationHeader, NoIssue);
}
