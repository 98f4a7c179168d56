/*
 * Stores the player's answer to the rating request and reports it to analytics; each button
 * removes the view itself, as OnClose does nothing.
 */
namespace Vantric.Tarnwick.Views;

/// <summary>Asks for a rating. Only an answer closes it, and a refusal holds for the farm's present level.</summary>
public sealed class RateUsView : BaseView
{
    public override void OnOpen(object? viewObject) { }

    public override void OnClose() { }

    public void OnPressCloseBtn()
    {
        var level = TheGame.levelProgressionController.woolLevel;
        // The level is part of the key, so a refusal at level 4 leaves the flag of level 5 alone.
        DatabaseManager.SetBool(Constants.appRatedShown + level, true);
        DatabaseManager.SetBool(Constants.isAppRatedDeclined, true);
        DatabaseManager.Save();
        ViewController.Instance.RemoveView();
        AnalyticsController.SendAppRatingViewActionAnalytics(false);
    }

    public void OnPressOkBtn()
    {
        ViewController.Instance.RemoveView();
        AnalyticsController.SendAppRatingViewActionAnalytics(Device.IsOnline);
        // Offline, the popup has gone and false was reported, but isAppRated stays unset because
        // no page was opened.
        if (!Device.IsOnline)
            return;

        MenuLinks.Open(ServerController.SharedInstance.AppRatingURL, "StorePageURL");
        DatabaseManager.SetBool(Constants.isAppRated, true);
        DatabaseManager.Save();
    }
}
