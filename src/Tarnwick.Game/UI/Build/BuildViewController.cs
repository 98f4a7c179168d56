namespace Vantric.Tarnwick.Views;

/// <summary>The Build tab: a view for each kind of building, and behind some a page on which to buy a level.</summary>
public sealed class BuildViewController : BaseView
{
    public const int Houses = 0, Depot = 1, Silos = 2;

    /// <summary>Canvas units by which the selected button is taller.</summary>
    private const float ActiveGrowth = 15;

    private const float SlideSeconds = 0.2f;

    /// <summary>These three are in the same order; the silos have no page.</summary>
    public SegmentedTabs buttonsContainer = null!;

    public Element viewsContainer = null!;
    public Element subViewsContainer = null!;

    private float? normalHeight;
    private int currentViewIndex = Houses;

    /// <summary>Opens the tab at a building's view, also from that building's page.</summary>
    public static void Open(int building) =>
        TabViewController.Instance.OpenSubTab(HudView.BuildView, HUDTabButtons.Build, building);

    /// <param name="viewObject">A building's index, or null for the one that was shown last.</param>
    public override void OnOpen(object? viewObject) => Switch(viewObject as int? ?? currentViewIndex, animate: false);

    public override void OnClose() { }

    public void ButtonPressedIndex(int index)
    {
        if (index != currentViewIndex)
            Switch(index, animate: true);
    }

    public void ShowSubView(object initObj)
    {
        TabViewController.Instance.OpenBuildViewSubTab();
        ShowOnly(subViewsContainer.Children[currentViewIndex], initObj, animate: true);
    }

    private void Switch(int index, bool animate)
    {
        currentViewIndex = index;
        TabViewController.Instance.CloseBuildViewSubTab();
        ShowOnly(viewsContainer.Children[index], initObj: null, animate);

        normalHeight ??= buttonsContainer.Buttons[0].Size.Y;
        buttonsContainer.Selected = index;
        foreach (var (i, button) in buttonsContainer.Buttons.Index())
            button.Size = button.Size with { Y = normalHeight.Value + (i == index ? ActiveGrowth : 0) };
    }

    private void ShowOnly(SceneObject view, object? initObj, bool animate)
    {
        foreach (var other in viewsContainer.Children.Concat(subViewsContainer.Children))
            other.Active = false;

        view.CompleteTweens();
        view.Active = true;
        if (animate)
        {
            view.LocalPosition = -Vector3.UnitX * ViewController.Instance.screenSize.X;
            Utility.GetHudViewAnimationSequence(view, Vector3.Zero, SlideSeconds);
        }

        view.Get<BaseView>()!.OnOpen(initObj);
    }
}
