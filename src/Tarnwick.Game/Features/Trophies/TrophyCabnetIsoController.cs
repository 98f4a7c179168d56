namespace Vantric.Tarnwick.Iso;

/// <summary>Puts the trophy cabinet on the farm, and in each of its slots the best cup of one farm level.</summary>
public sealed class TrophyCabnetIsoController(TrophyCabnetIsoRef trophyCabnetIsoRef) : Component
{
    private SceneObject? building;

    public void CreateHouses()
    {
        if (TrophyRecords.IsUnlocked)
            CreateHouseWithModel();
    }

    public void CreateHouseWithModel()
    {
        if (!TheGame.isoPositionController.trophyCabnetPositionDict.TryGetValue(0, out var row))
        {
            Log.Warning("The trophy cabinet has no position row, so it is not built.");
            return;
        }

        building?.Destroy();
        building = trophyCabnetIsoRef.Object.Add(
            BuildingTemplates.Tappable("TrophyCabnet", TrophyModels.Cabinet, IsoObject.TrophyCabnet));
        (building.LocalPosition, building.Angles) = (row.position, Vector3.UnitY * TrophyModels.CabinetYaw);
    }

    /// <summary>The cabinet is building 1, and there is no other.</summary>
    public SceneObject? GetBuildingForHouseIndex(int index) => index == 1 ? building : null;

    /// <summary>Uses up one of the houses' pans, even with no building to go to.</summary>
    public void PanToBuilding(int index = 1) =>
        HouseIsoController.Tour.PanTo(GetBuildingForHouseIndex(index)?.Position + HouseIsoController.TourOffset);

    public void UpdateAllTrophies()
    {
        for (var slot = 0; slot < TheGame.gameMetaData.trophyCabnetDict.Count; slot++)
        {
            if (TheGame.isoController.trophyCabnet?.LevelTrophy(slot + 1) is > 0 and var rank)
                UpdateExistingTrophy(slot, rank);
        }
    }

    /// <param name="trophyID">The slot, from 0.</param>
    /// <param name="trophyRank">From 1 for bronze.</param>
    public void UpdateTrophy(int trophyID, int trophyRank) => trophyCabnetIsoRef.TrophyCabnetPosition[trophyID]
        .Add(new Model(Constants.TrophyName + trophyID, TrophyModels.Cups[trophyRank - 1]));

    /// <summary>As <see cref="UpdateTrophy"/>, in place of the cup that stands in that slot.</summary>
    public void UpdateExistingTrophy(int trophyID, int trophyRank)
    {
        trophyCabnetIsoRef.TrophyCabnetPosition[trophyID].DestroyChildren();
        UpdateTrophy(trophyID, trophyRank);
    }
}
