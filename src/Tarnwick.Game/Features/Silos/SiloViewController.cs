/*
 * Redraws the silo view from the silo controller's state on opening and at each UpdateSilo event.
 * LoadUI ends in ShowNextStep, which picks the build button, the permit offer or the message that
 * no more can be built, and stores the next silo's cost in buildCost. The affordability check and
 * the purchase both use that stored cost, so ShowNextStep has to run before either means anything.
 * A timer repaints the button between events, as cash changes without them.
 */
namespace Vantric.Tarnwick.Features;

/// <summary>The silos' view in the Build tab: how long they last, and the next silo or its permit.</summary>
public sealed class SiloViewController : BaseView
{
    /// <summary>So many silos may be built without the permit.</summary>
    public const int FreeSilos = 2;

    public Image[] siloFills = [];
    public Label maxAwayTimeValue = null!;
    public Element infoBtn = null!;
    public Slider qualitySlider = null!;
    public Label qualityValue = null!;
    public Image permitTypeIcon = null!;
    public Label permitTypeText = null!;
    public Label permitTypeDescription = null!;
    public KitButton buildSiloBtn = null!;
    public SiloPermitOffer permitOffer = null!;
    public Element maxSilosMessage = null!;

    private double buildCost;

    private static SiloIsoController Silos => TheGame.isoController.siloIsoController;

    /// <summary>
    /// Cash has to exceed the cost: with a cost of 100 and exactly 100 in cash this is false.
    /// </summary>
    private bool IsAffordable => buildCost < TheGame.currencyController.TotalCash;

    public override void OnOpen(object? viewObject) => LoadUI();

    public override void OnClose() => OnPressCrossBtn();

    public void OnPressCrossBtn() => ViewController.Instance.RemoveViewWithId(View.SilosView);

    public void LoadUI()
    {
        var (installed, max) = (Silos.GetSiloInstalledCount(), Silos.GetMaxSiloInstalledCount());
        foreach (var (i, fill) in siloFills.Index())
            fill.Fill = i < installed ? 1 : 0;

        // The cap is in minutes, so a cap of 120 reads as 2 hours.
        maxAwayTimeValue.Text = $"{Silos.GetAwayTimeCap() / TimeSpan.MinutesPerHour:0.##} {Text(Lang.TimeUnitHour)}";
        ShowQuality(Silos.GetSiloQuality(), Silos.GetSiloMaxQuality());
        ShowPermit(isPro: max > FreeSilos && SiloIsoController.HasPermit);
        ShowNextStep(installed, max);
    }

    public void OnPressBuildSiloBtn()
    {
        // The button's state can be as old as the last timer tick, so the cash is compared again
        // at the press.
        if (!IsAffordable)
            return;

        // Charged before building, while buildCost still holds this silo's price; a reload through
        // updateSilo replaces it with the next one's.
        BuildingPurchase.Charge(buildCost, Constants.SiloItemType);
        Silos.BuildNextSilo();
        SoundController.PlayBuildSiloSound();
        TheGame.f2Pcontroller.TriggerFire(F2PTriggerPoint.Silo);
    }

    public void OnPressMaxAwayTimeInfoBtn() =>
        TheGame.infoController.ShowDialog(
            Text(Lang.Info), Text(Lang.MaxAwayTimeInfo), InfoMessageType.Log, infoBtn.Position);

    protected override void OnEnable()
    {
        EventManager.UpdateSilo.Subscribe(WhileEnabled, updateSilo);
        Every(LevelOffer.RefreshSeconds, UpdateBuildButton);
    }

    private void updateSilo() => LoadUI();

    private void ShowQuality(float quality, float best)
    {
        // Quality starts at 1, which is the slider's zero: 1.5 with a best of 3 gives 0.5 / 2 =
        // 0.25. A best of 1 would divide by zero, so the slider then stays empty.
        qualitySlider.Value = best > 1 ? (quality - 1) / (best - 1) : 0;
        qualityValue.Text = $"{quality:0.##}x";
    }

    private void ShowPermit(bool isPro) =>
        (permitTypeIcon.Picture, permitTypeText.Text, permitTypeDescription.Text) = isPro
            ? (Pictures.Named("SiloProPermit"), Text(Lang.ProPermit), Text(Lang.ProPermitDescription))
            : (Pictures.Named("SiloPermit"), Text(Lang.StandardPermit), Text(Lang.StandardPermitDescription));

    private void ShowNextStep(int installed, int max)
    {
        var isComplete = installed >= max;
        // At the maximum, the permit is offered if there are more silo pictures than may be built,
        // as with a maximum of 2 and 10 pictures. Below it, the offer comes only at exactly
        // FreeSilos built without the permit, and takes the place of the build button.
        var needsPermit = isComplete ? max != siloFills.Length : installed == FreeSilos && !SiloIsoController.HasPermit;
        maxSilosMessage.Active = isComplete;
        permitOffer.Object.Active = needsPermit;
        buildSiloBtn.Active = !isComplete && !needsPermit;
        // With the button hidden buildCost keeps its old value; the timer then repaints only a
        // button that does not show.
        if (!buildSiloBtn.Active)
            return;

        buildCost = Silos.GetNextSiloBuildCost();
        buildSiloBtn.Text = Utility.ConvertToUIString(buildCost);
        UpdateBuildButton();
    }

    private void UpdateBuildButton()
    {
        buildSiloBtn.Interactable = IsAffordable;
        buildSiloBtn.Icon.Picture =
            IsAffordable ? UIIconsData.DollarSlimActiveSprite : UIIconsData.DollarSlimDisableSprite;
    }
}
