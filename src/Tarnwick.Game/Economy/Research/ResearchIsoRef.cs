namespace Vantric.Tarnwick.Researches;

/// <summary>The research centre's building at each of its levels.</summary>
public static class ResearchIsoRef
{
    public const int TopLevel = 8;

    public static SceneObject Build(int level) => BuildingTemplates.Tappable(
        $"ResearchCenter{level}", ResearchCentreModels.Level(level), IsoObject.ResearchBuilding);
}
