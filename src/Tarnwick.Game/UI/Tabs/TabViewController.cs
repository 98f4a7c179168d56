namespace Vantric.Tarnwick.Views;

/// <summary>The tab bar, the panel that it raises, and the trail of views that the player has opened in it.</summary>
public sealed class TabViewController : Component
{
    private const int NoTab = -1;
    private const float PanelSeconds = 0.3f;
    private const float CloseIconSeconds = 0.2f;

    /// <summary>How far the closed panel sinks, in its own heights.</summary>
    private const float PanelDrop = 1.3f;

    /// <summary>Degrees; the turn that makes a downward arrow point back.</summary>
    private const float BackAngle = 270;

    public TabBar btnsContainer = null!;
    public Element popPanelContainer = null!;
    public NewHudViewsController newHudViewsController = null!;

    /// <summary>The panel's own backdrop, which shows between two pages as they slide.</summary>
    public Element header = null!, bgImage = null!;

    /// <summary>The close button and its holder: some views hide the one, some the other.</summary>
    public Element closeButton = null!, closeBtn = null!;

    public Image closeIcon = null!;

    private readonly List<HudView> openedViewsStack = [];
    private float popOutPanelY;
    private float normalPanelY;
    private bool isRaised;

    public static TabViewController Instance => ViewController.Instance.tabViewController;

    /// <summary>The selected <see cref="HUDTabButtons"/>, or -1.</summary>
    public int currentTabIndex { get; private set; } = NoTab;

    private static ViewController Views => ViewController.Instance;

    public void Initialize()
    {
        HideTab(restoreCamera: false);
        popPanelContainer.CompleteTweens();
    }

    /// <summary>Also while the panel slides down.</summary>
    public bool IsTabPanelOpen() => popPanelContainer.Active;

    public bool IsSpinViewPanelOpen() => openedViewsStack.Contains(HudView.SpinWheelView);

    public HudView GetCurrentViewType() => openedViewsStack is [.., var top] ? top : HudView.BuildView;

    /// <summary>Opens a tab as its button does, starting a new trail.</summary>
    public void OpenTab(int index, object? initObj = null)
    {
        if (Views.AnyViewShown())
            return;

        openedViewsStack.Clear();
        ShowTabPanel(index);
        ShowView(newHudViewsController.GetHUDViewIDFor((HUDTabButtons)index), initObj);
    }

    /// <summary>Opens a view under a tab button, as the next step of the trail.</summary>
    public void OpenSubTab(HudView view, HUDTabButtons hudTabButton, object? initObj = null)
    {
        if (!Views.AnyViewShown())
            ShowSubTab(view, (int)hudTabButton, initObj);
    }

    public void Close() => CloseTab();

    /// <summary>Steps back one view, and closes the panel after the last.</summary>
    public void CloseTab()
    {
        if (openedViewsStack is not [.., var previous, _])
        {
            CloseAllTabs();
            return;
        }

        openedViewsStack.RemoveRange(openedViewsStack.Count - 2, 2);
        ShowSubTab(previous, currentTabIndex, initObj: null);
    }

    /// <summary>The back key's step back, which the view in front may refuse.</summary>
    public void CloseTabByBackKey()
    {
        if (newHudViewsController.GetViewObjectFor(GetCurrentViewType()).Get<BaseView>() is not { YieldsToBackKey: false })
            CloseTab();
    }

    public void CloseAllTabs()
    {
        if (openedViewsStack.Count == 0)
            SoundController.PlayMenuCloseSound();

        HideTab(restoreCamera: true);
    }

    public void HideTab(bool restoreCamera)
    {
        RestoreFrame();
        openedViewsStack.Clear();
        Views.ReleaseBlocker();

        isRaised = false;
        popPanelContainer.CompleteTweens();
        popPanelContainer.MoveLocalTo(Axis.Y, normalPanelY, PanelSeconds).Then(() => popPanelContainer.Active = false);
        SelectButtonAtIndex(NoTab);
        newHudViewsController.HideCurrentView(closeTab: true);
        if (restoreCamera)
            TheGame.RestoreCamera();
    }

    /// <summary>Counts a building's page as a step of the trail, which leads back to the building.</summary>
    public void OpenBuildViewSubTab()
    {
        if (openedViewsStack.Count <= 1)
            openedViewsStack.Add(HudView.BuildView);

        AnimateCloseButton();
    }

    public void CloseBuildViewSubTab()
    {
        // The build view also comes here from its warm-up, when it is no part of the trail.
        if (!openedViewsStack.Contains(HudView.BuildView))
            return;

        openedViewsStack.Clear();
        openedViewsStack.Add(HudView.BuildView);
        AnimateCloseButton();
    }

    public void ShowCloseButton() => closeButton.Active = true;

    public void HideCloseButton() => closeButton.Active = false;

    public void EnableCloseButton() => closeBtn.Active = true;

    public void DisableCloseButton() => closeBtn.Active = false;

    /// <summary>Gives the missions' place in the bar to the trophy cabinet.</summary>
    public void UpdateTrophyCabnetIcon()
    {
        btnsContainer.RevealTrophyButton(animate: !DatabaseManager.GetBool(Constants.IsTrophyCabnetInitialized, false));
        TrophyCabnetEvents.StartTrophyCabnet.Raise();
    }

    protected override void OnCreate()
    {
        popOutPanelY = popPanelContainer.LocalPosition.Y;
        normalPanelY = popOutPanelY - PanelDrop * popPanelContainer.Size.Y;
        popPanelContainer.LocalPosition = popPanelContainer.LocalPosition with { Y = normalPanelY };
        popPanelContainer.Active = false;
    }

    /// <summary>Undoes what the last view did to the panel's backdrop and close button.</summary>
    private static void RestoreFrame()
    {
        Views.hudPanelViewController.ShowMenuBgAndHeader();
        Views.hudPanelViewController.ResetCloseBtnToOriginalPosition();
    }

    private void ShowSubTab(HudView view, int index, object? initObj)
    {
        if (view == HudView.SpinWheelView)
            Views.ShowBlockerView(ViewController.BlockerOpacity);
        else if (!Views.AnyViewShown())
            Views.HideBlockerView();

        ShowTabPanel(index);
        ShowView(view, initObj);
    }

    private void ShowView(HudView view, object? initObj)
    {
        if (!openedViewsStack.Contains(view))
            openedViewsStack.Add(view);

        newHudViewsController.ShowViewByHUDViewId(view, initObj);
        AnimateCloseButton();
    }

    private void ShowTabPanel(int index)
    {
        TheGame.tutorialController.HideClickerHand();
        RestoreFrame();
        if (!isRaised)
        {
            isRaised = true;
            popPanelContainer.StopTweens();
            popPanelContainer.Active = true;
            popPanelContainer.MoveLocalTo(Axis.Y, popOutPanelY, PanelSeconds, Ease.OutBack);
        }

        SelectButtonAtIndex(index);
    }

    private void SelectButtonAtIndex(int index)
    {
        currentTabIndex = index;
        btnsContainer.Select(index);
    }

    private void AnimateCloseButton()
    {
        var leadsBack = openedViewsStack.Count > 1;
        closeIcon.Picture = leadsBack ? Pictures.ArrowDown : Pictures.Close;
        closeIcon.CompleteTweens();
        closeIcon.RotateTo(Vector3.UnitZ * (leadsBack ? BackAngle : 0), CloseIconSeconds);
    }
}
