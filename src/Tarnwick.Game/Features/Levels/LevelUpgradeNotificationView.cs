namespace Vantric.Tarnwick.Features;

/// <summary>Announces that the farm is worth enough for the next level, and leads to the levels.</summary>
public sealed class LevelUpgradeNotificationView()
    : MenuPagePrompt(NotificationType.LevelUpgradeAvialableNotification, HudView.LevelProgressionNewView);
