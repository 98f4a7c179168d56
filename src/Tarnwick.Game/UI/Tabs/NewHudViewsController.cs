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
    public HudView GetHUDViewIDFor(HUDTabButtons button) => button switch
    {
        HUDTabButtons.Boost => HudView.BoostsNewView,
        HUDTabButtons.Mission => HudView.MissionsNewView,
        HUDTabButtons.Menu => HudView.MainMenuNewView,
        HUDTabButtons.Shop => HudView.ShopNewView,
        HUDTabButtons.Build => HudView.BuildView,
        HUDTabButtons.TrophyCabnet => HudView.TrophyCabnet,
        _ => HudView.ResearchesNewView,
    };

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
            Utility.GetHudViewAnimationSequence(view, Vector3.Zero, SlideSeconds);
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
}
