/*
 * Builds the HUD's element tree and, in the same pass, hands its parts to the components that
 * drive them. Build calls one method for each region, and these assign labels, icons and bars to
 * the public fields of the controllers while composing the elements. Only then are the main
 * components attached to the root. A part that is left unassigned here stays null in its
 * controller, so moving an element means moving its assignment too.
 */
namespace Vantric.Tarnwick.Views;

/// <summary>
/// The look of the HUD. Nothing but the top bar stands in the highest 150 units, since a banner pushes the bar down
/// that far; below it the left edge is for indicators and badges, and the right edge is for the tray.
/// </summary>
public static class HudLayout
{
    private const float TopBarHeight = 80;
    /// <summary>
    /// Also added to the backdrop's height, on top of the banner's, so that the rounded upper
    /// corners are still above the screen when a banner has pushed the bar down.
    /// </summary>
    private const float TopBarRadius = 20;
    private const float IndicatorWidth = 124;
    /// <summary>
    /// The pill is wider than its holder by this height, 166 against 124, and the extra 42 hang out
    /// to the left. Its rounded end takes 21 of them, which leaves 21 to spare for an overshoot.
    /// Slots lie 50 apart, so there is a gap of 8 between indicators.
    /// </summary>
    private const float IndicatorHeight = 42;

    /// <summary>Canvas units from the top of the screen to the middle of the first indicator.</summary>
    private const float FirstIndicator = 180;

    /// <summary>Canvas units above the bottom of the screen.</summary>
    private const float TickerHeight = 254;

    public static Element Build(HudPanelViewController hud)
    {
        var bars = hud.uiAnimateHUD;
        // The arguments are evaluated before With is called, so the fields are filled by the time
        // the components are attached. Indicators and badges share the LeftIcons area so that
        // uiAnimateHUD can treat them as one.
        return Kit.Area(
                bars.leftIcons = Kit.Area(Indicators(hud), BadgeLayout.Column(hud)).Named("LeftIcons"),
                BadgeLayout.Corners(hud),
                bars.topBar = TopBar(hud),
                bars.missionBar = Ticker(hud.missionBar),
                bars.clickerBar = SpawnButtonLayout.Build(hud.counters),
                SpawnButtonLayout.Warning(hud.cloningPodWarningController))
            .Named("HudPanel")
            .With(hud, hud.counters, hud.boosts, hud.hudIndicatorsController, bars);
    }

    /// <summary>
    /// The blue backdrop is 4 units higher than the deep blue one, which leaves a dark edge along
    /// the bottom. The cash box ends at 76 + 262 = 338 from the left and the counters begin 10 +
    /// 182 = 192 from the right, so they meet if the bar is narrower than 530.
    /// </summary>
    private static Element TopBar(HudPanelViewController hud) => Kit.Area(
            Backdrop(Palette.DeepBlue, lift: 0),
            Backdrop(Palette.Blue, lift: 4),
            (hud.woolLevelUpgradeObjectForAnimation = FarmLevel(hud)).CentredAt(Anchor.TopLeft, 38, -38),
            Cash(hud).At(Anchor.TopLeft, 76, -10),
            Counter(Pictures.GoldenWool, hud.counters.goldenWoolText = Kit.Value().Named("GoldenWool"))
                .At(Anchor.TopRight, -10, -8)
                .Holding(Kit.IconButton(Pictures.Plus, Palette.Green, HudEventHandler.AddGoldenWoolBtnClicked, 26)
                    .Named("AddGoldenWool").Sized(27, 30).CentredAt(Anchor.Right, -14)),
            Counter(Pictures.Sheep, hud.counters.sheepText = Kit.Value().Named("SheepCount"))
                .At(Anchor.TopRight, -10, -41))
        .Named("TopBar").Tall(TopBarHeight).At(Anchor.AcrossTop).Set(it => it.CatchesPointer = true);

    // It reaches far above the bar, so that its upper corners never show.
    private static Box Backdrop(Colour colour, float lift) =>
        Kit.Patch(colour, TopBarRadius).Tall(TopBarHeight + UIAnimateHUD.BannerHeight + TopBarRadius)
            .At(Anchor.AcrossBottom, y: lift);

    /// <summary>
    /// The icon has no picture yet; the HUD's ShowFarmLevel sets it. The whole button is what
    /// pulses when a level upgrade is available.
    /// </summary>
    private static KitButton FarmLevel(HudPanelViewController hud) =>
        new KitButton(Palette.Cream, HudEventHandler.LevelProgressionBtnClicked, radius: 13)
            .Named("FarmLevel").Sized(58, 60)
            .Set(it => it.Face.Add(hud.woolLevelIcon = Kit.Picture(size: 48)));

