/*
 * Builds the boost screen and the prompt that leads to it. Build creates the view and its click
 * handler, then makes a row for each offer and one for the spin wheel, storing the row's elements
 * in the view's refs as it goes. The view later writes prices, descriptions and times into those
 * elements.
 */
namespace Vantric.Tarnwick.Views;

/// <summary>The look of the boost screen.</summary>
public static class BoostsLayout
{
    private const float TileSize = 72;

    public static Element Build()
    {
        var view = new BoostsViewController();
        var handler = new BoostsEventHandler(view);

        // The assignment inside the call enters the item in refs.offers, which the view loops over
        // to fill in prices. The view also looks up the three timed offers by key, so leaving out
        // one of their rows would make that lookup throw.
        Card Offer(BoostOffer offer, Action onClick) => Row(
            view.refs.offers[offer] = new BoostItem(), Text(offer.NameKey), Pictures.Named(offer.NameKey),
            Kit.PriceButton(Pictures.GoldenWool, onClick).Silent()).Named(offer.Type.ToString());

        // The wheel is not in refs.offers, so no refresh replaces this label with a price.
        var spin = Kit.PriceButton(Pictures.Play, handler.OnSpinWheelClick).Tinted(Palette.Pink);
        spin.Text = Text(Lang.Free);
        return Kit.Page(Text(Lang.BoostsHeading), Palette.Teal,
        [
            Kit.List(
                Offer(BoostOffer.UnlimitedSheep, handler.OnUnlimitedSheepProductionClick),
                Row(view.refs.spinWheel, Text(Lang.BoostSpinWheel), Pictures.Named("Wheel"), spin).Named("SpinWheel"),
                Offer(BoostOffer.Warp1Hour, handler.OnWARP1HourClick),
                Offer(BoostOffer.Warp4Hour, handler.OnWARP4HourClick),
                Offer(BoostOffer.Warp8Hour, handler.OnWARP8HoursClick),
                Offer(BoostOffer.UnlimitedBirds, handler.OnUnlimitedBirdsClick),
                Offer(BoostOffer.RunningBonus, handler.OnRunningBonusClick)),
        ]).With(view);
    }

    public static Element Notice() => PromptLayout.Build(
        new BoostNotificationView(), Text(Lang.BoostsHeading), Palette.Teal, Pictures.Bolt,
        Kit.Body(Text(Lang.BoostAvailableText)));

    /// <summary>
    /// Sets the four fields of the item, which are null until then. The time label starts hidden
    /// inside the button's face, where BoostItem.Show swaps it with the icon and the price.
    /// </summary>
    private static Card Row(BoostItem item, string name, Picture picture, KitButton button)
    {
        item.button = button.Named("Buy");
        button.Face.Add(item.timeLeftText = Kit.Value().Named("TimeLeft").OnDark().Outlined().Filling(6, 4).Hidden());
        item.background = Kit.Patch(ColorConstants.electricBlue, 13).Sized(TileSize, TileSize).Holding(
            Kit.Picture(Pictures.Rays, TileSize).Tinted(Palette.White.WithAlpha(0.3f)), Kit.Picture(picture, 60));
        return Kit.ListRow(item.background, [Kit.Subheading(name), item.detailText = Kit.Caption()], button);
    }
}
