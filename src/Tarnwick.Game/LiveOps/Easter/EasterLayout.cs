/*
 * Builds the egg button around the tray and the greeting card, storing in the view the elements
 * that it later moves and shows. Both must be built before the view's Initialize runs. The tray
 * hangs in a holder lowered by TrayHeight and is raised by the same amount, so at that height the
 * two cancel out and it rests where it would without the holder.
 */
namespace Vantric.Tarnwick.Easter;

/// <summary>The look of the egg button and of the greeting card.</summary>
public static class EasterLayout
{
    /// <summary>Each star's place on the card's picture, and its size.</summary>
    private static readonly (float X, float Y, float Size)[] Stars =
        [(-160, 92, 44), (-122, 30, 26), (150, 100, 34), (168, 36, 46), (96, 112, 22)];

    /// <summary>The tray, with the egg in the room that it gives up during the season.</summary>
    public static Element AroundTray(EasterViewController view, Element tray) => Kit.Area(
        Kit.Space(0).At(Anchor.TopRight, y: -EasterViewController.TrayHeight)
            .Holding(view.notificationPanel = tray.At(Anchor.TopRight, y: EasterViewController.TrayHeight)),
        view.eggButton = Kit.IconButton(Pictures.Named("TrayEgg"), Palette.Pink, view.OnEggButtonPress, 58)
            .Named("EasterEgg").CentredAt(Anchor.TopRight, -35, -258).Hidden());

    public static Element Card(EasterViewController view)
    {
        // The stars come before the eggs and the ewe, and the view's press handlers are wired
        // here.
        view.viewPanel = Kit.Popup(Text(Lang.HappyEaster), Palette.Pink,
        [
            Kit.Patch(Palette.Blue.Lighter(0.7f)).Tall(280).At(Anchor.AcrossMiddle).Holding(
                Kit.Patch(Palette.Lime).Tall(76).At(Anchor.AcrossBottom),
                Kit.Area([.. Stars.Select(Star)]),
                Egg(-150, 14), Egg(150, -14),
                view.eweSheep = Kit.Picture(Pictures.Named("EasterEwe"), 240).At(Anchor.Centre, y: 7)),
            Kit.Body(Text(Lang.EasterCardGreeting)),
            view.shareButton = Kit.Button(Text(Lang.EasterCardShare), Palette.Green, view.OnShareLoveButtonPress)
                .Named("Share").Wide(300),
        ], view.OnCloseCardButtonPress);
        // Covers the window and catches the pointer, so that clicks beside the card don't reach
        // the game behind it.
        var veil = new Box { Tint = Palette.Night.WithAlpha(0.7f), FillsWindow = true, CatchesPointer = true };
        return view.overlayBgImage = Kit.Area(veil, view.viewPanel).Named("EasterCard").Hidden()
            .With(new UIMenuSound());
    }

    /// <summary>
    /// The size doubles as the spin speed, so bigger stars turn faster and they don't all move in
    /// step.
    /// </summary>
    private static Image Star((float X, float Y, float Size) star) =>
        Kit.Picture(Pictures.Named("Sparkle"), star.Size).At(Anchor.Centre, star.X, star.Y)
            .With(new Rotate { rotationAxis = Vector3.UnitZ, rotationSpeed = star.Size });

    private static Image Egg(float x, float tilt) => Kit.Picture(Pictures.Named("TrayEgg"), 72)
        .At(Anchor.Centre, x, -84).Set(it => it.LocalAngles = Vector3.UnitZ * tilt);
}
