/*
 * Owns the HUD's components and passes the rest of the game's requests on to them. HudLayout.Build
 * has to fill in the elements first; Initialize then sets the figures and hides the bars, and
 * AnimateHUDonLaunch slides them in. After that, events bring mission progress and level upgrades,
 * while other code calls the show and hide methods. The class itself keeps only the mission line
 * on the ticker and whether the spawn button is wanted.
 */
namespace Vantric.Tarnwick.Views;

/// <summary>The layer that is always over the farm, and the rest of the game's way to each of its parts.</summary>
public sealed class HudPanelViewController : Component
{
    private const int PulsesInARow = 3;
    private const float PulseScale = 1.2f;

    // Seconds: one pulse of the level's icon, the gap to the next, and the rest after a row of them.
    private const float SwellSeconds = 0.2f;
    private const float ShrinkSeconds = 0.15f;
    private const float PulseGap = 0.1f;
    private const float PulseRest = 10;

    public readonly HudCounters counters = new();
    public readonly HudBoosts boosts = new();
    public readonly HUDIndicatorsController hudIndicatorsController = new();
    public readonly HudMissionBarController missionBar = new();
    public readonly CloningPodWarningController cloningPodWarningController = new();
    public readonly EasterViewController easterViewController = new();
    public readonly UIAnimateHUD uiAnimateHUD = new();
    public readonly StoreBadges storeBadges = new();
    public readonly PiggyBankPanel piggyBankPanel = new();
    public readonly LuckyDrawTimer luckyDrawTimer = new();
    public readonly TenPercentController tenPercentController = new();
    public readonly SpinWheelHUDController spinWheelHUDController = new();

    public Element cashIcon = null!;
    public Image woolLevelIcon = null!;
    public Element woolLevelUpgradeObjectForAnimation = null!;

    /// <summary>
    /// Null until the first mission arrives, which lets UpdateMission tell a first mission from a
    /// following one.
    /// </summary>
    private MissionLine? onTicker;

    public static HudPanelViewController Instance => ViewController.Instance.hudPanelViewController;

    /// <summary>
    /// Created at first use, because a field initializer could not refer to storeBadges.
    /// </summary>
    public LiveOfferBadge liveOffer => field ??= new LiveOfferBadge(storeBadges);

    /// <summary>
    /// Says whether the button is wanted, not where it is: HideHUDBeforeLaunch leaves it alone, and
    /// HudBoosts reads it to avoid repeated moves.
    /// </summary>
    public bool clickerBtnShown { get; private set; } = true;

    /// <summary>Shows the farm's figures, and waits off screen for <see cref="AnimateHUDonLaunch"/>.</summary>
    public void Initialize()
    {
        ShowFarmLevel();
        counters.Refresh();
        HideHUDBeforeLaunch();
        TabViewController.Instance.Initialize();
        // Slides the mission line in from the side, using whatever text the label has by then.
        missionBar.Init();
    }

    public void ResetState()
    {
        // The level's pulse repeats forever, so it has to be stopped here. Stopping can leave the
        // button at any size between 1 and 1.2, hence the reset of the scale.
        woolLevelUpgradeObjectForAnimation.StopTweens();
        woolLevelUpgradeObjectForAnimation.Scale = 1;
        ShowFarmLevel();
        counters.Refresh();
    }

    public void AnimateHUDonLaunch()
    {
        uiAnimateHUD.SlideHUD();

        // A boost that was still running when the game started has put the spawn button away.
        if (!clickerBtnShown)
            uiAnimateHUD.HideClicker();
    }

    /// <summary>
    /// Handles three cases. The first mission is written at once, progress on the same mission
    /// rewrites the line in place, and a different mission gets a new MissionLine and the ticker's
    /// change animation.
    /// </summary>
    public void UpdateMission(MissionModel mission)
    {
        var follows = onTicker is not null && onTicker.Mission != mission;
        if (onTicker is null || follows)
            onTicker = new MissionLine(mission);

        // The animation needs a string of its own, since the ticker may hold the text until the
        // old line has slid out. Plain progress is copied into the label straight away and needs
        // none.
        if (follows)
            missionBar.AnimateMission(onTicker.Write().ToString());
        else
            missionBar.SetMission(onTicker.Write());
    }

    public void ShowHudWarning(CloningBarWarning warning) => cloningPodWarningController.AnimatedWarning(warning);

    /// <summary>
    /// The empty title leaves out the dialog's ribbon, and without callbacks it has a single
    /// button. The position makes it fly in from the bonus figure.
    /// </summary>
    public void ShowRunningBonusInfo() => TheGame.infoController.ShowDialog(
        "", Text(Lang.RunningBonusInfo), InfoMessageType.Log, boosts.runningSheepBonusText.Position);

    public void ShowClicker()
    {
        clickerBtnShown = true;
        uiAnimateHUD.ShowClicker();
    }

    /// <summary>
    /// Sets the flag even if the HUD is still off screen, so that AnimateHUDonLaunch can put the
    /// button away again after the slide.
    /// </summary>
    public void HideClicker()
    {
        clickerBtnShown = false;
        uiAnimateHUD.HideClicker();
    }

    public void HideHUDBeforeLaunch() => uiAnimateHUD.HideHUD();

    public void ShowUpperHUd() => uiAnimateHUD.ShowUpperHUD();

    public void HideUpperHud() => uiAnimateHUD.HideUpperHUD();

    public void ShowHudBottomPanel() => uiAnimateHUD.ShowBottomPanel();

    public void HideHudBottomPanel() => uiAnimateHUD.HideBottomPanel();

    public void ShowMenuBgAndHeader() => uiAnimateHUD.ShowMenuBgAndHeader();

    public void HideMenuBgAndHeader() => uiAnimateHUD.HideMenuBgAndHeader();

    public void MoveCloseBtn() => uiAnimateHUD.MoveCloseBtn();

    public void ResetCloseBtnToOriginalPosition() => uiAnimateHUD.ResetCloseBtnToOriginalPosition();

    protected override void OnEnable()
    {
        EventManager.NextLevelUpgradeAvailableNotification.Subscribe(
            WhileEnabled, NextLevelUpgradeAvailableNotification);
        EventManager.CurrentMissionUpdateNotification.Subscribe(WhileEnabled, UpdateMission);
    }

    /// <summary>
    /// Levels are stored from 1 and pictures are counted from 0, so level 3 asks for picture 2.
    /// With nothing stored, level 1 is shown.
    /// </summary>
    private void ShowFarmLevel() => woolLevelIcon.Picture =
        Utility.GetSpriteForLevel(UIIconsData.woolLevelSprites, DatabaseManager.GetInt(Constants.WoolLevel, 1) - 1);

    private void NextLevelUpgradeAvailableNotification()
    {
        var icon = woolLevelUpgradeObjectForAnimation;
        // Finishes a pulse that is already running, so that a second notification does not set two
        // against each other on the same scale.
        icon.CompleteTweens();
        var pulses = new Sequence(icon);
        for (var i = 0; i < PulsesInARow; i++)
        {
            pulses.Append(icon.ScaleTo(PulseScale, SwellSeconds, Ease.Linear))
                .Append(icon.ScaleTo(1, ShrinkSeconds, Ease.Linear))
                .Pause(PulseGap);
        }

        // One round takes 3 × (0.2 + 0.15 + 0.1) = 1.35 seconds of pulses and 10 of rest, and it
        // repeats until something stops it, as ResetState does.
        pulses.Pause(PulseRest).Forever();
    }
}
