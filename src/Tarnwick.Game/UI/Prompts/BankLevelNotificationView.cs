namespace Vantric.Tarnwick.Views;

/// <summary>Announces that the piggy bank has reached a new level.</summary>
public sealed class BankLevelNotificationView : TrayPrompt;
