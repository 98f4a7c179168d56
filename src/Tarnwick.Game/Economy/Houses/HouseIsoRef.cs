namespace Vantric.Tarnwick.Iso;

/// <summary>The plots' objects in the farm scene. It shows the flock the way into each house that goes up.</summary>
public sealed class HouseIsoRef : Component
{
    /// <summary>In plot order, as are the warning signs.</summary>
    public required IReadOnlyList<SceneObject> plots;

    public required IReadOnlyList<SceneObject> warnings;
    public required SceneObject house1TutorialFocusPoint;

    public SceneObject GetHouseAtIndex(int houseIndex) => plots.ElementAtOrDefault(houseIndex - 1) ?? plots[0];

    public SceneObject GetHouseWarningAtIndex(int houseIndex) =>
        warnings.ElementAtOrDefault(houseIndex - 1) ?? warnings[0];

    protected override void OnEnable() => EventManager.UpdateHouse.Subscribe(WhileEnabled, OnHouseUpgrade);

    private static void OnHouseUpgrade(int houseIndex)
    {
        var iso = TheGame.isoController;
        var paths = iso.isoRef.flockingController.pathRef;
        if (iso.houseIsoController.GetBuildingForHouseIndex(houseIndex) is { } house)
            paths.SetHouseWayPoints(houseIndex, house.TurningPoint.Position, house.FinalPoint.Position);
    }
}
