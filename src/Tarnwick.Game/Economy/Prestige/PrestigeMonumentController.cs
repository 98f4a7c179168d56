namespace Vantric.Tarnwick.Iso;

/// <summary>
/// The monument to past flocks, which grows with the spirit wool held. It stands on the farm only once it is given a
/// table of levels and told to load, which the shipped game does not do.
/// </summary>
/// <param name="buildingCollider">What a tap hits; inactive while there is no monument.</param>
public sealed class PrestigeMonumentController(SceneObject buildingContainer, SceneObject buildingCollider) : Component
{
    /// <summary>Spirit wool that counts for a monument even without a prestige.</summary>
    private const double NoticeableSpiritWool = 10;

    public int currentMonumentLevel;

    private readonly Dictionary<int, PrestigeData> prestigeDataDict = [];
    private PrestigeController prestigeController = null!;
    private SceneObject? currentPrestigeBuilding;

    private static double Held => TheGame.currencyController.updatedSpiritWoolValue;

    private bool HasPrestiged => prestigeController.prestigeCount > 0;

    public void Initialize(PrestigeController controller) => prestigeController = controller;

    public void AddMonumentData(PrestigeData data) => prestigeDataDict[data.level] = data;

    public int GetMaxLevel() => prestigeDataDict.Keys.DefaultIfEmpty().Max();

    public int CalculateMonumentLevel()
    {
        if (Held < NoticeableSpiritWool && !HasPrestiged)
            return 0;

        var reached = prestigeDataDict.Values.Where(row => row.spiritWoolCount <= Held);
        return reached.MaxBy(row => row.spiritWoolCount)?.level ?? 0;
    }

    public void LoadPrestigeBuilding(bool isPrestige)
    {
        currentPrestigeBuilding?.Destroy();
        buildingCollider.Active = HasPrestiged || TheGame.levelProgressionController.woolLevel > 1;
        if (!buildingCollider.Active)
            return;

        var previousLevel = currentMonumentLevel;
        currentMonumentLevel = CalculateMonumentLevel();
        currentPrestigeBuilding = LoadBuildingForLevel(currentMonumentLevel);
        if (isPrestige && currentMonumentLevel != previousLevel)
            AnalyticsController.SendMonumentLevelUpAnalytics(currentMonumentLevel);
    }

    public SceneObject LoadBuildingForLevel(int level) =>
        buildingContainer.Add(new Model($"Monument{level}", MonumentModels.Level(level)));

    public void MonumentBuildingClicked()
    {
        AnalyticsController.SendMonumentClickAnalytics(currentMonumentLevel);
        prestigeController.CalculateSpiritWool();
        if (HasPrestiged)
        {
            TheGame.viewController.OpenScreen(View.PrestigeMonumentView);
            return;
        }

        TheGame.viewController.CreateNotificationView(ViewController.GetNotificationViewModel(
            NotificationViewType.PrestigeMonumentNotificationView, null, Vector3.Zero, ViewTransition.BounceView));
    }

    /// <summary>Infinite when no level follows.</summary>
    public float TargetValueForNextLevel() =>
        prestigeDataDict.GetValueOrDefault(currentMonumentLevel + 1)?.spiritWoolCount ?? float.PositiveInfinity;

    /// <summary>What would still be missing after a prestige made now.</summary>
    public double SpiritWoolNeededForNextLevel() =>
        Math.Max(0, TargetValueForNextLevel() - (prestigeController.spiritWool + Held));

    public double CurrentPrimaryProgressPercentage() => ShareOfTarget(Held);

    public double CurrentSecondaryProgressPercentage() => ShareOfTarget(Held + prestigeController.spiritWool);

    private float ShareOfTarget(double spiritWool) => Math.Clamp((float)spiritWool / TargetValueForNextLevel(), 0, 1);
}
