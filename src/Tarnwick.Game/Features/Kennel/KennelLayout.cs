/*
 * Builds the kennel page around a new DogHouseViewController, and supplies the parts that the
 * controller asks for later. Build leaves the carousel empty; when a dog is due, the controller
 * calls Cell for its place and CratedDog for its model, and DogCellController joins the two.
 * CratedDog also attaches the ZombieKennelRefs through which the gate and the dog are animated.
 */
namespace Vantric.Tarnwick.Features;

/// <summary>The look of the kennel screen, of the dogs on its lawn, and of the prompt that leads to it.</summary>
public static class KennelLayout
{
    private const float LawnWidth = 512, LawnHeight = 262;
    private const float ButtonWidth = 260;

    /// <summary>Canvas units to one unit of a model.</summary>
    private const float ModelScale = 98;

    /// <summary>Where a shut gate hangs in its holder; it moves a little aside as it opens.</summary>
    private const float ShutLidX = Constants.DoorSlideValue + 0.05f;

    // Degrees: the crates are seen from above and from the right, as on the farm.
    private const float Pitch = -20, Yaw = 32;

    public static Element Build()
    {
        var view = new DogHouseViewController();
        // Has no caption yet. Its label doubles as priceText, so ShowDog writes the cost straight
        // onto the button.
        var buy = Action("", Palette.Green, "Buy", Pictures.GoldenBiscuit);
        view.priceText = buy.Label;
        // The three buttons and the mark for the current dog are layers in one place, since
        // ShowDog leaves just one of them active.
        return Kit.Page(Text(Lang.Kennel), Palette.Teal,
            [
                Lawn(view),
                Kit.Column(
                    view.dogNameText = Kit.Heading().Named("Name"),
                    view.dogDescText = Kit.Body().Named("Description").Tinted(Palette.SoftInk).Tall(72)).Spaced(0),
                Kit.Layers(
                    view.upgradeButton = buy,
                    view.freeButton = Action(Text(Lang.Free), Palette.Green, "Free"),
                    view.useButton = Action(Text(Lang.Use), Palette.Blue, "Use"),
                    view.currentDog = Kit.Patch(Palette.Sand).Named("CurrentDog").Holding(
                        Kit.IconLine(Kit.Picture(Pictures.Done, 34), Kit.Subheading(Text(Lang.CurrentDog)))
                            .Filling(12))),
            ], DogHouseViewController.OnPressClose).With(view, new OwnCloseButton());

        // All three buttons share one handler, which decides by whether the dog is owned and not
        // by the button pressed.
        KitButton Action(string text, Colour colour, string name, Picture? icon = null) =>
            Kit.Button(text, colour, view.ViewActionButtonClicked, icon).Named(name).Wide(ButtonWidth);
    }

    public static Element Prompt() => PromptLayout.Build(
        new DogNotificationViewController(), Text(Lang.DogKennelNotificationHeading), Palette.Teal,
        Pictures.Named("TrayKennel"), Kit.Body(Text(Lang.DogKennelNotificationDescription)), Text(Lang.TakeMeThere));

    public static Element Cell(out DogCellController cell)
    {
        // The stand carries the tilt, the turn and the scale, so a crate added to it needs none of
        // its own. The two rotations do not commute: swapping them would change the angle of view.
        var stand = new SceneObject("Stand")
        {
            LocalPosition = Vector3.UnitY * -42,
            LocalRotation = (Vector3.UnitX * Pitch).ToRotation() * (Vector3.UnitY * Yaw).ToRotation(),
            Scale = ModelScale,
        };
        // The cell is as wide as the step between dogs, and its controller gets the stand, to
        // which UseDogObject adds the crate.
        return Kit.Space(DogHouseViewController.CellSpacing).Holding(stand).With(cell = new DogCellController(stand));
    }

    public static ZombieKennelRefs CratedDog(int id)
    {
        // The gate sits in a holder because DogCellController opens it with fixed local values,
        // whatever the crate. The holder is shifted by minus ShutLidX and the gate by plus
        // ShutLidX, so the two cancel out and the shut gate hangs exactly at the hinge. Opening
        // sets the gate's X to DoorSlideValue, which moves it by 0.05 model units, about 5 canvas
        // units at this scale.
        var crate = CrateModels.Crate(id);
        var holder = crate.Add(new SceneObject("Hinge"));
        holder.LocalPosition = CrateModels.Hinge - Vector3.UnitX * ShutLidX;
        var gate = holder.Add(CrateModels.Gate(id));
        gate.LocalPosition = Vector3.UnitX * ShutLidX;
        var dog = crate.Add(DogModels.Build(id));
        (dog.LocalPosition, dog.LocalAngles) = (CrateModels.Floor, Vector3.UnitY * 180);
        // The model from DogModels.Build must carry a DogAnimator, which starts the walk once the
        // gate is open.
        return crate.Attach(new ZombieKennelRefs { CoffinLid = gate, animator = dog.Get<DogAnimator>()! });
    }

    private static Box Lawn(DogHouseViewController view)
    {
        var carousel = view.scrollRectSnap;
        // From here on the carousel drives the view: a change of item leads through
        // ScrollItemChanged to UpdateUI.
        carousel.OnItemChanged += view.ScrollItemChanged;
        var size = new Vector2(LawnWidth, LawnHeight);
        // The carousel is built with no items, as GetDogCell adds the cells to its content later.
        // The arrow buttons share one area so that the tutorial can hide both by a single switch.
        return Kit.Patch(Palette.Blue.Lighter(0.75f)).Sized(LawnWidth, LawnHeight).Holding(
            Kit.Patch(Palette.Lime.Lighter(0.25f)).Tall(128).At(Anchor.AcrossBottom),
            view.dogsScrollRect = carousel.BuildView("Dogs", size, DogHouseViewController.CellSpacing, []),
            view.dogsScrollRectButtons = Kit.Area(
                Kit.IconButton(Pictures.ArrowLeft, Palette.Teal, carousel.Next, 42).Named("Left")
                    .At(Anchor.BottomLeft, 8, 6),
                Kit.IconButton(Pictures.ArrowRight, Palette.Teal, carousel.Previous, 42).Named("Right")
                    .At(Anchor.BottomRight, -8, 6)),
            Kit.Pill(
                    Kit.Picture(Pictures.GoldenBiscuit, 28),
                    view.goldenBiscText = Kit.Value().Named("Biscuits").OnDark(),
                    Kit.IconButton(Pictures.Plus, Palette.Green, DogHouseController.OpenMarketForGoldenBiscuits, 26)
                        .Named("AddBiscuits"))
                .Wide(146).At(Anchor.TopRight, -8, -8),
            view.timerObject = Kit.Pill(view.timerText = Kit.Value().Named("Timer").OnDark())
                .Wide(230).At(Anchor.Bottom, y: 6));
    }
}
