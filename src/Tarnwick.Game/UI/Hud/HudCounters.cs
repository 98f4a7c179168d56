/*
 * Turns announced figures into HUD text and eases the cash and the pod's bar towards their latest
 * values. Event handlers write the wool, sheep and rate labels directly, but for cash and the bar
 * they store a target that OnUpdate approaches frame by frame. All the number texts are written
 * into one buffer, so each must reach its label before the next is formatted.
 */
namespace Vantric.Tarnwick.Views;

/// <summary>The HUD's figures and the pod's bar. Most change every frame, so they allocate nothing.</summary>
public sealed class HudCounters : Component
{
    /// <summary>Whole bars a second.</summary>
    private const float barFillSpeed = 1;

    public Label cashText = null!;
    public Label cashPerSecondText = null!;
    public Label sheepText = null!;
    public Label goldenWoolText = null!;
    public Slider factoryBar = null!;

    private readonly char[] buffer = new char[NumberText.MaxCounterLength];
    private double totalCashForHud;
    private double tempTotalCashForHud;
    /// <summary>
    /// The target starts at 1, so the bar heads for full until the first event.
    /// </summary>
    private float factoryBarValue = 1;
    /// <summary>
    /// Built at the first rate and then reused, so later updates do not build the string again.
    /// </summary>
    private string? rateUnit;

    /// <summary>Reads the figures that are only announced when they change.</summary>
    public void Refresh()
    {
        UpdateSheepCount(TheGame.isoController.houseIsoController.GetTotalUtilization());
        UpdateGoldenWool(TheGame.currencyController.goldenWool);
    }

    protected override void OnEnable()
    {
        EventManager.UpdateTotalCash.Subscribe(WhileEnabled, UpdateTotalCash);
        EventManager.UpdateCashPerSecond.Subscribe(WhileEnabled, UpdateCashPerSecond);
        EventManager.UpdateGoldenWool.Subscribe(WhileEnabled, UpdateGoldenWool);
        EventManager.UpdateSheepCount.Subscribe(WhileEnabled, UpdateSheepCount);
        EventManager.UpdateFactoryBar.Subscribe(WhileEnabled, UpdateFactoryBar);
    }

    protected override void OnUpdate()
    {
        // Closes a share of the gap equal to the frame's seconds: from 100 towards 200, a frame of
        // 0.02 gives 102. The cap of 1 makes a very long frame land on the target instead of
        // passing it.
        totalCashForHud += (tempTotalCashForHud - totalCashForHud) * Math.Min(Time.Delta, 1);
        ShowCash();
        factoryBar.Value = Maths.MoveTowards(factoryBar.Value, factoryBarValue, barFillSpeed * Time.Delta);
    }

    // Gains roll up; spending, and the first figure after the start, show at once.
    private void UpdateTotalCash(double value)
    {
        tempTotalCashForHud = value;
        if (totalCashForHud != 0 && value >= totalCashForHud)
            return;

        totalCashForHud = value;
        ShowCash();
    }

    private void ShowCash() => cashText.SetText(Utility.ConvertToUIHUDString(totalCashForHud, buffer));

    private void UpdateCashPerSecond(double value)
    {
        rateUnit ??= $"  <Color=#FBBD54FF>/{Text(Lang.TimeUnitSecond)}</Color>";
        cashPerSecondText.SetText(Utility.ConvertToUIHUDString(value, buffer), rateUnit);
    }

    private void UpdateGoldenWool(double value) => goldenWoolText.SetText(Utility.ConvertToUIString(value, buffer));

    /// <summary>
    /// Truncated, so that 12.9 sheep count as 12 and a part of one is not shown.
    /// </summary>
    private void UpdateSheepCount(double value) =>
        sheepText.SetText(Utility.ConvertToUIString(Math.Truncate(value), buffer));

    private void UpdateFactoryBar(float value) => factoryBarValue = Math.Max(value, 0);
}
