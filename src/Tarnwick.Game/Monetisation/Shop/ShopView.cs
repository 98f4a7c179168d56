/*
 * Runs the shop tab, whose cells take their prices from ShopPrices. OnOpen stops earlier routines,
 * sets the heading and scroll position for the reason given, refreshes the packs and then, if the
 * view is running, starts the routines for the close button and the discount clock. When that
 * clock runs out, the wool packs go back to their undiscounted look. A click on a pack closes the
 * tab before the purchase is requested.
 */
namespace Vantric.Tarnwick.Monetisation;

/// <summary>The shop tab: packs of golden wool and of biscuits, and the way to the piggy bank.</summary>
public sealed class ShopView : BaseView
{
    /// <summary>What to open the shop with when the player has run short.</summary>
    public const int NeedsGoldenWool = 1, NeedsBiscuits = 2;

    private const float Top = 0, Bottom = 1;
    private const float TourSeconds = 1;

    /// <summary>Seconds until the page has slid in, and its own close button can take over from the panel's.</summary>
    private const float HandOverSeconds = 0.18f;

    public readonly ShopProductModelRefs[] shopProducts =
        [new(1, Catalog.BoxFull), new(2, Catalog.Crate), new(3, Catalog.SuperCrate), new(4, Catalog.TruckLoad)];

    /// <summary>
    /// The numbers go on from the wool packs' 1 to 4, since they pick the names.
    /// </summary>
    public readonly ShopProductModelRefs[] biscuitProducts = [new(5, Catalog.TickyPack), new(6, Catalog.PartyPack)];
    public Label headerText = null!, piggyBankGoldenWool = null!;
    public ScrollView marketItemsScroll = null!;

    /// <summary>The price at a position of the catalog, counted from 0; without the store, a bare number.</summary>
    public static string GetInAppPrice(int index, bool isInAppInitialized) =>
        (isInAppInitialized ? ShopPrices.FromStore(index + 1) : null) ?? ShopPrices.CurrentDollars(index + 1);

    public static void Close() => TheGame.CloseTabPanel();

    /// <summary>
    /// Takes the undiscounted catalog place; the controller swaps it for the discounted product at
    /// the moment of the click.
    /// </summary>
    public static void BuyButtonClicked(int pid)
    {
        Close();
        EventManager.DoBuyProduct(TheGame.f2Pcontroller.GetIndexIfDiscountAvailable(pid));
    }

    public static void PiggyBankClicked()
    {
        TabViewController.Instance.OpenSubTab(HudView.PiggyBankNewView, HUDTabButtons.Shop);
        AnalyticsController.UIScreenAnalytics(Constants.UI_SHEEPY_BANK_OPEN_EVENT);
        if (TheGame.currencyController.GoldenWool >= F2PController.goldenWoolLimitForPiggyInfo)
            TheGame.f2Pcontroller.TriggerFire(F2PTriggerPoint.PiggyBank);
    }

    public override void OnOpen(object? viewObject)
    {
        // Without this, reopening could leave the previous countdown running beside the new one.
        StopRoutines();
        PresentFor(viewObject);
        UpdatePiggyBankValue(DatabaseManager.GetInt(Constants.PiggyBank, 0));
        var isDiscountAvailable = TheGame.f2Pcontroller.Discounts(F2PRewardType.InApps);
        RefreshWoolPacks(isDiscountAvailable);
        foreach (var cell in biscuitProducts)
            cell.Refresh(isDiscounted: false);
        if (!IsRunning)
            return;

        Run(HideTabCloseButton());
        if (isDiscountAvailable)
            Run(CountDiscountDown());
    }

    public override void OnClose() => Close();

    public void UpdatePiggyBankValue(int value) => piggyBankGoldenWool.Text = Utility.ConvertToUIString(value);

    public void DiscountEnd() => RefreshWoolPacks(isDiscounted: false);

    /// <summary>
    /// A drag ends the opening tour, which would otherwise keep moving the page against the
    /// player's finger.
    /// </summary>
    protected override void OnCreate() => marketItemsScroll.DragBegan += marketItemsScroll.StopTweens;

    protected override void OnEnable() => EventManager.UpdatePiggyBank.Subscribe(WhileEnabled, UpdatePiggyBankValue);

    /// <summary>
    /// Undoes HideTabCloseButton; the tab controller may no longer be found, hence the null check.
    /// </summary>
    protected override void OnDisable() => Stage.TryFind<TabViewController>()?.ShowCloseButton();

    private static IEnumerable<Wait> HideTabCloseButton()
    {
        yield return Wait.Seconds(HandOverSeconds);
        TheGame.HideTabCloseButton();
    }

    private void PresentFor(object? reason)
    {
        // Another kind of argument leaves the heading and scroll position as they were.
        if (reason is not (null or NeedsGoldenWool or NeedsBiscuits))
            return;

        headerText.Text = reason is NeedsGoldenWool ? Text(Lang.NeedGoldenWool) : Text(Lang.TheShop);
        marketItemsScroll.StopTweens();
        marketItemsScroll.StopMovement();
        // A shortage of biscuits goes to the bottom and stays there; null starts there too, then
        // glides from 1 to 0 in a second.
        ScrollTo(reason is NeedsGoldenWool ? Top : Bottom);
        if (reason is null)
            Tween.Value(marketItemsScroll, Bottom, Top, TourSeconds, ScrollTo);
    }

    private void ScrollTo(float position) => marketItemsScroll.NormalisedPosition = position;

    private void RefreshWoolPacks(bool isDiscounted)
    {
        foreach (var cell in shopProducts)
            cell.Refresh(isDiscounted);
    }

    private IEnumerable<Wait> CountDiscountDown()
    {
        // The flag is read afresh each second, and its fall is what brings the plain buttons back.
        while (TheGame.f2Pcontroller.isDiscountAvailable)
        {
            foreach (var cell in shopProducts)
                cell.timer.Text = TheGame.f2Pcontroller.discountTimer;
            yield return Wait.Seconds(1);
        }

        DiscountEnd();
    }
}
