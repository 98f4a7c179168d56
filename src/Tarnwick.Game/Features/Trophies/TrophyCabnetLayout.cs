/*
 * Builds three element trees: the cabinet's tab, one table row, and the announcement of the
 * unlocking. Each method first creates the object that will drive the tree, assigns elements to
 * its fields while they are being placed, and attaches it with With at the end. The tab's table
 * starts empty; Row supplies cells for it and TrophyCabnetItemRefs fills them.
 */
namespace Vantric.Tarnwick.Features;

/// <summary>The look of the cabinet's tab, of its rows and of its announcement.</summary>
public static class TrophyCabnetLayout
{
    public static Element Tab()
    {
        // The wool pictures are created with the view, because the scroll strip below is built
        // from that same list.
        var view = new TrophyCabnetRefs
        {
            WoolImages = [.. UIIconsData.woolLevelSprites.Select(wool => Kit.Picture(wool, 60))],
        };
        // The button raises an event, so the layout needs no reference to the trophy controller.
        var info = Kit.InfoButton(TrophyCabnetEvents.OpenInfo);
        return Kit.Page(Text(Lang.TrophyPanelHeading), Palette.Orange,
        [
            Kit.Patch(Palette.Sand).Tall(70)
                .Holding(view.scroll.BuildView("Wools", new Vector2(492, 70), spacing: 130, view.WoolImages)),
            view.trophyCabnet_tableView = Kit.Table(),
        ]).Holding(info.CentredAt(Anchor.TopLeft, 36, -KitFrames.HeaderHeight / 2)).With(view);
    }

    public static Element Row()
    {
        var item = new TrophyCabnetItemRefs();
        var wool = Kit.Tile(item.woolLevel = Kit.Picture(), Palette.Orange, size: 68)
            .Holding(item.currentTrophy = Kit.Picture(size: 34).CentredAt(Anchor.BottomRight, -7, 10));
        // The right-hand side shows the next trophy and its reward, while the last one won sits on
        // the corner of the wool's tile.
        var prize = Kit.Column(
            item.trophy = Kit.Picture(size: 44),
            Kit.IconLine(item.currencyIcon = Kit.Picture(size: 22), item.reward = Kit.Value().Named("Reward")));
        var card = Kit.ListRow(wool, [item.woolname = Kit.Subheading(), Progress(item)], prize.Spaced(0).Wide(96));
        // A frame held over the whole card, kept in its own field so that it can be shown for the
        // farm's present level alone.
        item.border1 = Kit.Patch(Palette.Yellow).Set(it => it.Stroke = 4).Named("Current");
        return Kit.Cell(card.Holding(item.border1)).With(item);
    }

    public static Element Unlocked()
    {
        var view = new TrophyCabnetUnlockView();
        var fanfare = Kit.Column(
            Kit.Picture(Pictures.Trophy, 190),
            Kit.Ribbon(Kit.Title(Text(Lang.TrophyPanelAreaUnlocked)), Palette.Orange)).Wide(400);
        // Shrunk by the inverse of LabelScale, so that the label comes out at natural size when
        // scaled by it: at a scale of 4, 0.25 * 4 = 1.
        fanfare.Scale = 1 / TrophyCabnetUnlockView.LabelScale;
        return Kit.Area(
            view.Glow = Kit.Rays(Palette.Yellow, 500).At(Anchor.Centre, y: 40),
            view.Label = Kit.Area(fanfare),
            view.Description = Kit.Popup(Text(Lang.TrophyCabnetInfoTitle), Palette.Orange,
            [
                Kit.Row([.. UIIconsData.trophiesSprites.Select(cup => Kit.Picture(cup, 88))]),
                Kit.Body(Text(Lang.TrophyCabnetInfoBody)),
                Kit.Button(Text(Lang.TrophyCabnetButtonText), Palette.Green, view.OnClose).Named("Open").Wide(280),
            ])).With(view);
    }

    /// <summary>The flock's bar, over a paler one for the flock with which the level was last left.</summary>
    private static Slider Progress(TrophyCabnetItemRefs item)
    {
        var fill = Kit.Patch(Palette.Lime, Kit.Round);
        // The same patch is both the slider's bar and its child: as the bar it follows the value,
        // as the child it is drawn.
        item.slidervalue = new Slider { Bar = fill, Children = [fill] };
        // The paler bar is the outer slider and holds the flock's bar, then the icon and goal
        // text, so the text lies over both. The outer one is returned because it carries the rest.
        return item.Prevslidervalue = Kit.Bar(colour: Palette.Straw).Tall(26).Holding(
            item.slidervalue.Filling(),
            Kit.IconLine(item.sheep = Kit.Picture(Pictures.Sheep, 20), item.goal = Kit.Small().Named("Goal")));
    }
}
