/*
 * Turns clicks on the boost screen into purchases and navigation. Each boost button hands its
 * offer to Buy, which compares the golden wool held with the price, then either leads to the shop
 * or takes the price, starts the boost and reports it. The view passed in is used only to close
 * the screen.
 */
namespace Vantric.Tarnwick.Views;

/// <summary>The buttons of the boost screen.</summary>
public sealed class BoostsEventHandler(BoostsViewController boostsViewController)
{
    public void OnUnlimitedSheepProductionClick() => Buy(BoostOffer.UnlimitedSheep);
    public void OnUnlimitedBirdsClick() => Buy(BoostOffer.UnlimitedBirds);
    public void OnRunningBonusClick() => Buy(BoostOffer.RunningBonus);
    public void OnWARP1HourClick() => Buy(BoostOffer.Warp1Hour);
    public void OnWARP4HourClick() => Buy(BoostOffer.Warp4Hour);
    public void OnWARP8HoursClick() => Buy(BoostOffer.Warp8Hour);

    public void OnCrossClick() => boostsViewController.OnClose();

    public void OnSpinWheelClick()
    {
        AnalyticsController.SendRvPopupShownAnalytics("RV:Spin:RV_POPUP_SHOWN");
        TabViewController.Instance.OpenSubTab(HudView.SpinWheelView, HUDTabButtons.Boost, false);
        AnalyticsController.UIScreenAnalytics(Constants.UI_SPIN_WHEEL_OPEN_EVENT);
    }

    /// <summary>No button is bound to this, since nothing pays for its video.</summary>
    public void OnWatchAdsClick()
    {
        SoundController.PlayNormalClickSound();
        if (!Device.IsOnline)
            ViewController.Instance.OpenScreen(View.InternetWarningView);
        else if (!cAdsManager.Instance.ShowAds(AdPlacement.AdsOnBoost, RewardType.Cash, 0, "Boost UI"))
            TheGame.infoController.ShowAdsNotAvailable();
    }

    public void OpenMarketForGoldenWool()
    {
        // In the tutorial the shop stays shut, so a purchase that cannot be paid for ends with the
        // negative sound alone.
        if (!TheGame.IsTutorialMode)
            TabViewController.Instance.OpenSubTab(HudView.ShopNewView, HUDTabButtons.Boost, ShopView.NeedsGoldenWool);
    }

    private void Buy(BoostOffer offer)
    {
        // A balance equal to the price is enough: 50 wool buys a boost at 50, while 49 leaves
        // before anything is deducted or started.
        if (TheGame.currencyController.GoldenWool < offer.Price)
        {
            SoundController.PlayNegativeClickSound();
            OpenMarketForGoldenWool();
            return;
        }

        SoundController.PlayNormalClickSound();
        TheGame.currencyController.DeductGoldenWool(offer.Price);
        offer.Start(TheGame.boostsController);
        MissionEvents.UseXBoostEvent.Raise(1);
        // A timed boost closes the screen; after a warp it stays open, and the same row can be
        // clicked again.
        if (!offer.IsWarp)
            boostsViewController.OnClose();

        AnalyticsController.SendSinkAnalytics(
            offer.BaseCost(TheGame.gameState), Constants.GoldChipsCurrencyType, Constants.BoostResourceItemType,
            offer.ReportedAs);
    }
}
