/*
 * Checks that the labels of the stats page show the farm's values when it opens and follow later
 * changes while it stays open.
 */
using Vantric.Tarnwick.Game.Tests.Economy;

namespace Vantric.Tarnwick.Game.Tests.Features;

public sealed class StatsTests
{
    [Fact]
    public void The_figures_are_the_farms_and_keep_up_with_it()
    {
        using var game = Farms.With((4, 1234.9));
        game.BuyCommon(RESEARCH_TYPE.WoolValue);
        game.OpenPage(HudView.StatsNewView);
        Assert.Equal(
            ("1,234", "1.1", "6,000 sacks/min", "+0 %"),
            (Figure("Population"), Figure("WoolValue"), Figure("WoolRate"), Figure("SpiritWoolBonus")));

        // The page is still open, so one more second of play must refresh it; 150 spirit wool at
        // 10 % each reads +1,500 %.
        game.Ledger.AddSpiritWool(150);
        (game.Ledger.cashOverLifeTime, game.Ledger.prestigeEarning) = (5e12, 2e12);
        game.Run(1);
        Assert.Equal(
            ("+1,500 %", "5 T", "2 T"), (Figure("SpiritWoolBonus"), Figure("Lifetime"), Figure("SincePrestige")));

        string Figure(string name) => game.Find<Label>($"StatsNewView/{name}").Text;
    }
}
