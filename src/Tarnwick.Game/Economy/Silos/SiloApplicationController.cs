namespace Vantric.Tarnwick.Iso;

/// <summary>
/// Saves the game when the player leaves it, offers the pay for the time away when they return, and answers the back
/// key.
/// </summary>
public sealed class SiloApplicationController : Component
{
    /// <summary>Seconds from a return to the count of the time away.</summary>
    private const float CheckDelay = 0.5f;

    /// <summary>Only an absence of more minutes than this is paid.</summary>
    private const float ShortestAbsence = 2;

    /// <summary>Off while a video plays, so that coming back from it is not paid as time away.</summary>
    public bool silosEnabled = true;

    private bool applicationPaused;
    private bool isCheckPending = true;
    private Routine? welcome;

    /// <summary>When the player last came back: the absence ends there, not when it is counted.</summary>
    private DateTimeOffset returned;

    private static SiloIsoController Silos => TheGame.isoController.siloIsoController;

    /// <summary>
    /// Notes that the player was here until now. An absence that is not counted yet is kept, by moving the moment back
    /// by as long as it lasted; without an earlier moment, as on a new farm, there is none to keep.
    /// </summary>
    public void StorePauseTime()
    {
        if (isCheckPending && TimeAway.PauseMoment is { } pause)
            TimeAway.CountFrom(TimeAway.Now - (returned - pause));
        else
            TimeAway.CountFromNow();
    }

    protected override void OnStart() => WelcomeBack();

    protected override void OnUpdate()
    {
        if (BackKey.WentDown && TheGame.gameLoaded && !TheGame.viewController.RemoveViewByNativeBackButton())
            TheGame.viewController.OpenScreen(View.GameQuitMessageView);
    }

    protected override void OnPause()
    {
        SendFTUEventsOnPaused();
        ApplicationPaused();
    }

    protected override void OnResume()
    {
        if (!TheGame.gameLoaded)
            return;

        applicationPaused = false;
        GameOpenEvent();
        WelcomeBack();
    }

    protected override void OnQuit() => ApplicationPaused();

    private static void GameOpenEvent() => AnalyticsController.GameLaunched();

    private static void GameQuitEvent() => AnalyticsController.GameQuit();

    private static void SendFTUEventsOnPaused()
    {
        if (!Utility.GetActivatedUser() && TheGame.isoController.houseIsoController.GetTotalUtilization() < 1)
            AnalyticsController.SendSheepClone0Analytics();
    }

    private static void OfferPayout(float minutes)
    {
        var payout = TheGame.boostsController.WARPTime(minutes);
        payout[Constants.MoneyMadeWhileAwayKey] *= Silos.GetSiloQuality();
        payout[Constants.SheepMadeWhileAwayKey] *= Silos.GetSheepMadeWhileAwayQuality();
        payout[Constants.MinsWhileAwayKey] = minutes;
        if (payout[Constants.MoneyMadeWhileAwayKey] > 0)
            ViewController.Instance.OpenScreen(View.SiloWelcomeBackView, payout);
    }

    private void ApplicationPaused()
    {
        if (applicationPaused)
            return;

        StorePauseTime();
        GameQuitEvent();
        TheGame.SaveState();
        applicationPaused = true;
    }

    private void WelcomeBack()
    {
        (isCheckPending, returned) = (true, TimeAway.Now);
        welcome?.Stop();
        welcome = Run(ApplicationResumed());
    }

    private IEnumerable<Wait> ApplicationResumed()
    {
        yield return Wait.Seconds(CheckDelay);
        isCheckPending = false;
        var minutes = Math.Min(Silos.GetUserAwayTime(returned), Silos.GetAwayTimeCap());
        if (TheGame.IsTutorialMode || !silosEnabled || minutes <= ShortestAbsence)
            yield break;

        // Both are stored in one frame, so that no crash can have the same minutes counted twice.
        TimeAway.UncollectedMinutes = minutes;
        TimeAway.CountFromNow();

        // No screen opens over a popup, such as one that the player left open.
        while (ViewController.Instance.NotificationViewShown())
            yield return Wait.Frame;

        OfferPayout(minutes);
    }
}
