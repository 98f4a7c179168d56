/*
 * Sends taps on the HUD to the views they open. It holds no state: panels that belong to a tab go
 * through TabViewController, and separate screens through ViewController. Several of the methods
 * also report the opening to analytics, and some first check whether the player is in the
 * tutorial.
 */
namespace Vantric.Tarnwick.Views;

/// <summary>What the HUD's own buttons and badges do.</summary>
public static class HudEventHandler
{
    private static TabViewController Tabs => TabViewController.Instance;

    /// <summary>
    /// During the tutorial this neither opens the tab nor reports it, and the plus button beside
    /// the golden wool gets the same check by calling it.
    /// </summary>
    public static void ShopBtnClicked()
    {
        if (TheGame.IsTutorialMode)
            return;

        Tabs.OpenTab((int)HUDTabButtons.Shop);
        AnalyticsController.UIScreenAnalytics(Constants.UI_MARKET_OPEN_EVENT);
    }

    public static void AddGoldenWoolBtnClicked() => ShopBtnClicked();

    public static void ResearchesBtnClicked() => Tabs.OpenTab((int)HUDTabButtons.Research);

    public static void PiggyBankBtnClicked() => Tabs.OpenSubTab(HudView.PiggyBankNewView, HUDTabButtons.Shop);

    /// <summary>
    /// Also ignored while the spin view is open, so the level panel does not open over it.
    /// </summary>
    public static void LevelProgressionBtnClicked()
    {
        if (!TheGame.IsTutorialMode && !Tabs.IsSpinViewPanelOpen())
            Tabs.OpenSubTab(HudView.LevelProgressionNewView, HUDTabButtons.Menu);
    }

    /// <summary>
    /// Marks the shop as opened before showing it, and tells permitShopController last, once the
    /// sub-tab has been requested.
    /// </summary>
    public static void OpenPermitAndCo()
    {
        DatabaseManager.SetBool(Constants.IsPermitShopAlreadyOpened, true);
        Tabs.OpenSubTab(HudView.PermitShopView, HUDTabButtons.Build, initObj: 0);
        AnalyticsController.UIScreenAnalytics(Constants.UI_PERMIT_OPEN_EVENT);
        TheGame.permitShopController.BuildingClicked();
    }

    public static void OpenSpinWheel()
    {
        AnalyticsController.SendRvPopupShownAnalytics("RV:Spin:RV_POPUP_SHOWN");
        Tabs.OpenSubTab(HudView.SpinWheelView, HUDTabButtons.Boost, initObj: false);
        AnalyticsController.UIScreenAnalytics(Constants.UI_SPIN_WHEEL_OPEN_EVENT);
    }

    /// <summary>Opens the live offer, unless the player is busy with something else.</summary>
    public static void ShowMessage()
    {
        if (!TheGame.IsAnyViewShown && !TheGame.IsTutorialMode)
            OpenLiveOps();
    }

    /// <summary>
    /// Opens the offer without the checks that ShowMessage makes, so a caller that may interrupt
    /// the player should use ShowMessage.
    /// </summary>
    public static void OpenLiveOps() => ViewController.Instance.OpenScreen(View.LiveOpsMessageView);

    public static void OpenStarterPack() => ViewController.Instance.OpenScreen(View.StarterPackView);

    public static void OpenNoAdsPack() => ViewController.Instance.OpenScreen(View.NoAdsPackView);

    public static void FeedbackBtnClicked() => Utility.OpenFeedbackURL();

    /// <summary>For debugging, like the next: no button of the HUD leads here.</summary>
    public static void CompleteCurrentMission() => TheGame.missionController.SkipMission();

    public static void CompleteAllMissions() => TheGame.missionController.SkipAllMission();
}
