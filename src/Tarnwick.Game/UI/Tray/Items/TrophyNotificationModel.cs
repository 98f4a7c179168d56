using static Vantric.Tarnwick.Utils.ColorConstants.NotificationColorConstants;

namespace Vantric.Tarnwick.Views;

/// <summary>A trophy whose reward is waiting.</summary>
public sealed class TrophyNotificationModel(NotificationType nType, NotificationViewType nViewType, int woolLevelNumber)
    : NotificationModel(nType, nViewType, gold)
{
    /// <summary>The farm level on which it was won.</summary>
    public readonly int woolLevel = woolLevelNumber;

    /// <summary>Its number, from "0" for bronze to "3" for platinum.</summary>
    public string trophyType = "0";
}
