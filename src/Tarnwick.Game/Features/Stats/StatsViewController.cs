/*
 * Copies nine figures from the currency, level and house controllers into labels, at opening and
 * then once a second while enabled. It keeps no figures itself, so each refresh reads the present
 * state in full. The labels have to be assigned, as StatsLayout does, before the first LoadUI.
 */
namespace Vantric.Tarnwick.Features;

/// <summary>The farm in nine figures, kept current while they show.</summary>
public sealed class StatsViewController : BaseView
{
    private const float RefreshSeconds = 1;

    public Label farmValue = null!, farmPopulation = null!, internalHatcheryRate = null!;
    public Label woolValue = null!, woolSackProductionRate = null!, woolSackProducedValue = null!;
    public Label spiritWoolValue = null!, prestigeEarningValue = null!, lifetimeEarningValue = null!;

    public override void OnOpen(object? viewObject) => LoadUI();

    public override void OnClose() => OnPressCrossBtn();

    /// <summary>
    /// Leaving goes back to the menu tab instead of removing a view.
    /// </summary>
    public void OnPressCrossBtn() => TabViewController.Instance.OpenTab((int)HUDTabButtons.Menu);

    public void LoadUI()
    {
        var (ledger, levels) = (TheGame.currencyController, TheGame.levelProgressionController);
        var houses = TheGame.isoController.houseIsoController;
        farmValue.Text = Utility.ConvertToUIString(levels.GetFarmValue());
        // The flock can hold a fraction of a sheep; cutting it off shows 12.7 as 12, never as 13.
        farmPopulation.Text = Utility.ConvertToUIString(Math.Truncate(houses.GetTotalUtilization()));
        internalHatcheryRate.Text =
            $"{Utility.ToPlainString(houses.SheepProduceInternalyPerHouse)} / {Text(Lang.InternalCloningRateUnit)}";
        woolValue.Text = Utility.ToPlainString(levels.woolSackValue);
        woolSackProductionRate.Text =
            $"{Utility.ConvertToUIString(ledger.GetShippableWoolPerMinute())} {Text(Lang.WoolSackProductionRateUnit)}";
        woolSackProducedValue.Text = Utility.ConvertToUIString(ledger.woolCountByLevel);
        // The bonus is per spirit wool and already in percent: 50 of them at 2 each read as +100
        // %.
        spiritWoolValue.Text = $"+{Utility.ToNumberString(ledger.SpiritWool * ledger.SpiritWoolBonus, 0)} %";
        prestigeEarningValue.Text = Utility.ConvertToUIString(ledger.prestigeEarning);
        lifetimeEarningValue.Text = Utility.ConvertToUIString(ledger.cashOverLifeTime);
    }

    protected override void OnEnable() => Every(RefreshSeconds, LoadUI);
}