    /// <summary>
    /// The icon covers 7 to 51 from the left, and both lines run from 57 to 255, just inside the
    /// box's 262.
    /// </summary>
    private static Box Cash(HudPanelViewController hud) => Kit.Patch(Palette.DeepBlue).Sized(262, 56).Holding(
        hud.cashIcon = Kit.Picture(Pictures.Cash, 44).CentredAt(Anchor.Left, 29),
        hud.counters.cashText = Kit.Heading().Named("Cash").OnDark().Left().Wide(198).At(Anchor.TopLeft, 57, -4),
        hud.counters.cashPerSecondText =
            Kit.Small().Named("CashPerSecond").OnDark().Left().Wide(198).At(Anchor.BottomLeft, 57, 4));

    /// <summary>
    /// The margin of 30 clears the icon, which ends at 29, and on the right the golden wool's plus
    /// button, which takes up 27.5.
    /// </summary>
    private static Box Counter(Picture icon, Label figure) => Kit.Patch(Palette.DeepBlue, Kit.Round).Sized(182, 28)
        .Holding(Kit.Picture(icon, 26).CentredAt(Anchor.Left, 16), figure.OnDark().Filling(sides: 30));

    /// <summary>
    /// The order here is not the order on screen, since the controller gives out slots as
    /// indicators arrive. They all start 500 units to the left, out of sight. The empty space marks
    /// slot 0, whose indicator reaches from 159 to 201 below the top and so keeps clear of the
    /// highest 150. Only the running bonus is a button, because a tap on it explains the bonus.
    /// </summary>
    private static Element Indicators(HudPanelViewController hud)
    {
        var boosts = hud.boosts;
        return Kit.Area(
            hud.hudIndicatorsController.leftIndicatorsStartPosition =
                Kit.Space(0).At(Anchor.TopLeft, y: -FirstIndicator),
            boosts.runningSheepBonus = Indicator(
                new Button("RunningBonus", hud.ShowRunningBonusInfo).With(new UIButtonScaler(), new UIButtonSound()),
                Pictures.Sheep,
                boosts.runningSheepBonusText = Kit.Subheading().Named("Bonus").Tinted(Palette.Yellow).Tall(20),
                boosts.runningSheepValueText = Kit.Small().Named("Count").OnDark().Tall(15)),
            boosts.videoDoubleBonus = Indicator(
                new Element("DoubleCash"), Pictures.Cash, boosts.xCashValueText = Figure().Tinted(Palette.Yellow)),
            boosts.infiniteSheepTimerObj = Indicator(
                new Element("UnlimitedSheep"), Pictures.Named("Endless"), boosts.infiteSheepTimerValueText = Figure()),
            boosts.infiniteBirdsTimerObj = Indicator(
                new Element("UnlimitedBirds"), Pictures.Named("Feather"), boosts.infiteBirdsTimerValueText = Figure()),
            boosts.runningBonusTimerObj = Indicator(
                new Element("RunningBoost"), Pictures.Bolt, boosts.runningBonusBoostTimerValueText = Figure()));

        static Label Figure() => Kit.Subheading().Named("Figure").OnDark();
    }

    // The pill's left end stays off the screen, also when the column overshoots as it slides in.
    private static Element Indicator(Element holder, Picture icon, params Label[] lines) => holder
        .Sized(IndicatorWidth, IndicatorHeight)
        .At(Anchor.Left, x: -HUDIndicatorsController.offsetInXPerIndicator)
        .Holding(
            Kit.Patch(Palette.Shade, Kit.Round).Wide(IndicatorWidth + IndicatorHeight).At(Anchor.AlongRight),
            Kit.Picture(icon, 32).CentredAt(Anchor.Left, 23),
            Kit.Column(lines).Spaced(0).Wide(76).At(Anchor.Right, -8));

    /// <summary>
    /// Both lines fill the same area and take turns in it. Clipping hides them while they slide in
    /// from the side or out again. The margins of 27, shifted by 14, leave 41 on the left for the
    /// flag, which ends at 36, and 13 on the right. The controller sits on the outer element
    /// because it switches missionBg off when there is no text, and it must not switch itself off
    /// with it.
    /// </summary>
    private static Element Ticker(HudMissionBarController ticker) => Kit
        .Area(ticker.missionBg = Kit.Patch(Palette.Shade, Kit.Round).Holding(
            Kit.Picture(Pictures.Flag, 24).CentredAt(Anchor.Left, 24),
            Kit.Area(
                    ticker.missionText = Kit.Value().Named("MissionText").OnDark().Filling(),
                    ticker.completionText = Kit.Value().Named("MissionCompleted").Tinted(Palette.Yellow).Filling())
                .Filling(sides: 27).At(Anchor.Fill, x: 14).Set(it => it.ClipsChildren = true)))
        .Named("MissionBar").Sized(480, 34).CentredAt(Anchor.Bottom, y: TickerHeight).With(ticker);
}
