namespace Vantric.Tarnwick.Iso;

/// <summary>The sign and the notification that tell the player that the fleet can hardly carry the wool.</summary>
public sealed class DepotWarning(SceneObject sign)
{
    private bool warningShown90;
    private bool warningShown100;

    public void Check(Fullness load)
    {
        if (load.IsOverThreshold && (!warningShown90 || (load.Percentage == Fullness.Full && !warningShown100)))
            ShowWarning(load.Percentage);
        else if (load.IsUnderThreshold && warningShown90)
            HideWarning(load.Percentage);
    }

    public void HideWarning(float percentage)
    {
        sign.Active = warningShown90 = warningShown100 = false;
        EventManager.DoFireShippingDepotWarningNotification(false, percentage);
    }

    /// <summary>Repeats the notification if the warning still stands.</summary>
    public void Remind()
    {
        var percentage = warningShown100 ? Fullness.Full : Fullness.NearlyFull;
        if (warningShown90)
            EventManager.DoFireShippingDepotWarningNotification(true, percentage);
    }

    private void ShowWarning(float percentage)
    {
        sign.Active = warningShown90 = true;
        warningShown100 = percentage == Fullness.Full;
        EventManager.DoFireShippingDepotWarningNotification(true, percentage);
    }
}
