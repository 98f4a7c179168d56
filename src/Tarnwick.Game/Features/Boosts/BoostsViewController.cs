/*
 * Fills the rows that BoostsLayout has registered in refs, when the screen opens and then once a
 * second while it is enabled. Refresh first writes descriptions and prices, then applies the state
 * of each timed boost: a running one locks its button and shows a countdown, an idle one shows its
 * price again. The double cash boost is shown on the spin wheel's row, and its event can update
 * that row between two refreshes.
 */
using System.Globalization;

namespace Vantric.Tarnwick.Views;

/// <summary>The boost screen: what each boost costs, and how long the running ones still last.</summary>
public sealed class BoostsViewController : BaseView
{
    private const float RefreshSeconds = 1;

    public readonly BoostsRef refs = new();

    private static BoostsController Boosts => TheGame.boostsController;

    public override void OnOpen(object? viewObject) => Refresh();

    public override void OnClose() => TabViewController.Instance.CloseTab();

    protected override void OnEnable()
    {
        // Without this, a change to the cash boost would wait up to a second for the next refresh.
        EventManager.DoubleCashBoost.Subscribe(WhileEnabled, ApplyDoubleCashBoost);
        Every(RefreshSeconds, Refresh);
    }

    // Blanks before the time left, after its line break: each boost's own.
    private const int SheepIndent = 1;
    private const int BirdsIndent = 6;
    private const int BonusIndent = 3;

    /// <summary>
    /// Drops fractions and stops at 0: with an indent of 1 and English digits, 1234.9 seconds gives
    /// " 1,234s", and a negative time gives " 0s".
    /// </summary>
    private static string InSeconds(TimeSpan left, int indent) => new string(' ', indent)
        + string.Create(CultureInfo.CurrentCulture, $"{Math.Max((int)left.TotalSeconds, 0):N0}s");

    /// <summary>
    /// Minutes are not carried into hours: 1 hour, 5 minutes and 9.7 seconds gives "65m9s" after
    /// its blanks. At zero or below it falls back to plain seconds.
    /// </summary>
    private static string InMinutes(TimeSpan left) => left > TimeSpan.Zero
        ? $"{new string(' ', BonusIndent)}{(int)left.TotalMinutes}m{left.Seconds}s"
        : InSeconds(left, BirdsIndent);

    /// <summary>Prices are filled each time too, so that none outlives its sale.</summary>
    private void Refresh()
    {
        LoadUI();
        ApplyUnlimitedSheepBoost(Boosts.GetBoost(BoostOffer.UnlimitedSheep.Type));
        ApplyUnlimitedBirdsBoost(Boosts.GetBoost(BoostOffer.UnlimitedBirds.Type));
        ApplyRunningBonusBoost(Boosts.GetBoost(BoostOffer.RunningBonus.Type));
        if (Boosts.GetDoubleCashBoost() is { } cashBoost)
            ApplyDoubleCashBoost(cashBoost);
    }

    private void LoadUI()
    {
        refs.spinWheel.detailText.Text = Text(Lang.DescBoostSpinWheel, Boosts.spinWheelMaxEarning);
        foreach (var (offer, item) in refs.offers)
            (item.detailText.Text, item.button.Text) = (offer.Description, Utility.ConvertToUIString(offer.Price));
    }

    private void ApplyUnlimitedSheepBoost(BoostModel? boost)
    {
        ApplyTimedBoost(
            boost, BoostOffer.UnlimitedSheep, left => InSeconds(left, SheepIndent), Boosts.ResetUnlimitedSheepBoost);
        // The pattern is also true for a missing boost, so the description is hidden only while
        // this boost runs.
        refs.offers[BoostOffer.UnlimitedSheep].detailText.Active = boost is not { isActive: true };
    }

    private void ApplyUnlimitedBirdsBoost(BoostModel? boost) =>
        ApplyTimedBoost(
            boost, BoostOffer.UnlimitedBirds, left => InSeconds(left, BirdsIndent), Boosts.ResetUnlimitedBirdsBoost);

    private void ApplyRunningBonusBoost(BoostModel? boost) =>
        ApplyTimedBoost(boost, BoostOffer.RunningBonus, InMinutes, Boosts.ResetRunningBonusBoost);

    private void ApplyTimedBoost(
        BoostModel? boost, BoostOffer offer, Func<TimeSpan, string> format, Action restoreLength)
    {
        // With no model, the row keeps the look and the button state it had.
        if (boost is null)
            return;

        var item = refs.offers[offer];
        // Locked while the boost runs, so that the same boost cannot be bought again before it
        // ends.
        item.button.Interactable = !boost.isActive;
        item.Show(boost.isActive ? $"{Text(Lang.TimeLeft)} :\n{format(boost.GetRemainingTime())}" : null);
        // Runs at each refresh while the boost is idle, not just once when it ends, so the reset
        // has to bear repetition.
        if (!boost.isActive)
            restoreLength();
    }

    private void ApplyDoubleCashBoost(BoostModel model)
    {
        if (!model.isActive)
        {
            refs.spinWheel.Show(timeLeft: null);
            Boosts.ResetDoubleCashBoost();
            return;
        }

        // A boost that carries no multiplier of its own takes the one held by the currency
        // controller.
        var multiplier = model.value ?? TheGame.currencyController.xCashBoostMult;
        var left = model.GetRemainingTime();
        // Total hours keep days from being lost: 1 day, 2 hours, 3 minutes and 4 seconds reads
        // "26h:3m:4s".
        var clock = $"{(int)left.TotalHours}h:{left.Minutes}m:{left.Seconds}s";
        refs.spinWheel.Show(string.Create(CultureInfo.CurrentCulture, $"{multiplier}X {Text(Lang.For)} :\n {clock} "));
    }
}
