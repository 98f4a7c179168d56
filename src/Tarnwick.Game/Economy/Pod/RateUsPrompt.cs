namespace Vantric.Tarnwick.Iso;

/// <summary>Asks for a rating when the player rests on a thriving farm, until they answer at this level.</summary>
public sealed class RateUsPrompt(Component pod)
{
    /// <summary>Seconds without an attempt to clone that count as a rest.</summary>
    private const float rateUsTimeCap = 7;

    /// <summary>For each farm level.</summary>
    private const int sheepCountToShowRateUs = 750;

    // Seconds until it looks again.
    private const float DelayAfterShowing = 30;
    private const float DelayWhileFlockIsSmall = 10;

    private RateUsStatus rateUsStatus;
    private float rateUsTimePassed;

    public void Rearm() => rateUsStatus = RateUsStatus.NotShown;

    public void ResetRateUsTimer() => rateUsTimePassed = 0;

    public void Step()
    {
        if (rateUsStatus != RateUsStatus.NotShown)
            return;
        rateUsTimePassed += Time.Delta;
        if (rateUsTimePassed <= rateUsTimeCap)
            return;
        ResetRateUsTimer();
        rateUsStatus = Consider(TheGame);
    }

    private RateUsStatus Consider(GameController game)
    {
        var level = game.levelProgressionController.woolLevel;
        if (DatabaseManager.GetBool(Constants.isAppRated, false)
            || DatabaseManager.GetBool(Constants.appRatedShown + level, false))
        {
            return RateUsStatus.Shown;
        }

        if (game.isoController.houseIsoController.GetTotalUtilization() < level * sheepCountToShowRateUs)
        {
            pod.After(DelayWhileFlockIsSmall, Rearm);
            return RateUsStatus.WaitingToBeShown;
        }

        if (game.viewController.OpenScreen(View.RateUsView) is null)
            return RateUsStatus.NotShown;
        pod.After(DelayAfterShowing, Rearm);
        return RateUsStatus.Shown;
    }
}
