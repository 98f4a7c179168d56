namespace Vantric.Tarnwick.Researches;

/// <summary>
/// The ways in which the researches of one type change a figure. Each research's own multiplier has single precision,
/// whatever the figure's.
/// </summary>
public static class ResearchEffects
{
    /// <summary>The farm's common researches of a type.</summary>
    public static List<ResearchModel> Common(RESEARCH_TYPE type) => Researches.GetCommonResearchByType(type);

    /// <summary>The player's epic researches of a type.</summary>
    public static List<ResearchModel> Epic(RESEARCH_TYPE type) => Researches.GetEpicResearchByType(type);

    public static List<ResearchModel> CommonAndEpic(RESEARCH_TYPE type) => [.. Common(type), .. Epic(type)];

    private static ResearchController Researches => TheGame.isoController.researchController;

    public static float Total(this List<ResearchModel> researches) =>
        researches.Aggregate(0f, (total, research) => total + research.currentUpgradefactor);

    public static float RaisedBy(this float figure, List<ResearchModel> researches) =>
        researches.Aggregate(figure, (raised, research) => raised * research.Multiplier);

    public static double RaisedBy(this double figure, List<ResearchModel> researches) =>
        researches.Aggregate(figure, (raised, research) => raised * research.Multiplier);

    public static double ReducedBy(this double price, List<ResearchModel> researches) =>
        researches.Aggregate(price, (reduced, research) => reduced * (1 - research.currentUpgradefactor / 100));
}
