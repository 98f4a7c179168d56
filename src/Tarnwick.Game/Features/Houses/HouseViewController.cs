/*
 * Shows the occupancy of all plots together and of each plot on its card. LoadUI redraws the cards
 * and ends with ShowOccupancy, which writes the total and moves the sliders. While the view is
 * enabled, a change in the sheep count runs only ShowOccupancy, and a change to a house runs the
 * whole of LoadUI.
 */
namespace Vantric.Tarnwick.Features;

/// <summary>The houses' view in the Build tab: how full they are in all, and a card for each plot.</summary>
public sealed class HouseViewController(BuildViewController buildViewController) : BaseView
{
    /// <summary>Canvas units that the tutorial's arrow travels.</summary>
    private const float ArrowReach = 15;

    public readonly HouseRefs refs = new();
    public HouseInternalRefs[] internalRefs = [];

    private static HouseIsoController Houses => TheGame.isoController.houseIsoController;

    /// <summary>
    /// The button stops taking clicks and its own colour turns fully transparent, so that only the
    /// light blue label is left to see.
    /// </summary>
    public static void ReplaceButtonWithText(KitButton button, string text)
    {
        (button.Interactable, button.Tint) = (false, button.Tint.WithAlpha(0));
        (button.Text, button.Label.Tint) = (text, ColorConstants.lightBlue);
    }

    public override void OnOpen(object? viewObject)
    {
        FirstHouseGuide.Point(refs.tutorialArrow, Axis.Y, ArrowReach);
        LoadUI();
    }

    public override void OnClose() { }

    public void LoadUI()
    {
        // A plot without a house gives null here, which turns its card to the empty state.
        foreach (var card in internalRefs)
            card.Show(Houses.GetHouseModelForHouseIndex(card.houseIndex));

        ShowOccupancy();
    }

    public void ShowUpgradeView(int index) => buildViewController.ShowSubView(index);

    public void UpdateUtilizationSlider(float value) => refs.utilizationSlider.Value = value;

    public void UpdateMaxCapaicity(int value) => refs.maxCapacity.Text = $"{value}";

    /// <summary>
    /// Values are matched to cards by position, the first to plot 1, so there must be no more
    /// values than cards.
    /// </summary>
    public void UpdateInternalOccupancySliders(params ReadOnlySpan<float> values)
    {
        for (var i = 0; i < values.Length; i++)
            internalRefs[i].slider.Value = values[i];
    }

    protected override void OnEnable()
    {
        EventManager.UpdateSheepCount.Subscribe(WhileEnabled, _ => ShowOccupancy());
        EventManager.UpdateHouse.Subscribe(WhileEnabled, _ => LoadUI());
    }

    /// <summary>
    /// Without any room the share is 0, which avoids a division by zero. With 30 sheep in room for
    /// 120 it is 0.25.
    /// </summary>
    private static float Share(double sheep, double room) => room > 0 ? (float)(sheep / room) : 0;

    // This runs in every frame while the houses breed, so it allocates nothing.
    private void ShowOccupancy()
    {
        var (sheep, room) = (Houses.GetTotalUtilization(), Houses.GetTotalCapacity());
        Span<char> text = stackalloc char[2 * NumberText.MaxCounterLength];
        // The count can have a fraction, and 12.7 sheep are written as 12, while the sliders use
        // the exact number. The variable length marks the end of the text so far: after a count of
        // 3 characters the slash goes to index 3 and the room starts at index 4.
        var length = Utility.ConvertToUIString(Math.Floor(sheep), text).Length;
        text[length++] = '/';
        length += Utility.ConvertToUIString(room, text[length..]).Length;
        refs.maxCapacity.SetText(text[..length]);

        UpdateUtilizationSlider(Share(sheep, room));
        foreach (var card in internalRefs)
        {
            // Plots count from 1 and the list from 0, so plot 1 is entry 0.
            var house = Houses.HouseModelList[card.houseIndex - 1];
            card.slider.Value = Share(house.CurrentUtilization, house.MaxCapacityAfterResearch);
        }
    }
}
