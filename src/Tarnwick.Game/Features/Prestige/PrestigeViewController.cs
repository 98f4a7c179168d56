/*
 * Opens, fills and closes the prestige screen, either in the tab panel or as a view of its own.
 * Both ways end in Present, which remembers the screen's PrestigeRefs, has the offer calculated
 * and calls LoadData to copy the figures into it.
 */
namespace Vantric.Tarnwick.Features;

/// <summary>Shows the spirit wool held, what it does, and what a prestige would add.</summary>
public sealed class PrestigeViewController(PrestigeController prestigeController)
{
    /// <summary>
    /// Null until a screen has been presented, and LoadData does nothing until then.
    /// </summary>
    private PrestigeRefs? prestigeRefs;

    private static ViewController Views => ViewController.Instance;

    public SceneObject OpenHUDUI() => Present(Views.newHudViewsController.GetViewObjectFor(HudView.PrestigeNewView));

    /// <summary>Opens it as a screen of its own instead of in the tab panel. Null when that is refused.</summary>
    public SceneObject? Open(ViewTransition transition, SceneObject? parent, bool reverseAnim) =>
        Views.CreateView(ViewController.GetViewModel(View.PrestigeView, transition, null, parent, reverseAnim))
            is { } model ? Present(model.viewObject.Object) : null;

    /// <summary>
    /// Handles both ways of opening: the separate view is removed only if it is shown, and the tabs
    /// are closed in either case.
    /// </summary>
    public void Close()
    {
        if (Views.ViewShown(View.PrestigeView))
            Views.RemoveView();
        Views.tabViewController.CloseAllTabs();
    }

    public void LoadData()
    {
        if (prestigeRefs is not { } refs)
            return;

        var ledger = TheGame.currencyController;
        refs.descText.Text = Text(Lang.PrestigeDescription, ledger.SpiritWoolBonus);
        refs.totalSpiritWool.Text = Utility.ToNumberString(ledger.SpiritWool, 0);
        // Each spirit wool held adds SpiritWoolBonus percent, so 200 held at a bonus of 2 reads as
        // +400%.
        refs.earningBonus.Text = $"+{Utility.ToNumberString(ledger.SpiritWool * ledger.SpiritWoolBonus, 0)}%";
        refs.spiritWool.Text = Utility.ToNumberString(prestigeController.spiritWool, 0);
        refs.slider.Value = (float)prestigeController.remainder;
        refs.prestigeBtn.Active = prestigeController.IsUnlocked;
        // An unlocked button can still be unpressable: it takes an offer of at least 1.
        refs.prestigeBtn.Interactable = prestigeController.spiritWool >= 1;
        refs.prestigeNotAvailableObject.Active = !prestigeController.IsUnlocked;
    }

    private SceneObject Present(SceneObject view)
    {
        prestigeRefs = view.Get<PrestigeRefs>();
        // Has to come before LoadData, which only displays the controller's offer and doesn't
        // calculate it.
        prestigeController.CalculateSpiritWool();
        LoadData();
        return view;
    }
}
