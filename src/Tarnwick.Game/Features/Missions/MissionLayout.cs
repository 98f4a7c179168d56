/*
 * Builds the element trees for two views, storing the parts each view must change later in its
 * fields while the tree is put together. The view object is created first, because the tree both
 * fills its fields and takes its methods as click handlers; With then joins it to the finished
 * tree. The mission's own texts and pictures are left empty here, and for the tab
 * MissionsViewController fills them on opening.
 */
namespace Vantric.Tarnwick.Features;

/// <summary>The look of the missions tab, and of the popup that pays a mission.</summary>
public static class MissionLayout
{
    private const float ShortcutWidth = 300;

    /// <summary>
    /// Both columns are built up front, and OnOpen shows one of them: details while there is a
    /// current mission, ending once all are completed.
    /// </summary>
    public static Element Tab()
    {
        var view = new MissionsViewController();
        return Kit.Page(Text(Lang.CurrentMission), Palette.Orange,
        [
            view.details = Kit.Column(Task(view).Growing(), Reward(view)).Growing(),
            view.ending = Kit.Column(
                Kit.Showcase(Kit.Picture(Pictures.Named("GuideCheering"), 190)),
                view.comingSoon = Kit.Heading().Named("ComingSoon").Tall(100)).Growing(),
        ]).With(view);
    }

    public static Element Completed()
    {
        var view = new MissionCompletedView();
        // Built ahead of the popup because its label, empty for now, also serves as
        // rewardMultiplierText.
        var watch = Kit.VideoButton("", view.ClaimVideoReward).Named("Watch");
        view.rewardMultiplierText = watch.Label;
        return Kit.Popup(Text(Lang.MissionCompleted) + "!", Palette.Purple,
        [
            Kit.Showcase(view.icon = Kit.Picture(size: 116)),
            view.missionDescText = Kit.Body().Named("Description"),
            Kit.Column(
                Kit.Caption(Text(Lang.Reward) + ":"),
                Kit.IconLine(
                    view.rewardImage = Kit.Picture(size: 50),
                    view.rewardValueText = Kit.Amount().Named("Amount"))).Spaced(0),
            Kit.Well(
                Kit.Caption(Text(Lang.WatchVideoFor)),
                Kit.IconLine(
                    view.rewardXXImage = Kit.Picture(size: 32),
                    view.rewardValueXXText = Kit.Heading().Named("MultipliedAmount"))),
            Kit.Row(Kit.Button(Text(Lang.Collect), Palette.Blue, view.CollectMission).Named("Collect"), watch),
        ], view.OnPressCloseBtn).With(view);
    }

    /// <summary>
    /// The progress bar and the two shortcut buttons are alternatives: Describe leaves exactly one
    /// of them active, chosen by the mission's type.
    /// </summary>
    private static Card Task(MissionsViewController view) => Kit.Card(
        Kit.Medallion(Palette.Orange, view.icon = Kit.Picture(size: 112)),
        view.nameText = Kit.Heading().Named("Mission").Tall(80),
        view.missionProgress = Kit.Bar(view.progressText = Kit.Value().Named("Figures"))
            .Named("Progress").Sized(440, 34),
        view.upgradeLevelBtn = Kit
            .Button(Text(Lang.UpgradeWool), Palette.Green, view.OnPressWoolUpgrade, Pictures.ArrowUp)
            .Named("UpgradeWool").Wide(ShortcutWidth),
        view.statsBtn = Kit.Button(Text(Lang.MissionSeeEarnings), Palette.Blue, view.OnPressStats)
            .Named("Stats").Wide(ShortcutWidth));

    /// <summary>
    /// The info button is kept in a field because Describe shows it for spirit wool rewards alone,
    /// and ShowRewardInfo passes its position to the dialog.
    /// </summary>
    private static Card Reward(MissionsViewController view) => Kit.Well(
            Kit.Caption(Text(Lang.Reward) + ":"),
            Kit.IconLine(
                view.rewardImage = Kit.Picture(size: 50), view.rewardValueText = Kit.Amount().Named("Amount")))
        .Holding(view.rewardInfo = Kit.InfoButton(view.ShowRewardInfo).CentredAt(Anchor.Right, -34));
}
