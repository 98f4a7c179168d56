/*
 * Maps research ids to fixed report names by position, falling back to a name built from the id
 * when the list has no entry. ResearchController asks for these names when it reports what was
 * spent on an upgrade.
 */
namespace Vantric.Tarnwick.Researches;

/// <summary>What reports call each research. These names are fixed, whatever the player reads.</summary>
public static class ResearchAnalyticsNames
{
    /// <summary>
    /// The entry at index n belongs to id n + 1. Inserting, removing or reordering entries would
    /// file later ids under other names, so new ones go at the end.
    /// </summary>
    private static readonly string[] Common =
    [
        "Quicker Hands", "Neural Nutritong", "Electric Optimisatio", "Raduzi Chant", "Space optimisation",
        "Internal Infestation", "Bigger Brains", "Generous Generator", "Designer Packaging", "Moral Mutation",
        "Bigger Engines", "Garage Gig", "Rapid Recharger", "Marching Rhythm", "Bigger Cartridges",
        "Quality Certification", "Smooth Extraction", "Protective Coating", "Building Renovations", "Supercharged Pods",
        "Organised Packing", "Extra Trucking Permit", "Doners Cloners", "Biochem Classes", "Synchronised Work Shifts",
        "Bumping Harmony", "Engine Tune-Ups", "Preservation Fluid", "Self-Driving Vehicles", "Vacuum Packaging",
        "Export License", "Simultaneous Cloning", "Under-Seat Storage", "Shelf Life Extension", "Clone Efficiency",
        "Management Courses", "Secondary Compartments", "Cod Liver Oil", "Multidimensional Spacing",
        "Brain Purification", "Trucker Company Buyout", "Synchronised Reanimation", "Information Injections",
        "Raduzi Waves", "Graviton Packing", "Preload Brain Data", "Supercharged Brain",
    ];

    private static readonly string[] Epic =
    [
        "Hold to Clone", "Mega Clone Pods", "Mega Fertile Sheep", "Ad Doubler Time", "Mega Baas", "Mega Multiplier",
        "Robot Builders", "Vehicle Discounts", "Research Grants", "On-site Storage Quality", "On-site Storage Capacity",
        "Fudge Profits Report", "Mega Spirit Wool", "Build Birdhouse", "Overloaded Vehicles", "Load Sharing Pods",
        "Idle Cloning", "Prestige Boost", "Warp Extension",
    ];

    /// <summary>
    /// Id 1 gives "Quicker Hands". The list has 47 names, so id 48 gives "Common48", and id 0 looks
    /// up index -1 and gives "Common0".
    /// </summary>
    public static string GetCommonResearchNameForAnalytics(int id) =>
        Common.ElementAtOrDefault(id - 1) ?? $"Common{id}";

    /// <summary>
    /// Works as for common research with 19 names, but the fallback has a space: id 20 gives "Epic
    /// 20".
    /// </summary>
    public static string GetEpicResearchNameForAnalytics(int id) => Epic.ElementAtOrDefault(id - 1) ?? $"Epic {id}";
}
