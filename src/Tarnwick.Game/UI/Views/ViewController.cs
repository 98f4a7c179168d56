namespace Vantric.Tarnwick.Views;

/// <summary>
/// Opens and closes every screen and popup. A view is built at its first opening and kept until the farm is reset.
/// </summary>
public sealed class ViewController : Component
{
    /// <summary>How much an open view dims what is behind it.</summary>
    public const float BlockerOpacity = 0.4f;

    private const float PopupFlightSeconds = 0.35f;
    private const float DialogFlightSeconds = 0.2f;

    public readonly HudPanelViewController hudPanelViewController = new();
    public readonly RewardViewController rewardViewController = new();
    public readonly TutorialBubbleViewController tutorialViewController = new();
    public readonly LevelUpgradeAnimation levelUpgradeAnimation = new();
    public TabViewController tabViewController = null!;
    public NotificationViewController notificationViewController = null!;
    public Element viewsPanel = null!;
    public Blocker blocker = null!;

    /// <summary>The size of the UI's column, shorter side first.</summary>
    public Vector2 screenSize;

    private readonly ViewStack<View> screens = new();
    private readonly ViewStack<NotificationViewType> popups = new();
    private Tween? transition;

    public static ViewController Instance => Stage.Find<ViewController>();

    public NewHudViewsController newHudViewsController => tabViewController.newHudViewsController;

    public bool isTweening => transition is { IsPlaying: true };

    private ViewModel? Top => popups.Top ?? screens.Top;

    // The seasonal card brings a veil of its own, and would leave this one behind when it closes.
    private bool NeedsBlocker => Top is not null || tabViewController.IsSpinViewPanelOpen();

    public static ViewModel GetViewModel(
        View viewId, ViewTransition viewTransitionType, object? initObject, SceneObject? animObject,
        bool reverseAnimation)
    {
        if (Instance.screens.Find(viewId) is not { } model)
            return new ViewModel(viewId, viewTransitionType, initObject, animObject, reverseAnimation);

        model.viewType = viewTransitionType;
        model.initObject = initObject;
        model.animObject = animObject;
        model.reverseAnimation = reverseAnimation;
        return model;
    }

    public static ViewModel GetNotificationViewModel(
        NotificationViewType nViewId, object? initObject, Vector3 initialPos, ViewTransition viewTransitionType)
    {
        if (Instance.popups.Find(nViewId) is not { } model)
            return new ViewModel(nViewId, initObject, viewTransitionType, initialPos);

        model.viewType = viewTransitionType;
        model.initObject = initObject;
        model.initialPosition = initialPos;
        return model;
    }

    public void Initialize()
    {
        HideBlockerView();
        screenSize = Screen.Column;
    }

    public void InitializeNewHud() => newHudViewsController.Create();

    /// <summary>Whether something holds the player's attention, so that farm and tab bar must rest.</summary>
    public bool AnyViewShown() => NeedsBlocker || TheGame.IsEasterCardOpen();

    public bool ViewShown() => screens.Top is not null;

    public bool ViewShown(View viewId) => screens.IsOpen(viewId);

    public bool NotificationViewShown() => popups.Top is not null;

    public bool NotificationViewShown(NotificationViewType type) => popups.IsOpen(type);

    /// <summary>Opens a screen in the usual way, with a bounce. Null when it is refused.</summary>
    public ViewModel? OpenScreen(View viewId, object? initObject = null) =>
        CreateView(GetViewModel(viewId, ViewTransition.BounceView, initObject, null, false));

    /// <summary>Opens a popup in the usual way, growing from a world position or in place. Null when refused.</summary>
    public ViewModel? OpenPopup(NotificationViewType type, object? initObject = null, Vector3? from = null) =>
        CreateNotificationView(
            GetNotificationViewModel(type, initObject, from ?? ViewTweens.PopupRest, ViewTransition.NotificationView));

    /// <summary>Opens a screen. Null when it is refused.</summary>
    public ViewModel? CreateView(ViewModel model)
    {
        if (Refuses(model.viewId))
            return null;

        if (model.viewType == ViewTransition.BounceView && AnyViewShown())
            RemoveAllViews();

        if (screens.Find(model.viewId) is null)
        {
            screens.Load(model.viewId, model);
            model.initialPosition = model.viewObject.Object.LocalPosition;
            viewsPanel.Add(model.viewObject.Object);
        }

        // Closing the wheel would throw away a prize that the player has not kept yet.
        var overWheel = model.viewId == View.InternetWarningView && tabViewController.IsSpinViewPanelOpen();
        return Present(screens, model, closesTabs: !overWheel);
    }

    /// <summary>Opens a popup. Null when it is refused, which the dialog never is.</summary>
    public ViewModel? CreateNotificationView(ViewModel viewModel)
    {
        var isDialog = viewModel.nViewId == NotificationViewType.DialogView;
        if (AnyViewShown() && !isDialog)
            return null;

        // The dialog takes a screen's place, but stands above a popup, which may hold a reward still to collect.
        if (ViewShown())
            RemoveAllViews();

        if (popups.Find(viewModel.nViewId) is null)
            popups.Load(viewModel.nViewId, viewModel);

        viewsPanel.Add(viewModel.viewObject.Object).Position = viewModel.initialPosition;
        return Present(popups, viewModel, closesTabs: !isDialog);
    }

