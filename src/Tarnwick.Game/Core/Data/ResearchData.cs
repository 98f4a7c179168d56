namespace Vantric.Tarnwick.Data;

/// <summary>A common or epic research, with the price of each of its levels.</summary>
public sealed class ResearchData
{
    public int id;
    public int tierId;
    public int researchType;
    public bool showResearch;
    public int factorType;
    public string displayName = "";

    /// <summary>The effect of one level.</summary>
    public float factor;

    public float totalUpgrades;
    public List<double> upgradeCost = [];
}
