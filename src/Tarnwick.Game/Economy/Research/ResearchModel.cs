namespace Vantric.Tarnwick.Researches;

/// <summary>One research and the levels of it that the player owns, which are saved as they are gained.</summary>
public sealed class ResearchModel
{
    public readonly ResearchData researchData;
    public int currentUpgradeLevel;

    /// <summary>The effect of all the levels owned.</summary>
    public float currentUpgradefactor;

    /// <param name="keyPrefix">Followed by the research's id, the key of its saved level.</param>
    public ResearchModel(ResearchData researchData, string keyPrefix)
    {
        this.researchData = researchData;
        LevelKey = keyPrefix + researchData.id;
        currentUpgradeLevel = DatabaseManager.GetInt(LevelKey, 0, 0, (int)researchData.totalUpgrades);
        currentUpgradefactor = researchData.factor * currentUpgradeLevel;
    }

    public string LevelKey { get; }

    public RESEARCH_TYPE Type => (RESEARCH_TYPE)researchData.researchType;

    public bool IsComplete => currentUpgradeLevel >= researchData.totalUpgrades;

    /// <summary>The table's price of the next level, before any discount.</summary>
    public double NextCost => researchData.upgradeCost[currentUpgradeLevel];

    /// <summary>The effect as a multiplier: 1.1 for 10 %.</summary>
    public float Multiplier => currentUpgradefactor / 100 + 1;

    public void AddLevel()
    {
        currentUpgradeLevel++;
        currentUpgradefactor += researchData.factor;
        DatabaseManager.SetInt(LevelKey, currentUpgradeLevel);
    }
}