    /// <summary>Closes the view on top.</summary>
    public void RemoveView()
    {
        if (popups.Top is { } popup)
            popups.Close(popup);
        else if (screens.Top is { } screen)
            screens.Close(screen);

        SettleBlocker();
    }

    /// <summary>Closes a screen wherever it stands in the stack. Ignored during a transition.</summary>
    public void RemoveViewWithId(View viewId)
    {
        if (isTweening)
            return;

        if (screens.Find(viewId) is { } screen)
            screens.Close(screen);

        SettleBlocker();
    }

    /// <summary>Closes a popup even if the dialog stands above it.</summary>
    public void RemoveNotificationView(NotificationViewType type)
    {
        if (popups.Find(type) is { } popup)
            popups.Close(popup);

        SettleBlocker();
    }

    public void RemoveAllViews()
    {
        HideBlockerView();
        foreach (var screen in screens.Open)
            screen.viewObject.Object.LocalPosition = screen.initialPosition;

        screens.CloseAll();
        popups.CloseAll();
        PlaceBlocker();
    }

    /// <summary>Destroys a closed popup, so that its next opening builds it anew.</summary>
    public void RemoveNotificationViewObject(NotificationViewType type) => popups.Unload(type);

    /// <summary>Offers the back key to whatever is open; false when nothing took it.</summary>
    public bool RemoveViewByNativeBackButton()
    {
        if (isTweening)
            return false;

        // What lies in front goes first: a warning over the tab panel, then the panel's own view.
        if (Top is { } top)
            top.viewObject.OnClose();
        else if (tabViewController.IsTabPanelOpen())
            tabViewController.CloseTabByBackKey();
        else
            return false;

        return true;
    }

    public void ShowBlockerView(float opacity) => blocker.Show(opacity);

    public void HideBlockerView() => blocker.Hide();

    /// <summary>Hides the blocker unless an open view still needs it.</summary>
    public void ReleaseBlocker()
    {
        if (!NeedsBlocker)
            HideBlockerView();
    }

    public void ShowLiveOffer() => hudPanelViewController.liveOffer.ShowOffer();

    public void HideLiveOffer() => hudPanelViewController.liveOffer.HideOffer();

    public void OfferNotification(bool status) => hudPanelViewController.liveOffer.OfferNotification(status);

    public void SetOfferIcon(Picture sprite) => hudPanelViewController.liveOffer.SetOfferIcon(sprite);

    public void LoadIcon() => hudPanelViewController.liveOffer.LoadIcon();

    public void PlayLevelUpgradeAnimation(bool isPrestige) => levelUpgradeAnimation.StartAnimation(isPrestige);

    public void ResetState()
    {
        RemoveAllViews();
        screens.UnloadAll();
        popups.UnloadAll();
        hudPanelViewController.ResetState();
        if (tabViewController.IsTabPanelOpen())
            tabViewController.CloseAllTabs();
    }

    private bool Refuses(View viewId) =>
        NotificationViewShown()
        || (ViewShown(View.SiloWelcomeBackView) && viewId != View.SiloWelcomeBackView)
        || (viewId is View.RateUsView or View.GameQuitMessageView && tabViewController.IsSpinViewPanelOpen());

    private ViewModel Present<TId>(ViewStack<TId> stack, ViewModel model, bool closesTabs) where TId : struct, Enum
    {
        model.viewObject.Object.Active = true;
        if (stack.Open.Contains(model))
        {
            AnimateView(model);
            return model;
        }

        if (closesTabs)
            tabViewController.CloseAllTabs();

        stack.Push(model);
        model.viewObject.OnOpen(model.initObject);
        AnimateView(model);

        // A view may find nothing to show, and close itself as it opens.
        if (Top is not null)
            ShowBlockerView(BlockerOpacity);

        PlaceBlocker();
        return model;
    }

    private void AnimateView(ViewModel model)
    {
        var view = model.viewObject.Object;
        var flight = model.nViewId == NotificationViewType.DialogView ? DialogFlightSeconds : PopupFlightSeconds;
        transition = model.viewType switch
        {
            ViewTransition.NotificationView => Utility.GetNotificationAnimationSequence(view, loops: 1, flight),
            ViewTransition.SlideViews when model.animObject is { } other =>
                Utility.SlideViews(view, other, model.reverseAnimation, callBack: null),
            _ => Utility.GetAnimationSequence(view, loops: 1, interval: 0, duration: 1),
        };
    }

    private void SettleBlocker()
    {
        ReleaseBlocker();
        PlaceBlocker();
    }

    private void PlaceBlocker()
    {
        if (Top is { } top)
            blocker.LieBehind(top.viewObject.Object);
        else
            blocker.LieBehindTabPanel();
    }
}
