/*
 * Builds the element tree of the tab panel and its bar, and fills the fields of the
 * TabViewController it is given along the way. Panel makes the backdrop, the page holder and the
 * close button, while Bar makes the buttons that call OpenTab. The controller later moves, hides
 * and restyles these same elements, so each assignment here must stay.
 */
namespace Vantric.Tarnwick.Views;

/// <summary>The look of the tab bar and of the panel behind it.</summary>
public static class TabLayout
{
    public const float BarHeight = 92;

    /// <summary>
    /// Places across the bar, one fewer than the buttons, because missions and trophies share slot
    /// 3.
    /// </summary>
    private const int Slots = 6;
    private const float SlotWidth = 88.5f;

    /// <summary>How far the panel's backdrop reaches below its pages, to show no gap as it overshoots.</summary>
    private const float Skirt = 200;

    /// <summary>
    /// The arguments run before With, so the controller has its panel and bar when it is attached;
    /// its OnCreate reads the panel's position and size.
    /// </summary>
    public static Element Build(TabViewController tabs) =>
        Kit.Area(tabs.popPanelContainer = Panel(tabs), tabs.btnsContainer = Bar(tabs)).Named("Tabs").With(tabs);

    private static Element Panel(TabViewController tabs)
    {
        var close = Kit.CloseButton(tabs.Close);
        (tabs.closeButton, tabs.closeIcon) = (close, close.Icon);
        return Kit.Area(
                tabs.header = Kit.Header(Palette.Blue),
                tabs.bgImage = Kit.Patch(Palette.Cream, radius: 0)
                    .Tall(KitFrames.PageHeight + Skirt).At(Anchor.AcrossTop, y: -KitFrames.HeaderHeight),
                Kit.Area().Named("Pages").With(tabs.newHudViewsController = new NewHudViewsController()),
                tabs.closeBtn = Kit.Layers(close).InHeaderCorner())
            .Named("TabPanel").Tall(KitFrames.PageHeight).At(Anchor.AcrossBottom, y: BarHeight)
            .Set(it => it.CatchesPointer = true);
    }

    private static TabBar Bar(TabViewController tabs)
    {
        // Slots are centred on the bar: slot 0 lies at (0 - 2.5) * 88.5 = -221.25 and slot 5 at
        // +221.25.
        KitButton Tab(HUDTabButtons tab, string textKey, Picture icon, int slot) => Kit
            .TileButton(Text(textKey), icon, Palette.Blue, () => tabs.OpenTab((int)tab), size: 44)
            .Named($"{tab}Tab").Silent().Sized(81, 77).At(Anchor.Centre, (slot - (Slots - 1) / 2f) * SlotWidth)
            .Set(it => (it.Label.FontSize, it.Label.Weight, it.Label.Size) = (13, FontWeight.Bold, new Vector2(0, 19)));

        // Array order must follow HUDTabButtons, since TabBar indexes by its value; the slot alone
        // sets the place on screen. The trophy button stays hidden until RevealTrophyButton drops
        // the mission button out of their shared slot.
        KitButton[] buttons =
        [
            Tab(HUDTabButtons.Research, Lang.TabResearch, Pictures.Flask, slot: 0)
                .With(new UIButtonResearchInactivity()),
            Tab(HUDTabButtons.Boost, Lang.TabBoosts, Pictures.Bolt, slot: 1).With(new UIButtonBoostInactivity()),
            Tab(HUDTabButtons.Mission, Lang.TabMissions, Pictures.Flag, slot: 3).With(new UIButtonMissionInactivity()),
            Tab(HUDTabButtons.Menu, Lang.TabMenu, Pictures.Menu, slot: 5).With(new UIButtonMenuInactivity())
                .Holding(BadgeLayout.UnreadReplies()),
            Tab(HUDTabButtons.Shop, Lang.TabShop, Pictures.Stall, slot: 4),
            Tab(HUDTabButtons.Build, Lang.TabBuild, Pictures.Barn, slot: 2),
            Tab(HUDTabButtons.TrophyCabnet, Lang.TabTrophies, Pictures.Trophy, slot: 3).Hidden(),
        ];
        return new TabBar
        {
            Buttons = buttons,
            CatchesPointer = true,
            Children = [Kit.Patch(Palette.DeepBlue, 22).Tall(2 * BarHeight).At(Anchor.AcrossTop), .. buttons],
        }.Tall(BarHeight).CentredAt(Anchor.AcrossBottom, y: BarHeight / 2);
    }
}
