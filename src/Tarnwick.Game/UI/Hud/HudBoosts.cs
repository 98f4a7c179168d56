/*
 * Keeps the boost indicators in step with the game. Each handler subscribed in OnEnable puts its
 * indicator into the stack or takes it out through Indicate, and the handlers for timed boosts
 * also keep the model. OnUpdate reads the kept models every frame and rewrites the time left. The
 * figures go through Show and its one shared buffer. The elements and labels must be assigned
 * before the first event arrives.
 */
using System.Globalization;

namespace Vantric.Tarnwick.Views;

/// <summary>Shows an indicator for the running bonus and for each running boost, and keeps their timers.</summary>
public sealed class HudBoosts : Component
{
    private const float DefaultCashMultiplier = 2;
    private const int LongestFigure = 64;

    public Element runningSheepBonus = null!;
    public Label runningSheepBonusText = null!;
    public Label runningSheepValueText = null!;

    public Element videoDoubleBonus = null!;
    public Label xCashValueText = null!;

    public Element infiniteSheepTimerObj = null!;
    public Label infiteSheepTimerValueText = null!;

    public Element infiniteBirdsTimerObj = null!;
    public Label infiteBirdsTimerValueText = null!;

    public Element runningBonusTimerObj = null!;
    public Label runningBonusBoostTimerValueText = null!;

    private readonly char[] buffer = new char[LongestFigure];
    private BoostModel? infiniteModel;
    private BoostModel? birdsInfiniteModel;
    private BoostModel? runningBonusMedel;

    private static HudPanelViewController Hud => HudPanelViewController.Instance;

    protected override void OnEnable()
    {
        EventManager.UpdateRunningSheepBonus.Subscribe(WhileEnabled, UpdateRunningSheepBonus);
        EventManager.UnlimitedSheepBoost.Subscribe(WhileEnabled, ApplyUnlimitedSheepProdcutionBoost);
        EventManager.UnlimitedBirdsBoost.Subscribe(WhileEnabled, ApplyUnlimitedBirdsBoost);
        EventManager.RunningBonusBoost.Subscribe(WhileEnabled, ApplyRunningBonusBoost);
        EventManager.DoubleCashBoost.Subscribe(WhileEnabled, ApplyDoubleCashBoost);
    }

    protected override void OnUpdate()
    {
        ShowTimeLeft(infiteSheepTimerValueText, infiniteModel, inMinutes: false);
        ShowTimeLeft(infiteBirdsTimerValueText, birdsInfiniteModel, inMinutes: false);
        ShowTimeLeft(runningBonusBoostTimerValueText, runningBonusMedel, inMinutes: true);
    }

    /// <summary>
    /// Repeated calls do no harm: an indicator that is already listed keeps its slot, and hiding
    /// one that is not listed does nothing.
    /// </summary>
    private static void Indicate(Element indicator, bool shown)
    {
        if (shown)
            Hud.hudIndicatorsController.ShowIndicator(indicator);
        else
            Hud.hudIndicatorsController.HideIndicator(indicator);
    }

    private void UpdateRunningSheepBonus(int count, float bonusValue)
    {
        if (count == 0)
        {
            Indicate(runningSheepBonus, shown: false);
            return;
        }

        // A bonus below 1 does not bring the indicator in, but one that is already up stays until
        // the count is 0, with its figures still updated.
        if (bonusValue >= 1)
            Indicate(runningSheepBonus, shown: true);

        Show(runningSheepBonusText, bonusValue, "F2", "x");
        Show(runningSheepValueText, count, "", " ");
    }

    private void ApplyUnlimitedSheepProdcutionBoost(BoostModel model)
    {
        infiniteModel = model;
        Indicate(infiniteSheepTimerObj, model.isActive);
        // Comparing with clickerBtnShown keeps a repeated event from moving the spawn button
        // again.
        if (model.isActive && Hud.clickerBtnShown)
            Hud.HideClicker();
        else if (!model.isActive && !Hud.clickerBtnShown)
            Hud.ShowClicker();
    }

    private void ApplyUnlimitedBirdsBoost(BoostModel model)
    {
        birdsInfiniteModel = model;
        Indicate(infiniteBirdsTimerObj, model.isActive);
    }

    private void ApplyRunningBonusBoost(BoostModel model)
    {
        runningBonusMedel = model;
        Indicate(runningBonusTimerObj, model.isActive);
    }

    private void ApplyDoubleCashBoost(BoostModel model)
    {
        Indicate(videoDoubleBonus, model.isActive);
        // A model without a value falls back on the stored multiplier, and on 2 if none is stored.
        var multiplier = model.value ?? DatabaseManager.GetFloat(Constants.xCashMultKey, DefaultCashMultiplier);
        Show(xCashValueText, multiplier, "", "x");
    }

    private void ShowTimeLeft(Label timer, BoostModel? model, bool inMinutes)
    {
        if (model is not { isActive: true })
            return;

        var left = model.GetRemainingTime();
        // A custom TimeSpan format drops the minus sign, so -5 seconds would read 0:05. Anything
        // not above zero therefore takes the other branch, which clamps it to 0. The branches also
        // round differently: 89.6 seconds is 1:29 here but 90 there.
        if (inMinutes && left > TimeSpan.Zero)
            Show(timer, left, @"m\:ss", "");
        else
            Show(timer, Math.Max(left.TotalSeconds, 0), "N0", "s");
    }

    /// <summary>
    /// The type parameter lets numbers and times be formatted without boxing. A figure must fit the
    /// buffer's 64 characters, since TryFormat otherwise reports a length of 0.
    /// </summary>
    private void Show<T>(Label label, T figure, string format, string unit) where T : ISpanFormattable
    {
        figure.TryFormat(buffer, out var length, format, CultureInfo.CurrentCulture);
        label.SetText(buffer.AsSpan(0, length), unit);
    }
}
