/*
 * Keeps the dog catalogue, the purchases and the selection, and hands over from one dog on the
 * farm to the next. Initialize empties the catalogue, AddDogData fills it, and ViewLoaded then
 * indexes it by display order. UseDog records a choice and brings a dog out if none is in use, or
 * else calls the present one home. DogReachedHome continues to UpdateCurrentDog, which shows the
 * new dog once ConfinsController has swapped the crates. Purchases and the selection are stored
 * through DatabaseManager, and SetServerState and GetUserState carry them in and out as strings.
 */
namespace Vantric.Tarnwick.Iso;

/// <summary>The kennel: it sells dogs for golden biscuits, and keeps the selected one out on the farm.</summary>
public sealed class DogHouseController : Component
{
    public const int easterDogId = 14;

    private const int DefaultDogId = 1, HighestDogId = 20;
    private const string UnknownDogName = "Zadazoz";
    private const float FocusFieldOfView = 6;

    // Seconds.
    private const float EntryDelay = 1.6f, FocusDelay = 0.5f, MealGlance = 1, NoticeDelay = 180;

    // Units from the dog's feet to where the hearts start.
    private const float LoveHeight = 0.6f, LoveAhead = 0.3f;

    public required SceneObject dogsContainer, merryGoRound, houseInnerPosition, dogFoodPosition, dogFoodBowl;
    public required ParticleEmitter dogLoveParticle;
    public required ConfinsController confinsController;

    /// <summary>
    /// Filled by GetDogObject on first request and kept, so an id always gives the same controller.
    /// UpdateCurrentDog relies on this when it compares controllers.
    /// </summary>
    private readonly Dictionary<int, DogController> allDogs = [];
    private Dictionary<int, DogData> dogsByOrderDict = [];
    private DogHouseViewController? dogHouseViewController;
    /// <summary>
    /// Stays -1 until Initialize reads the stored selection.
    /// </summary>
    private int selectedIndex = -1;
    private Routine? entry;

    /// <summary>The catalogue, by id.</summary>
    public Dictionary<int, DogData> Dogs { get; } = [];

    public DogController? currentDogController { get; private set; }

    /// <summary>Whether a dog with a price was owned when the farm was loaded.</summary>
    public bool IsAnyDogPurchased { get; private set; }

    /// <summary>The selected dog's id.</summary>
    public int SelectedDog => selectedIndex;

    private static int StoredSelection => DatabaseManager.GetInt(Constants.DogUseKey, DefaultDogId);

    /// <summary>
    /// Ids 0 to 20, both included. It doesn't depend on the catalogue, so stored purchases can be
    /// read or restored before that is filled.
    /// </summary>
    private static IEnumerable<int> PossibleIds => Enumerable.Range(0, HighestDogId + 1);

    /// <summary>
    /// Goes by the stored flags alone, so a dog that costs nothing is missing unless its purchase
    /// was stored.
    /// </summary>
    public static List<int> GetUnlockedDogs() => [.. PossibleIds.Where(IsStoredAsBought)];

    public static void OpenView() =>
        TabViewController.Instance.OpenSubTab(HudView.DogHouseView, HUDTabButtons.Build, 0);

    public static void OpenMarketForGoldenBiscuits()
    {
        if (!TheGame.IsTutorialMode)
            TabViewController.Instance.OpenSubTab(HudView.ShopNewView, HUDTabButtons.Build, ShopView.NeedsBiscuits);
    }

    public static bool ShouldFireDogKennelNotification() =>
        !DatabaseManager.GetBool(Constants.IsDogKennelAlreadyOpened, false);

    public static IEnumerable<Wait> DogKennelNotificationViewCr()
    {
        // The flag is checked again after the wait, so a kennel opened within these 180 seconds
        // raises no notice.
        yield return Wait.Seconds(NoticeDelay);
        if (ShouldFireDogKennelNotification())
            EventManager.DoFireDogKennelNotificationEvent();
    }

    /// <summary>
    /// Writes to storage only. Initialize and AddDogData read from there, so it must run before
    /// them to affect the selection and the catalogue.
    /// </summary>
    public static void SetServerState(Dictionary<string, string> updatedState)
    {
        updatedState.RestoreInt(Constants.DogUseKey, Constants.DogUseKey);
        // Restored to the same key as the entry above, and after it, so this one prevails when the
        // state holds both.
        updatedState.RestoreInt(Constants.DogSelected, Constants.DogUseKey);
        foreach (var id in PossibleIds)
        {
            // An id missing from the state keeps its stored flag, while one present with any
            // number but 1 is stored as not bought.
            if (updatedState.TryGetValue(Constants.DogPurchased + id, out var bought))
                DatabaseManager.SetBool(Constants.DogPurchasedKey + id, Utility.toInt(bought) == 1);
        }
    }

