namespace Vantric.Tarnwick.Views;

/// <summary>Announces that the piggy bank has reached a new level, and leads to it.</summary>
public sealed class BankLevelNotificationView : AnnouncementPrompt
{
    protected override void OnDismissed() => PiggyBankController.PiggyBankNotificationClosed();
}
