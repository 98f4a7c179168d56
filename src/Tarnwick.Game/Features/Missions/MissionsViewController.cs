/*
 * Shows the current mission in the missions tab, or a closing panel when all missions are
 * completed. OnOpen picks the mission and keeps it in model, Describe fills what stays the same
 * for that mission, and ShowProgress fills what changes. A timer calls Refresh, which normally
 * renews the progress alone and goes through OnOpen again once the kept mission is accomplished.
 */
namespace Vantric.Tarnwick.Features;

/// <summary>The missions tab: the current mission, how far along it is, and what it pays.</summary>
public sealed class MissionsViewController : BaseView
{
    private const float RefreshSeconds = 1;

    /// <summary>Everything that gives way to <see cref="ending"/> after the last mission.</summary>
    public Element details = null!;

    public Element ending = null!;
    public Label comingSoon = null!;
    public Image icon = null!;
    public Label nameText = null!;
    public Slider missionProgress = null!;
    public Label progressText = null!;
    public Element upgradeLevelBtn = null!;
    public Element statsBtn = null!;
    public Image rewardImage = null!;
    public Label rewardValueText = null!;
    public Element rewardInfo = null!;

    /// <summary>
    /// Null when all missions are completed. It is the mission picked at the last OnOpen, so its
    /// Accomplished flag tells Refresh that the tab must move on.
    /// </summary>
    private MissionModel? model;

    public override void OnOpen(object? viewObject)
    {
        var missions = TheGame.missionController;
        model = missions.AllMissionCompleted() ? null : missions.currentMission;
        (details.Active, ending.Active) = (model is not null, model is null);
        // With nothing left to do, the panel repeats the goal of the last mission in the list, or
        // stays blank if the list is empty.
        if (model is null)
            comingSoon.Text = missions.missionList.LastOrDefault()?.Data.Goal ?? "";
        else
            Describe(model.Data);
        ShowProgress();
    }

    public override void OnClose() => OnPressCloseBtn();

    public void OnPressCloseBtn() => TabViewController.Instance.CloseTab();

    public void ShowRewardInfo() => TheGame.infoController.ShowDialog(
        Text(Lang.Info), Text(Lang.SpiritWoolRewardInfo), InfoMessageType.Log, rewardInfo.Position);

    public void OnPressWoolUpgrade() =>
        TabViewController.Instance.OpenSubTab(HudView.MainMenuNewView, HUDTabButtons.Menu);

    public void OnPressStats() => TabViewController.Instance.OpenSubTab(HudView.StatsNewView, HUDTabButtons.Menu);

    protected override void OnEnable() => Every(RefreshSeconds, Refresh);

    private void Describe(MissionData mission)
    {
        icon.Picture = mission.Icon;
        nameText.Text = $"<Color=#AB3400FF>{mission.Title}:</Color> {mission.Goal}";
        rewardImage.Picture = mission.RewardIcon;
        rewardValueText.Text = Utility.ConvertToUIString(mission.RewardQuantity);
        rewardInfo.Active = mission.RewardType == RewardType.SpiritWool;
        statsBtn.Active = mission.Type == MissionType.XLifetimeEarnings;
        upgradeLevelBtn.Active = mission.Type == MissionType.ReachXWoolLevel;
        // The bar gives way to a shortcut: lifetime earnings missions get the stats button, wool
        // level missions the upgrade button, and other types the bar.
        missionProgress.Active = !statsBtn.Active && !upgradeLevelBtn.Active;
    }

    /// <summary>
    /// OnOpen ignores its argument, so null is enough to have it pick the next mission or switch to
    /// the ending.
    /// </summary>
    private void Refresh()
    {
        if (model is { Accomplished: true })
            OnOpen(null);
        else
            ShowProgress();
    }

    private void ShowProgress()
    {
        if (model is null)
            return;

        var target = model.Data.TargetValue;
        missionProgress.Value = model.PercentageAchived;
        // The amount done is worked back from StillToGo, so figures and bar both follow
        // PercentageAchived and not CurrentValue. For a target of 10 at 0.25, StillToGo rounds 7.5
        // to 8, and the figures are 2 and 10.
        progressText.Text =
            $"{Utility.ConvertToUIString(target - model.StillToGo)} / {Utility.ConvertToUIString(target)}";
    }
}
