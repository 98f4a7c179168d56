/*
 * Answers the main menu's buttons. The page buttons go through the private Open, which asks the
 * TabViewController for a page under the Menu tab; FAQs and support go through MenuLinks to the
 * system instead. OnOpen sets up the farm-level button afresh at each opening.
 */
namespace Vantric.Tarnwick.Views;

/// <summary>The menu tab's first page, which leads to the others and to help.</summary>
public sealed class MainMenuView : BaseView
{
    private const float UpgradeButtonScale = 1.1f;

    /// <summary>The throb of the farm-level button, as a share of its size.</summary>
    private const float Throb = 0.05f;

    private const float ThrobSeconds = 0.4f;

    /// <summary>Swings a second: two in each throb.</summary>
    private const int ThrobVibrato = 5;

    public Element upgradeWoolBtn = null!;

    public override void OnOpen(object? viewObject)
    {
        // A throb from an earlier opening has no end of its own, so it is stopped before the scale
        // is set back; otherwise it could go on changing the scale.
        upgradeWoolBtn.StopTweens();
        upgradeWoolBtn.LocalScale = new Vector3(UpgradeButtonScale, UpgradeButtonScale, 1);
        if (TheGame.levelProgressionController.IsFarmUpgradeAvailable())
        {
            // The punch is 1.1 × 0.05 = 0.055 across and up.
            upgradeWoolBtn.PunchScale(upgradeWoolBtn.LocalScale * Throb, ThrobSeconds, ThrobVibrato)
                .BackAndForth().Forever();
        }
    }

    public override void OnClose() => Close();

    public void Close() => ViewController.Instance.RemoveView();

    public void UpgradeWoolClicked() => Open(HudView.LevelProgressionNewView);

    public void PrestigeClicked() => Open(HudView.PrestigeNewView);

    public void SettingsClicked() => Open(HudView.SettingsNewView);

    public void ShopBtnClicked() => Open(HudView.ShopNewView);

    public void StatsClicked()
    {
        Open(HudView.StatsNewView);
        AnalyticsController.UIScreenAnalytics(Constants.UI_STATS_OPEN_EVENT);
    }

    public void FaqClicked() => MenuLinks.Open(Configs.SupportFAQsURL, nameof(Configs.SupportFAQsURL));

    public void SupportBtnClicked() => MenuLinks.Open(MenuLinks.SupportMail, "SupportMailbox");

    private static void Open(HudView page) => TabViewController.Instance.OpenSubTab(page, HUDTabButtons.Menu);
}
