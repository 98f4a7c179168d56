namespace Vantric.Tarnwick.Views;

/// <summary>Slides the HUD's bars on and off the screen, and lowers the top bar to make room for a banner.</summary>
public sealed class UIAnimateHUD : Component
{
    /// <summary>Canvas units that a banner takes at the top.</summary>
    public const float BannerHeight = 70;

    /// <summary>Canvas units that the tab panel's close button rises for a tall page.</summary>
    public const float CloseButtonRise = 100;

    // Canvas units from their places to where the bars wait out of sight.
    private const float TopBarRise = 225;
    private const float BottomBarDrop = 1000;
    private const float LeftIconsRetreat = 200;

    /// <summary>Canvas units from which the tab bar slides in.</summary>
    private const float BottomBarRunUp = 120;

    private const float ArriveSeconds = 0.5f;
    private const float BottomBarLeaveSeconds = 0.1f;
    private const float ClickerSeconds = 0.4f;
    private const float CloseButtonSeconds = 0.3f;

    public Element topBar = null!;
    public Element clickerBar = null!;
    public Element leftIcons = null!;
    public Element missionBar = null!;

    private float initialBottomButtonsPosY;
    private float initialClickerButtonPosY;
    private float closeBtnPosY;
    private bool isHUDShown = true;
    private bool isTopBarShown = true;
    private bool hasRoomForBanner;

    /// <summary>Whether a banner has moved the top bar. It does so once, so that the bar does not bob.</summary>
    private bool once;

    /// <summary>Whether a banner is on the screen.</summary>
    public static bool checkbanner => Peltrix.Instance.adsManager.IsBannerOnScreen;

    private static TabViewController Tabs => TabViewController.Instance;

    public void SlideHUD()
    {
        if (isHUDShown)
            return;

        isHUDShown = true;
        ShowBottomPanel();
        ShowClicker();
        if (TheGame.IsTutorialMode)
            return;

        ShowUpperHUD();
        ShowLeftIcons();
    }

    public void HideHUD()
    {
        if (!isHUDShown)
            return;

        isHUDShown = false;
        HideUpperHUD();
        HideBottomPanel();
        HideClicker();
        leftIcons.StopTweens();
        leftIcons.AnchoredPosition = new Vector2(-LeftIconsRetreat, 0);
    }

    public void ShowLeftIcons() => leftIcons.SlideTo(Axis.X, 0, ArriveSeconds, Ease.OutBack).Delayed(ArriveSeconds);

    public void ShowUpperHUD()
    {
        (isTopBarShown, hasRoomForBanner) = (true, checkbanner);
        once |= checkbanner;
        topBar.StopTweens();
        topBar.SlideTo(Axis.Y, hasRoomForBanner ? -BannerHeight : 0, ArriveSeconds, Ease.OutBounce);
    }

    public void HideUpperHUD()
    {
        isTopBarShown = false;
        topBar.StopTweens();
        topBar.AnchoredPosition = new Vector2(0, TopBarRise);
    }

    // The overshoot grows with the way. From far below it would cover the spawn button, and end a hold on it.
    public void ShowBottomPanel()
    {
        var bar = Tabs.btnsContainer;
        bar.CompleteTweens();
        var justOutOfSight = initialBottomButtonsPosY - BottomBarRunUp;
        bar.LocalPosition = bar.LocalPosition with { Y = Math.Max(bar.LocalPosition.Y, justOutOfSight) };
        Move(bar, initialBottomButtonsPosY, ArriveSeconds, Ease.OutBack);
    }

    public void HideBottomPanel() =>
        Move(Tabs.btnsContainer, initialBottomButtonsPosY - BottomBarDrop, BottomBarLeaveSeconds);

    public void ShowClicker() => Move(clickerBar, initialClickerButtonPosY, ClickerSeconds, Ease.Linear);

    public void HideClicker() =>
        Move(clickerBar, initialClickerButtonPosY - BottomBarDrop, ClickerSeconds, Ease.Linear);

    public void MoveCloseBtn() => Move(Tabs.closeBtn, closeBtnPosY + CloseButtonRise, CloseButtonSeconds);

    public void ResetCloseBtnToOriginalPosition() => Move(Tabs.closeBtn, closeBtnPosY, CloseButtonSeconds);

    public void ShowMenuBgAndHeader() => Tabs.header.Active = Tabs.bgImage.Active = true;

    public void HideMenuBgAndHeader() => Tabs.header.Active = Tabs.bgImage.Active = false;

    public void ShowMissionBar() => missionBar.Active = true;

    public void HideMissionBar() => missionBar.Active = false;

    protected override void OnCreate()
    {
        initialBottomButtonsPosY = Tabs.btnsContainer.LocalPosition.Y;
        initialClickerButtonPosY = clickerBar.LocalPosition.Y;
        closeBtnPosY = Tabs.closeBtn.LocalPosition.Y;
    }

    protected override void OnUpdate()
    {
        var bannerCame = checkbanner && !once;
        var adsWereRemoved = hasRoomForBanner && !checkbanner && Peltrix.Premium;
        if (isTopBarShown && (bannerCame || adsWereRemoved))
            ShowUpperHUD();
    }

    private static void Move(Element bar, float y, float seconds, Ease ease = Motion.DefaultEase)
    {
        bar.CompleteTweens();
        bar.MoveLocalTo(Axis.Y, y, seconds, ease);
    }
}
