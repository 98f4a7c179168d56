namespace Vantric.Tarnwick.LiveOps;

/// <summary>The wheel's tab view: offers a spin, plays it, and lets the player keep the prize or try again.</summary>
public sealed class SpinWheelView : BaseView
{
    private const float GlowOffSeconds = 0.03f;
    private const float GlowPulseSeconds = 0.5f;

    /// <summary>Odd, so that the glow ends lit.</summary>
    private const int GlowPulses = 7;

    public SpinWheel wheel = null!;
    public Image glow = null!;
    public Element launchPanel = null!, spinningPanel = null!, spinCompletedPanel = null!, loadingOverlay = null!;
    public Label congratsDescText = null!, spinningText = null!;
    public KitButton keepButton = null!;

    private static SpinWheelController Controller => TheGame.spinWheelController;

    /// <param name="viewObject">False where the player came for the wheel itself, which earns one free spin.</param>
    public override void OnOpen(object? viewObject)
    {
        Controller.spinWheelView = this;
        SetLoadingScreen(false);
        Show(launchPanel);
        if (viewObject is not false || DatabaseManager.GetBool(Constants.FirstTimeSpinning, false)
            || !HasSlotForEveryPrize())
        {
            return;
        }

        DatabaseManager.SetBool(Constants.FirstTimeSpinning, true);
        Spin();
    }

    public override void OnClose() => Close();

    /// <summary>A spin under way or a prize not yet kept is left only by the wheel's own buttons.</summary>
    public override bool YieldsToBackKey => launchPanel.Active;

    /// <summary>
    /// Whether the wheel can show whatever a draw gives. Without, a spin is refused before it costs anything.
    /// </summary>
    public bool HasSlotForEveryPrize()
    {
        foreach (var row in Controller.spinWheelDataDict.Values)
        {
            if (!wheel.Shows(row.spinReward))
            {
                Log.Error($"The wheel has no slot for the prize of {row.spinReward}x, and does not spin.");
                return false;
            }
        }

        return true;
    }

    public void Spin()
    {
        wheel.SpinForXReward(Controller.GetSpinReward(), SpinCompleted);
        spinningText.Text = Text(Lang.Spininng);
        Show(spinningPanel);
    }

    public void SpinButtonClicked()
    {
        AnalyticsController.SendRvOpenedAnalytics("RV:Spin:RV_OPENED");
        if (Controller.CanSpin && Controller.CheckInternetAvailablity())
            Controller.SpinOnly();
        else
            Controller.ShowAdForSpin();
    }

    public void KeepBtnClicked()
    {
        // The page still takes clicks while it slides away.
        if (!TabViewController.Instance.IsSpinViewPanelOpen())
            return;

        ReportDeclined();
        Controller.KeepReward();
        Close();
    }

    public void Close()
    {
        ReportDeclined();
        TheGame.CloseTabPanel();
    }

    public void SetLoadingScreen(bool val) => loadingOverlay.Active = val;

    protected override void OnEnable() => TheGame.HideTabCloseButton();

    protected override void OnDisable() => Object.FindAbove<TabViewController>()?.ShowCloseButton();

    private static void ReportDeclined() => AnalyticsController.SendRvDeclinedAnalytics("RV:Spin:RV_DECLINED");

    private void SpinCompleted(float reward)
    {
        var hours = MathF.Round(TheGame.boostsController.adsBoostTimeCap, 2);
        congratsDescText.Text = Text(Lang.YouGotXxBoostForXHours, reward, hours);
        keepButton.Text = $"{Text(Lang.Keep)} {reward}x";
        Show(spinCompletedPanel);
        glow.CompleteTweens();
        glow.FadeTo(1, GlowPulseSeconds).Times(GlowPulses).BackAndForth();
        SoundController.PlaySpinWheelPrizeSound();
    }

    private void Show(Element panel)
    {
        launchPanel.Active = panel == launchPanel;
        spinningPanel.Active = panel == spinningPanel;
        spinCompletedPanel.Active = panel == spinCompletedPanel;
        glow.CompleteTweens();
        glow.FadeTo(0, GlowOffSeconds);
    }
}
