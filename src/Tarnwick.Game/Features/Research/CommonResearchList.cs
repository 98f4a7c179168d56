/*
 * Feeds a table with common research, one header row per tier followed by that tier's research.
 * Bind decides by ResearchAt whether a row is a research or a header. Binding a header can raise
 * lastUnlockedTier, which IsUnlocked compares with each research's tier to set the lock and the
 * look of the button.
 */
namespace Vantric.Tarnwick.Researches;

/// <summary>Common research by tier. A tier unlocks when its header is shown with enough upgrades bought.</summary>
public sealed class CommonResearchList(ResearchController researches, TableView table) : ResearchList(researches, table)
{
    private const float HeaderHeight = 30;

    /// <summary>
    /// Built once, when the list is created. Tuples sort by tier and then by id, so a header leads
    /// its tier only as long as HeaderId is lower than the ids of the research.
    /// </summary>
    private readonly (int Tier, int Id)[] rows =
    [
        .. researches.commonResearchesDict.Values
            .Select(research => (Tier: research.researchData.tierId, Id: research.researchData.id))
            .GroupBy(row => row.Tier)
            .SelectMany(tier => tier.Prepend((tier.Key, ResearchItemRefs.HeaderId)))
            .Order(),
    ];

    public override int RowCount => rows.Length;

    public static bool CanShowCommonResearchInfoButton(int id) => id is 3 or 4 or 6;

    public override float HeightOf(int row) => rows[row].Id == ResearchItemRefs.HeaderId ? HeaderHeight : RowHeight;

    protected override ResearchItemRefs CreateCell() => ResearchItemLayout.Common();

    /// <summary>
    /// Gives null for a header row, which is how Bind tells the two kinds apart.
    /// </summary>
    protected override ResearchModel? ResearchAt(int row) => Researches.GetCommonResearchById(rows[row].Id);

    protected override void Bind(ResearchItemRefs cell, int row)
    {
        if (ResearchAt(row) is { } research)
            UpdateCommonResearchItem(cell, research);
        else
            ApplyTierOperations(cell, rows[row].Tier);
    }

    // The lock is renewed with the price: a tier can unlock after its rows have come into sight.
    protected override void ShowOffer(ResearchItemRefs cell, ResearchModel research)
    {
        var price = Researches.GetCommonPrice(research);
        cell.ShowPrice(price);
        cell.tierDisablerObj.Active = !IsUnlocked(research);
        // Needs both an unlocked tier and enough cash; cash equal to the price is enough.
        UpdateCommonResearchButton(cell, active: Ledger.TotalCash >= price && IsUnlocked(research));
    }

    /// <summary>
    /// Changes only the tint and the icon, not whether the button can be pressed.
    /// </summary>
    private static void UpdateCommonResearchButton(ResearchItemRefs cell, bool active) =>
        (cell.researchBtn.Tint, cell.researchBtn.Icon.Picture) = active
            ? (ColorConstants.lightPink, UIIconsData.DollarSlimActiveSprite)
            : (ColorConstants.darkGray, UIIconsData.DollarSlimDisableSprite);

    private void UpdateCommonResearchItem(ResearchItemRefs cell, ResearchModel research)
    {
        cell.Show(research, ResearchLooks.Common);
        cell.infoButton.Active = CanShowCommonResearchInfoButton(cell.researchId);
        // Set here as well as in ShowOffer, because completed research skips ShowOffer and a
        // reused cell would keep the lock of its former row.
        cell.tierDisablerObj.Active = !IsUnlocked(research);
        if (!research.IsComplete)
            ShowOffer(cell, research);
    }

    /// <summary>
    /// One number covers all tiers: with lastUnlockedTier at 3, tiers 1 to 3 are open.
    /// </summary>
    private bool IsUnlocked(ResearchModel research) => research.researchData.tierId <= Researches.lastUnlockedTier;

    private void ApplyTierOperations(ResearchItemRefs cell, int tier)
    {
        // A tier without an entry in commonResearchesUnlockTierDict throws here.
        var (bought, needed) = (Researches.totalResearches, Researches.commonResearchesUnlockTierDict[tier]);
        // The second condition keeps the unlocked tier from going down. If tier 2 needs 10 and 10
        // are bought, showing its header raises the value from 1 to 2; showing the header of tier
        // 1 afterwards changes nothing.
        if (bought >= needed && Researches.lastUnlockedTier < tier)
            Researches.SetLastUnlockedTier(tier);

        cell.ShowTier(tier, bought, needed);
    }
}
