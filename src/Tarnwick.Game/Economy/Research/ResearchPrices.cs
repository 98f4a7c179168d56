namespace Vantric.Tarnwick.Researches;

/// <summary>What research costs, after the research that cheapens it and any sale.</summary>
public static class ResearchPrices
{
    extension(ResearchController researches)
    {
        public double GetReducedUpgradeCost(double upgradeCost) =>
            upgradeCost + upgradeCost * (researches.researchReductionFactor / -100);

        /// <summary>The cash charged for the next level of a common research.</summary>
        public double GetCommonPrice(ResearchModel research) => Math.Ceiling(
            researches.GetReducedUpgradeCost(research.NextCost) * researches.commonResearchPriceMultiplier);

        /// <summary>The golden wool charged for the next level of an epic research.</summary>
        public double GetEpicPrice(ResearchModel research) =>
            Math.Ceiling(research.NextCost * researches.epicResearchPriceMultiplier);

        /// <summary>The lowest price of any common research, sales aside; infinite when none is left.</summary>
        public double GetMinCashToUpgrade()
        {
            var lowest = double.PositiveInfinity;
            foreach (var research in researches.commonResearchesDict.Values)
            {
                if (!research.IsComplete)
                    lowest = Math.Min(lowest, Math.Floor(researches.GetReducedUpgradeCost(research.NextCost)));
            }

            return lowest;
        }
    }
}
