/*
 * Builds the cells that the research lists reuse. Common and Epic both call Cell for the tree, and
 * differ in colour, currency and the wiring of the buttons. The builders fill the fields of one
 * ResearchItemRefs while they nest its elements, and Show and ShowTier later write to those
 * fields. A cell holds both a research card and a tier header, and those two methods choose which
 * is active.
 */
namespace Vantric.Tarnwick.Researches;

/// <summary>The look of the research lists' cells.</summary>
public static class ResearchItemLayout
{
    private const float ButtonWidth = 124;
    private const float TileSize = 80;

    public static ResearchItemRefs Common()
    {
        var cell = Cell(Palette.Lime, Pictures.Cash, out var input);
        // The input buys on the press and repeats while the button is held, so it also needs the
        // release and the exit; either one ends the hold.
        cell.researchBtn.Pressed += input.OnPointerDown;
        cell.researchBtn.Released += input.OnPointerUp;
        cell.researchBtn.Exited += input.OnPointerExit;
        cell.infoButton.Clicked += input.CommonInfoButtonClicked;
        return cell;
    }

    public static ResearchItemRefs Epic()
    {
        var cell = Cell(Palette.Lilac, Pictures.GoldenWool, out var input);
        cell.researchBtn.Clicked += input.EpicResearchItemClicked;
        cell.infoButton.Clicked += input.EpicInfoButtonClicked;
        return cell;
    }

    private static ResearchItemRefs Cell(Colour progress, Picture currency, out ResearchItemEventHandler input)
    {
        var cell = new ResearchItemRefs { ProgressColour = progress };
        // No click action is given here, because the input does not exist yet; Common and Epic
        // wire the buttons afterwards.
        cell.researchBtn = Kit.PriceButton(currency, onClick: null, Text(Lang.Research))
            .Named("Upgrade").Silent().Wide(ButtonWidth).Set(it => it.Icon.Size = new Vector2(22));
        // The button and the completed sign share one place, and UpdateMaxResearchStatus shows one
        // of the two.
        var card = cell.NormalItemBG = Kit.Card(
            Kit.Row(Tile(cell), Lines(cell), Kit.Layers(cell.researchBtn, cell.researchCompleted = Completed())));
        // The veil is held by the card, so it goes out of sight with it when the cell turns into a
        // header.
        cell.normalObject = card.Filling(ends: 3).Holding(cell.tierDisablerObj = Veil().Hidden());
        cell.tierObject = TierHeader(cell);
        // The input needs the cell, so it is made last, and handed out for the callers to wire.
        return cell.Holding(cell.normalObject, cell.tierObject).With(cell.animation, input = new(cell));
    }

    private static Box Tile(ResearchItemRefs cell) =>
        cell.tile = Kit.Tile(cell.image = Kit.Picture(), Palette.Green, TileSize).Holding(
            cell.levelBadge = Kit.Badge(cell.level = Kit.Small().Named("Level"), Palette.Ink, width: 40)
                .Tall(24).CentredAt(Anchor.BottomRight, -18, 8),
            cell.infoButton = Kit.InfoButton(onClick: null).CentredAt(Anchor.TopLeft, 7, -8));

    private static Stack Lines(ResearchItemRefs cell) => Kit.Column(
        cell.researchName = Kit.Subheading().Named("Name").Left().Tall(24),
        cell.effect = Kit.Small().Named("Effect").Left().Tall(18),
        cell.researchDescription = Kit.Aside().Left().Tall(18),
        Kit.Space(5),
        cell.slider = Kit.Bar(cell.factor = Kit.Small().Named("Factor")).Tall(18)).Spaced(0);

    private static Box Completed() => Kit.Patch(Palette.Yellow.Lighter(0.75f)).Named("Max").Holding(
        Kit.Patch(Palette.Yellow).Set(it => it.Stroke = 3),
        Kit.IconLine(Kit.Picture(Pictures.Star, 30), Kit.Subheading(Text(Lang.Max))).Filling(sides: 8));

    private static Box Veil() => Kit.Patch(Palette.Sand.WithAlpha(0.62f)).Named("Lock")
        .Set(it => it.CatchesPointer = true)
        .Holding(Kit.Picture(Pictures.Lock, 30).CentredAt(Anchor.TopRight, -16, -17));

    /// <summary>
    /// The bar and the count lie inside nextTierUnlockObj, so switching that off for an unlocked
    /// tier hides both.
    /// </summary>
    private static Element TierHeader(ResearchItemRefs cell) => Kit.Area(
        Kit.Divider().Set(it => it.Size = it.Size with { X = -24 }),
        cell.tierBadge = Kit.Patch(Palette.Green, Kit.Round).Sized(102, 24).At(Anchor.Left)
            .Holding(cell.tierText = Kit.Value().OnDark().Filling(sides: 8)),
        cell.nextTierUnlockObj = Kit.Patch(Palette.Cream, radius: 0).Named("Unlock").Sized(410, 24).At(Anchor.Right)
            .Holding(Kit.Row(
                    cell.tierProgress = Kit.Bar(
                        cell.nextTierUnlockCountText = Kit.Small().Named("Count"), Palette.Yellow),
                    Kit.Small(Text(Lang.ToUnlock)).Tinted(Palette.SoftInk).Left())
                .Filling(sides: 8)));
}