    /// <summary>Comes before the catalogue is read.</summary>
    public void Initialize()
    {
        // AddDogData throws on an id that is already there, so a second load needs an empty
        // catalogue.
        Dogs.Clear();
        selectedIndex = StoredSelection;
        // An entry still pending from an earlier call would otherwise bring the dog out a second
        // time, or during the tutorial.
        entry?.Stop();
        entry = TheGame.IsTutorialMode ? null : After(EntryDelay, DogEntry);
        confinsController.Initialize();
    }

    public void AddDogData(DogData dog)
    {
        Dogs.Add(dog.ID, dog);
        // A dog priced 0 counts as owned without a stored flag, but doesn't set IsAnyDogPurchased.
        // One priced 50 with its flag stored does both.
        dog.purchased = dog.cost == 0 || IsStoredAsBought(dog.ID);
        IsAnyDogPurchased |= dog.purchased && dog.cost != 0;
    }

    /// <summary>
    /// Takes a snapshot of the catalogue, so dogs added later can't be found by order. Two dogs
    /// with the same orderID make it throw.
    /// </summary>
    public void ViewLoaded(DogHouseViewController dogsView) =>
        (dogHouseViewController, dogsByOrderDict) = (dogsView, Dogs.Values.ToDictionary(dog => dog.orderID));

    /// <summary>
    /// An unknown id counts as not purchased. The lookups below likewise fall back to a default
    /// instead of failing.
    /// </summary>
    public bool IsDogAtIndexBeenPurchased(int id) => Dogs.GetValueOrDefault(id) is { purchased: true };

    public int DogCostAtIndex(int id) => Dogs.GetValueOrDefault(id)?.cost ?? 0;

    public DogCostType DogCostTypeAtIndex(int id) => Dogs.GetValueOrDefault(id)?.costType ?? default;

    public bool IsFreeDog(int ID) => Dogs.GetValueOrDefault(ID) is { isFreeDog: true };

    /// <summary>It is 0 until the kennel screen has been filled.</summary>
    public int OrderToID(int order) => dogsByOrderDict.GetValueOrDefault(order)?.ID ?? 0;

    public int IDToOrder(int id) => Dogs.GetValueOrDefault(id)?.orderID ?? 0;

    public int GetTotalDogsCount() => Dogs.Count;

    public string GetSelectedDogName() => Dogs.GetValueOrDefault(selectedIndex)?.dogName ?? UnknownDogName;

    public string GetDogNameForID(int ID) => Dogs.GetValueOrDefault(ID)?.dogName ?? Lang.DogName + ID;

    public int GetEasterDogCost() => DogCostAtIndex(easterDogId);

    /// <summary>Makes a dog the player's without selecting it. Too few biscuits lead to the shop instead.</summary>
    public bool PurchaseDog(int ID, bool gotExistingDogForFree, bool gotNewDogForFree)
    {
        // The order matters: an unknown id is turned down before any payment, and either free flag
        // skips PayFor, which takes the biscuits as it answers.
        if (!Dogs.TryGetValue(ID, out var dog) || !(gotExistingDogForFree || gotNewDogForFree || PayFor(dog)))
            return false;

        if (gotNewDogForFree)
            AnalyticsController.SendFreeDogPurchasedAnalytics(dog.dogName);
        dog.purchased = true;
        DatabaseManager.SetBool(Constants.DogPurchasedKey + ID, true);
        AnalyticsController.DogPurchasedAnalytics(dog.dogName);
        TheGame.viralityController.FireViralityOnBoardingNotificationOneTime();
        return true;
    }

    /// <summary>Selects a dog. It comes out once the one on the farm has run home.</summary>
    public void UseDog(int ID)
    {
        // Set before the handover starts, because GetDogObject and the crate swap read the
        // selection rather than take an id.
        selectedIndex = ID;
        if (currentDogController is null)
            UpdateCurrentDog(GetDogObject());
        else
            CallHome(currentDogController);

        // A choice made in the tutorial lasts only in memory and leaves the stored selection
        // alone.
        if (!TheGame.IsTutorialMode)
            DatabaseManager.SetInt(Constants.DogUseKey, selectedIndex);
    }

    public void DogEntry() => UseDog(selectedIndex);

    public void SetLidAnimationState(int dogId) => DogCellController.RememberOpened(IDToOrder(dogId));

    /// <summary>
    /// Changes the price in memory only, and ignores an unknown id. The purchased flag isn't worked
    /// out again, so a dog lowered to 0 still has to go through PurchaseDog, where PayFor then
    /// deducts 0.
    /// </summary>
    public void ChangeCostForDog(int ID, int cost) => Dogs.GetValueOrDefault(ID)?.cost = cost;

    public void FreeEasterDog()
    {
        ChangeCostForDog(easterDogId, 0);
        UpdateUI();
    }

    public void UpdateUI() => dogHouseViewController?.Refresh();

    public DogController GetDogObject() => GetDogObject(selectedIndex);

    public DogController GetDogObject(int ID)
    {
        if (!allDogs.TryGetValue(ID, out var dog))
            dogsContainer.Add((allDogs[ID] = dog = KennelTemplates.Dog(ID)).dogObject);
        return dog;
    }

