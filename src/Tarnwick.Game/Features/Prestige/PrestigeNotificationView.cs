namespace Vantric.Tarnwick.Features;

/// <summary>Announces that a first prestige is worth its while, and leads to it.</summary>
public sealed class PrestigeNotificationView()
    : MenuPagePrompt(NotificationType.PrestigeAvailableNotification, HudView.PrestigeNewView);
