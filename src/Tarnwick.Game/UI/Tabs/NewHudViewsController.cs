namespace Vantric.Tarnwick.Views;

/// <summary>Shows one tab view at a time inside the tab panel, sliding from one to the next.</summary>
public sealed class NewHudViewsController : Component
{
    private const float SlideSeconds = 0.2f;

    private SceneObject? currentHUDViewObject;

    private HUDNewViewContainer Container => field ??= new HUDNewViewContainer(this);

    private static Vector3 PageWidth => Vector3.UnitX * ViewController.Instance.screenSize.X;

    /// <summary>Builds every tab view, and lets each fill itself once while the player looks at the farm.</summary>
    public void Create() => ViewController.Instance.Run(Container.OpenAllViews());

    public SceneObject GetViewObjectFor(HudView hudView) => Container.GetViewObjectForID(hudView);

    /// <summary>The view that a tab button leads to. Asking counts as a visit, and is reported.</summary>
    public HudView GetHUDViewIDFor(HUDTabButtons button)
    {
        var (view, screenEvent) = button switch
        {
            HUDTabButtons.Research => (HudView.ResearchesNewView, Constants.UI_RESEARCH_REGULAR_OPEN_EVENT),
            HUDTabButtons.Boost => (HudView.BoostsNewView, Constants.UI_BOOST_OPEN_EVENT),
            HUDTabButtons.Mission => (HudView.MissionsNewView, Constants.UI_MISSION_OPEN_EVENT),
            HUDTabButtons.Menu => (HudView.MainMenuNewView, Constants.UI_MAIN_MENU_OPEN_EVENT),
            HUDTabButtons.Shop => (HudView.ShopNewView, Constants.UI_MARKET_OPEN_EVENT),
            HUDTabButtons.TrophyCabnet => (HudView.TrophyCabnet, Constants.UI_TROPHY_CABNET_OPEN_EVENT),
            HUDTabButtons.Build => (HudView.BuildView, null),
            _ => (HudView.ResearchesNewView, null),
        };
        if (screenEvent is not null)
            AnalyticsController.UIScreenAnalytics(screenEvent);
        if (button == HUDTabButtons.Shop)
            TheGame.f2Pcontroller.TriggerFire(F2PTriggerPoint.MarketClick);

        return view;
    }

    public SceneObject ShowViewByButtonId(HUDTabButtons button, object? initObj) =>
        ShowViewByHUDViewId(GetHUDViewIDFor(button), initObj);

    public SceneObject ShowViewByHUDViewId(HudView hudView, object? initObj)
    {
        SoundController.PlayMenuOpenSound();
        var view = GetViewObjectFor(hudView);
        var replacesAnother = currentHUDViewObject is not null;
        HideCurrentView(closeTab: false);
        currentHUDViewObject = view;
        view.LocalPosition = replacesAnother ? -PageWidth : Vector3.Zero;

        // It may still be on its way out; it then comes back from where that ends.
        view.CompleteTweens();
        if (replacesAnother)
            AnimateViewSlideIn(view);
        else
            view.LocalPosition = Vector3.Zero;

        view.Active = true;
        view.Get<BaseView>()!.OnOpen(initObj);
        return view;
    }

    /// <summary>Slides the view on screen out for another to follow, or drops it at once as the panel closes.</summary>
    public void HideCurrentView(bool closeTab)
    {
        if (currentHUDViewObject is not { } view)
            return;

        if (closeTab)
        {
            currentHUDViewObject = null;
            view.Active = false;
            return;
        }

        view.CompleteTweens();
        Utility.GetHudViewAnimationSequence(view, PageWidth, SlideSeconds)
            .Then(() => view.Active = view == currentHUDViewObject);
    }

    private static void AnimateViewSlideIn(SceneObject view) =>
        Utility.GetHudViewAnimationSequence(view, Vector3.Zero, SlideSeconds);
}