    /// <summary>Hides the dog in use, and brings another out of its crate.</summary>
    public void UpdateCurrentDog(DogController dog)
    {
        // The outgoing dog is hidden while the field still points to it.
        currentDogController?.dogObject.Active = false;
        currentDogController = dog;
        (dog.dogObject.Position, dog.dogObject.Rotation) = (houseInnerPosition.Position, houseInnerPosition.Rotation);
        // Kept hidden in the kennel until its crate is ready.
        dog.dogObject.Active = false;
        // With a crate already out, the callback comes after about 1.8 seconds: 1 to shut it, 0.4
        // to shrink it and 0.4 for the next to pop up. With none yet, it runs at once.
        confinsController.UpdateCurrentCofin(() =>
        {
            dog.dogObject.Active = true;

            // The player may have chosen again while the crates were being swapped.
            if (allDogs.GetValueOrDefault(selectedIndex) != dog)
                CallHome(dog);
        });
    }

    /// <summary>
    /// Reads the selection only now, so if the player chose several dogs during the run home, the
    /// last one comes out.
    /// </summary>
    public void DogReachedHome() => UpdateCurrentDog(GetDogObject());

    public void ShowDogLove()
    {
        var hearts = dogLoveParticle.Object;
        // Hung on the dog so that the hearts move with it. With no dog out, they play where they
        // are.
        if (currentDogController?.dogObject is { } dog)
            dog.Add(hearts).LocalPosition = new Vector3(0, LoveHeight, LoveAhead);
        dogLoveParticle.Play();
        // Waits for the longest particle life before taking the emitter off the dog.
        After(dogLoveParticle.Life.Max, RemoveLoveParticleParent);
    }

    public void GetInFocus() => TheGame.MakeCameraFollowObject(houseInnerPosition, FocusFieldOfView);

    public void PanToBuilding(Vector3 offset) =>
        TheGame.PanCameraToPosition(houseInnerPosition.Position + offset, FocusFieldOfView);

    public void PanToBuildingAndOpenView()
    {
        PanToBuilding(Vector3.Zero);
        After(FocusDelay, OpenView);
    }

    public void GetInFocusAndOpenView() => FocusThen(OpenView);

    public void GetInFocusWithDogEntry() => FocusThen(DogEntry);

    public void OpenViewForEasterDog()
    {
        OpenView();
        dogHouseViewController?.ScrollToDog(easterDogId);
    }

    /// <summary>The dogs and the selection outlast a farm.</summary>
    public void ResetState() => dogHouseViewController?.ResetState();

    public Dictionary<string, string> GetUserState()
    {
        // Uses the same key prefix and the same 1 for bought that SetServerState reads back.
        var state = Dogs.Values.ToDictionary(dog => Constants.DogPurchased + dog.ID, dog => dog.purchased ? "1" : "0");
        // Taken from storage rather than from selectedIndex, so a tutorial choice isn't passed on.
        state.Put(Constants.DogSelected, StoredSelection);
        return state;
    }

    protected override void OnEnable() => EventManager.RunningBonusBoost.Subscribe(WhileEnabled, DogEatFood);

    private static bool IsStoredAsBought(int id) => DatabaseManager.GetBool(Constants.DogPurchasedKey + id, false);

    private static bool PayFor(DogData dog)
    {
        // A balance equal to the cost is enough. On a shortfall nothing is deducted, and the false
        // result makes PurchaseDog stop before it marks the dog as owned.
        if (TheGame.currencyController.GoldenBiscuit < dog.cost)
        {
            OpenMarketForGoldenBiscuits();
            return false;
        }

        TheGame.currencyController.DeductGoldenBiscuit(dog.cost);
        AnalyticsController.SendSinkAnalytics(
            dog.cost, Constants.HeartsCurrencyType, Constants.DogsResourceItemType, dog.dogName);
        return true;
    }

    private void CallHome(DogController dog)
    {
        // The crate's door shuts about 3 seconds after a dog has come out, so it is opened again
        // for the return.
        confinsController.OpenCurrentCofin();
        dog.GoBackToHome();
    }

    private void DogEatFood(BoostModel boostModel)
    {
        if (currentDogController is not { } dog || !boostModel.isActive)
            return;

        // Passing the camera's present field of view makes it follow without the close zoom that
        // GetInFocus uses.
        TheGame.MakeCameraFollowObject(
            houseInnerPosition, CameraEffectsController.Instance.worldMainCamera.FieldOfView);
        After(MealGlance, TheGame.StopCameraFollow);
        dogFoodBowl.Active = true;

        // Another dog is waiting for this one to get home.
        if (dog.currentDogState != DogState.BackToHome)
            dog.EatFood();
    }

    /// <summary>
    /// Keeping the world pose leaves the emitter where the dog was instead of shifting it with its
    /// new parent.
    /// </summary>
    private void RemoveLoveParticleParent() => Object.Add(dogLoveParticle.Object, keepWorldPose: true);

    private void FocusThen(Action action)
    {
        GetInFocus();
        After(FocusDelay, action);
    }
}
