namespace Vantric.Tarnwick.Researches;

/// <summary>The research centre's building, which grows with the highest tier unlocked.</summary>
public sealed class ResearchCentre(SceneObject site)
{
    private static readonly BuildingTour Tour = new(Constants.ResearchPanningCountKey, times: 1, fieldOfView: 10);

    private SceneObject? building;

    /// <summary>The level of the building that stands now.</summary>
    public int Level { get; private set; }

    public static int LevelForTier(int tier) => Math.Clamp(tier - 1, 1, ResearchIsoRef.TopLevel);

    public void CreateResearchBuiling(int level)
    {
        Level = level;
        building?.Destroy();
        building = site.Add(ResearchIsoRef.Build(level));
        building.LocalPosition =
            TheGame.isoPositionController.GetResearchCenterPositionForLevel(level).position;
    }

    public void PanTo() => Tour.PanTo((building ?? site).Position);
}
