/*
 * Keeps the dog's details and the action button in step with the carousel. OnOpen makes missing
 * cells, scrolls if asked to and redraws; after that the carousel's callback runs UpdateUI, which
 * redraws only when another dog is in the middle. Two numberings meet here: the cells and
 * currentDogID go by order number from 1, while prices, purchases and texts go by the dog's id.
 * OrderToID and IDToOrder translate between them.
 */
namespace Vantric.Tarnwick.Features;

/// <summary>The kennel screen: a carousel of dogs, and the one thing to be done with the dog in the middle.</summary>
public sealed class DogHouseViewController : BaseView
{
    /// <summary>Canvas units from one dog to the next.</summary>
    public const float CellSpacing = 175;

    /// <summary>
    /// Order numbers start at 1, so this matches no dog and makes the next UpdateUI redraw.
    /// </summary>
    private const int NoDog = -1;
    private const float BlockerOpacity = 0.7f;
    private const float TimerTickSeconds = 0.2f;

    public readonly DogScrollRectSnapStatic scrollRectSnap = new() { currentItemNum = 0 };
    public Label dogNameText = null!, dogDescText = null!, goldenBiscText = null!, priceText = null!, timerText = null!;
    public Element freeButton = null!, upgradeButton = null!, useButton = null!, currentDog = null!;
    public Element timerObject = null!, dogsScrollRectButtons = null!;
    public ScrollView dogsScrollRect = null!;

    /// <summary>
    /// Keyed by order number, not by id. A cell is made once and used again at later openings.
    /// </summary>
    private readonly Dictionary<int, DogCellController> dogCells = [];

    /// <summary>The order number of the dog whose details are shown.</summary>
    private int currentDogID = NoDog;

    /// <summary>
    /// Null until the first UpdateUI, so that even a balance of 0 counts as a change and is
    /// written.
    /// </summary>
    private double? shownBiscuits;
    /// <summary>
    /// True for the first opening and after ResetState; otherwise the carousel stays where the
    /// player left it.
    /// </summary>
    private bool scrollToCurrentDog = true;
    /// <summary>
    /// Turns true at the end of the first OnOpen and stays true when the screen closes, so it tells
    /// the first opening from later ones.
    /// </summary>
    private bool isOpen;

    private static DogHouseController Kennel => TheGame.dogHouseController;

    public static void OnPressClose() => Close();

    public static void Close() => TheGame.CloseTabPanel();

    public override void OnOpen(object? viewObject)
    {
        // The controller is handed this view once, at the first opening.
        if (!isOpen)
            Kennel.ViewLoaded(this);
        UpdateDogCells();
        if (scrollToCurrentDog)
            ScrollToDog(Kennel.SelectedDog);
        scrollToCurrentDog = false;
        Refresh();
        if (TheGame.IsTutorialMode)
            EnableTutorialView();
        else
            DisableTutorialView();

        // The first opening is the warm-up, behind the player's back.
        if (isOpen)
            HudPanelViewController.Instance.HideMenuBgAndHeader();
        isOpen = true;
    }

    /// <summary>The back key closes the tab panel.</summary>
    public override void OnClose()
    {
    }

    public void ResetState() => scrollToCurrentDog = true;

    /// <summary>
    /// Goes from id to order number to item: a dog with order number 3 is item 2.
    /// </summary>
    public void ScrollToDog(int id) => scrollRectSnap.ScrollToItem(Kennel.IDToOrder(id) - 1);

    /// <summary>Shows the dog in the middle anew, though it is the same one.</summary>
    public void Refresh()
    {
        // Without this, UpdateUI would see the same order number and leave the old button in
        // place, for instance after a purchase.
        currentDogID = NoDog;
        UpdateUI();
    }

    public void EnableTutorialView() => dogsScrollRect.Scrollable = dogsScrollRectButtons.Active = false;

    public void DisableTutorialView() => dogsScrollRect.Scrollable = dogsScrollRectButtons.Active = true;

    /// <summary>The carousel calls this in every frame.</summary>
    public void ScrollItemChanged(SnapScroller carousel) => UpdateUI();

