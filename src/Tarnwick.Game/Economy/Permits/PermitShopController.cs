namespace Vantric.Tarnwick.Iso;

/// <summary>Sells permits for golden wool. Each is bought once, and completes an epic research.</summary>
/// <param name="building">The spot of the shop that the camera aims at.</param>
public sealed class PermitShopController(SceneObject building) : Component
{
    private const string VisitsKey = "PanToPermitShop";

    /// <summary>The count of visits at which the camera stops showing the way to the shop.</summary>
    private const int VisitsWithPan = 4;

    private const float PanFieldOfView = 10;

    /// <summary>Puts the building above the tab panel.</summary>
    private static readonly Vector3 PanOffset = new(6.2f, 0, -10.7f);

    private PermitShopViewController? permitShopController;

    public SortedDictionary<int, PermitData> Permits { get; } = [];

    private static ResearchController Research => TheGame.isoController.researchController;

    /// <summary>Counts a visit, and tells whether it is one of the first few.</summary>
    public static bool CountVisit()
    {
        var visits = DatabaseManager.GetInt(VisitsKey, 0);
        if (visits < VisitsWithPan)
            DatabaseManager.SetInt(VisitsKey, visits + 1);
        return visits < VisitsWithPan;
    }

    /// <summary>Whether it has nothing left to give: it was bought, or its research is complete anyway.</summary>
    public static bool IsGranted(PermitData permit) =>
        permit.purchased
        || Research.epicResearchesDict.GetValueOrDefault(permit.permitEpicID) is { IsComplete: true };

    /// <summary>True while the permit's research has not been started.</summary>
    public static bool DoneThatEpicResearch(PermitData data) =>
        Research.GetEpicResearchUpgradeCount(data.permitEpicID) <= 0;

    public static bool ShouldFirePermitShopNotification() =>
        !DatabaseManager.GetBool(Constants.IsPermitShopAlreadyOpened, false)
        && DatabaseManager.GetInt(Constants.sessionNumber, 0) > 1;

    public void Initialize() => Run(Invite());

    public void AddPermitData(PermitData permit)
    {
        permit.purchased = DatabaseManager.GetBool(Constants.PermitPurchasedKey + permit.permitID, false);
        MoveOldResearchLevel(permit.permitEpicID);
        Permits.Add(permit.permitID, permit);
    }

    public void ViewLoaded(PermitShopViewController permitView) => permitShopController = permitView;

    public void BuyPermit(int type)
    {
        var permit = Permits[type];
        if (TheGame.currencyController.goldenWool < permit.permitCost)
        {
            TabViewController.Instance.OpenSubTab(HudView.ShopNewView, HUDTabButtons.Build, ShopView.NeedsGoldenWool);
            return;
        }

        TheGame.currencyController.DeductGoldenWool(permit.permitCost);
        PermitPurchaseSuccessFull(permit, playProduction: true);
        var name = ((PermitType)type).ToString();
        AnalyticsController.PermitPurchasedAnalytics(name);
        AnalyticsController.SendSinkAnalytics(
            permit.permitCost, Constants.GoldChipsCurrencyType, Constants.PermitResourceItemType, name);
        TheGame.BackupUserStateOnServer();
    }

    public void PermitPurchaseSuccessFull(PermitData permitData, bool playProduction)
    {
        permitData.purchased = true;
        DatabaseManager.SetBool(Constants.PermitPurchasedKey + permitData.permitID, true);
        if (playProduction)
            permitShopController?.PlayPurchased(permitData);
        else
            permitShopController?.UpdateButtonState(permitData);
        Research.FullyUpgradeEpicResearch(permitData.permitEpicID);
    }

    public void BuildingClicked()
    {
        if (TheGame.gameLoaded && CountVisit())
            PanToBuilding();
    }

    public void PanToBuilding() => TheGame.PanCameraToPosition(building.Position + PanOffset, PanFieldOfView);

    public Dictionary<string, string> GetUserState()
    {
        var state = new Dictionary<string, string>();
        foreach (var (id, permit) in Permits)
            state.Put(Constants.PermitPurchased + id, permit.purchased ? 1 : 0);
        return state;
    }

    private static void MoveOldResearchLevel(int epicId)
    {
        var level = DatabaseManager.GetInt(Constants.EpicResearchesCountKey + epicId, 0);
        if (level == 0)
            return;

        DatabaseManager.SetInt(Constants.EpicResearchesCountKey + epicId, 0);
        DatabaseManager.SetInt(Constants.EpicResearchLevelKey + epicId, level);
    }

    private static IEnumerable<Wait> Invite()
    {
        // The tray is made later in the start-up.
        yield return Wait.Frame;
        if (ShouldFirePermitShopNotification())
            EventManager.DoFirePermitShopNotificationEvent();
    }
}