    public void UpdateUI()
    {
        var biscuits = TheGame.currencyController.GoldenBiscuit;
        // Runs in each frame, so the text is made anew only when the balance differs from the one
        // shown.
        if (biscuits != shownBiscuits)
            goldenBiscText.Text = $"{shownBiscuits = biscuits}";

        var order = scrollRectSnap.currentItemNum + 1;
        if (order != currentDogID)
            ShowDog(Kennel.OrderToID(currentDogID = order));
    }

    public void ViewActionButtonClicked()
    {
        var id = Kennel.OrderToID(currentDogID);
        // An owned dog is put to use and the screen closes. Any other dog is bought, free ones
        // included, and the screen stays open so that the crate can be seen opening. If
        // PurchaseDog returns false, nothing on the screen changes.
        if (Kennel.IsDogAtIndexBeenPurchased(id))
        {
            Kennel.UseDog(id);
            AnalyticsController.DogSelectedAnalytics(Kennel.GetDogNameForID(id));
            Close();
        }
        else if (Kennel.PurchaseDog(id, gotExistingDogForFree: false, gotNewDogForFree: false))
        {
            GetDogCell(currentDogID).AnimatePurchasedDog();
            Kennel.SetLidAnimationState(id);
            Refresh();
        }
    }

    protected override void OnEnable()
    {
        Run(DimTheFarm());
        Every(TimerTickSeconds, UpdateTimer);
    }

    /// <summary>
    /// Takes back the dimming of DimTheFarm. If no ViewController is found, or it is not running,
    /// there is nothing to release.
    /// </summary>
    protected override void OnDisable()
    {
        // This also comes as the scene is taken down.
        if (Stage.TryFind<ViewController>() is { IsRunning: true } views)
            views.ReleaseBlocker();
    }

    /// <summary>Waits for the page before this one to leave, which gives back the light.</summary>
    private static IEnumerable<Wait> DimTheFarm()
    {
        yield return Wait.Seconds(OwnCloseButton.HandOverSeconds);
        ViewController.Instance.ShowBlockerView(BlockerOpacity);
    }

    private static ZombieKennelRefs GetDogObject(int order) => KennelLayout.CratedDog(Kennel.OrderToID(order));

    private void UpdateDogCells()
    {
        // Runs at each opening, so a dog whose status has turned true since the last one gets its
        // cell now. Crates opened earlier are set open at once, without the animation.
        foreach (var order in Kennel.Dogs.Values.Where(dog => dog.status).Select(dog => dog.orderID).Order())
        {
            var cell = GetDogCell(order);
            if (DogCellController.WasOpened(order))
                cell.ShowOpen();
        }
    }

    private DogCellController GetDogCell(int order)
    {
        if (dogCells.TryGetValue(order, out var cell))
            return cell;

        // The place follows from the order number and not from the number of cells: order 1 stands
        // at 0 and order 3 at 350. A dog that has no cell therefore leaves its place empty.
        dogsScrollRect.Content.Add(KennelLayout.Cell(out cell).Named($"Dog{order}")).AnchoredPosition =
            Vector2.UnitX * ((order - 1) * CellSpacing);
        cell.UseDogObject(GetDogObject(order));
        return dogCells[order] = cell;
    }

    private void ShowDog(int id)
    {
        dogNameText.Text = Text(Lang.DogName + id);
        dogDescText.Text = Text(Lang.DogDescription + id);
        var cost = Kennel.DogCostAtIndex(id);
        priceText.Text = $"{cost}";

        // The first match wins, so the order matters: an owned dog that costs 0 gets the use
        // button, not the free one.
        var offered = id == Kennel.SelectedDog ? currentDog
            : Kennel.IsDogAtIndexBeenPurchased(id) ? useButton
            : cost <= 0 ? freeButton
            : upgradeButton;
        foreach (var choice in (ReadOnlySpan<Element>)[currentDog, useButton, freeButton, upgradeButton])
            choice.Active = choice == offered;

        // The countdown needs all four conditions: the Easter dog, not yet owned, with the event
        // switched on and time left.
        timerObject.Active = id == DogHouseController.easterDogId && !Kennel.IsDogAtIndexBeenPurchased(id)
            && Configs.EasterEnabled && TheGame.easterController.GetRemainingTime() > TimeSpan.Zero;
        // Fills the timer at once, as the next tick can be up to 0.2 seconds away.
        UpdateTimer();
    }

    private void UpdateTimer()
    {
        if (timerObject.Active)
            timerText.Text = TheGame.easterController.FreeInText();
    }
}
