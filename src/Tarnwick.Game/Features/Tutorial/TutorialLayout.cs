/*
 * Builds the tutorial's element tree and, in the same pass, fills in the fields of the controllers
 * that will drive it. Build is the entry: the view must come with its character, model and
 * illustration controllers already set, since the private helpers store the elements they make in
 * them. The speech group, both hands, the model and the strip start hidden or at zero scale, so
 * nothing shows until something reveals it. Heights in the speech group are reckoned from
 * BubbleTop, so changing that one value shifts the whole group.
 */
namespace Vantric.Tarnwick.Features;

/// <summary>
/// The look of the tutorial. The guide stands on her bubble, on the right, which leaves the pod in view; what she
/// shows goes beside her.
/// </summary>
public static class TutorialLayout
{
    /// <summary>Canvas units from the screen's centre to the top of a small bubble.</summary>
    private const float BubbleTop = -98;

    /// <summary>
    /// The model and the illustration share this place left of the centre, with the guide at 172 on
    /// the other side, so the two would overlap if shown together.
    /// </summary>
    private const float ExhibitX = -92;

    /// <summary>Canvas units from one piece of the illustration to the next.</summary>
    private const float PieceStep = 55;

    /// <summary>
    /// Canvas units. Hand also takes half of it, 55, off the spawn button's height to place the
    /// hand.
    /// </summary>
    private const float HandSize = 110;

    public static Element Build(TutorialBubbleViewController view, UIAnimateHUD hud)
    {
        view.uiAnimateHUD = hud;
        // The hands sit beside the speech group, not in it, so hiding the speech leaves them as
        // they are.
        return Kit.Area(
                view.characterBubbleContainer = Kit.Area(
                    Model(view.model).CentredAt(Anchor.Centre, ExhibitX, BubbleTop + 150),
                    Illustration(view.illustration).CentredAt(Anchor.Centre, ExhibitX, BubbleTop + 104),
                    view.characterObject = Guide(view.character).CentredAt(Anchor.Centre, 172, BubbleTop + 92),
                    view.bubbleObject = Bubble(view),
                    view.bigButtonObject = TapArea(view)).Named("Speech").Hidden(),
                view.bigHand = Hand("HandOpen", "HandPressed", new(50, 0, 0), new(70, 6, 0)).Named("Hand"),
                view.multipleFingersHand = Hand("HandHolding", "HandHolding", new Vector3(70, 0, 0))
                    .Named("HoldingHand"))
            .Named("Tutorial").With(view);
    }

    // She is drawn facing right, and turned to face the farm.
    private static Element Guide(TutorialBubbleCharacterController guide) => Kit.Space(200).Holding(
        guide.glowImage = Kit.Picture(Pictures.Glow, 300).Tinted(Palette.Yellow.Lighter(0.6f).WithAlpha(0.8f)),
        guide.characterImage = Kit.Picture(size: 200).Set(it => it.LocalScale = new Vector3(-1, 1, 1)),
        Kit.Picture(Pictures.Named("BubbleTail"), 36).Tinted(Palette.Cream).CentredAt(Anchor.Centre, -78, -76));

    private static Card Bubble(TutorialBubbleViewController view)
    {
        // Both labels fill the same area, so words in both at once would overlap.
        var words = Kit.Area(
            view.bigSpeechBubbleText = Kit.Heading().Named("Words").Filling(ends: 12).At(Anchor.Fill, y: 10),
            view.smallSpeechBubbleText = Kit.Heading().Named("Words").Filling(ends: 4));
        view.bigSpeechBubbleText.Weight = view.smallSpeechBubbleText.Weight = FontWeight.Bold;
        // The pivot on the top edge makes BubbleTop the card's upper side: at 172 tall it reaches
        // from -98 down to -270, and a change of height moves only the lower edge.
        return new Card(Kit.Column(), Palette.Cream, Kit.LargeRadius, Vector2.Zero, depth: 6)
            .Holding(words.Filling(22, 8).At(Anchor.Fill, y: 3).Set(it => it.ClipsChildren = true))
            .Named("Bubble").Sized(508, 172).At(Anchor.Centre, y: BubbleTop)
            .Set(it => it.Pivot = new Vector2(0.5f, 1));
    }

    // It ends above the spawn button's place, so that a player who is still clicking there skips nothing.
    private static Button TapArea(TutorialBubbleViewController view) => new Button("Continue", view.SpeechBubbleClicked)
        .With(new UIButtonSound())
        .Tall(700).At(Anchor.AcrossMiddle, y: BubbleTop + 110)
        .Holding(Kit.Button(Text(Lang.TutorialContinue), Palette.Green, view.SpeechBubbleClicked)
            .Sized(200, 56).CentredAt(Anchor.Centre, y: -286));

    private static Element Model(TutorialBubbleModelController model) =>
        model.modelView = Kit.Showcase(model.modelContainer = Kit.Picture(size: 210)).Hidden();

    private static Element Illustration(TutorialBubbleIlustrationController strip)
    {
        // The backing starts flat, with a Y scale of 0, so it can open upwards and downwards from
        // its middle.
        return Kit.Space(0).Holding(
            strip.whiteBg = Kit.Patch(Palette.White).Sized(324, 84).Set(it => it.LocalScale = new Vector3(1, 0, 1)),
            strip.ilustrationsContainer = Kit.Space(0).Hidden().Holding(
                strip.zombie = Piece(Kit.Picture(Pictures.Sheep, 78), -1),
                strip.arrow1 = Piece(Arrow(), 0),
                strip.brain = Piece(Kit.Picture(Pictures.Named("Mission15Sack"), 78), 1),
                strip.arrow2 = Piece(Arrow(), 2),
                strip.money = Piece(Kit.Picture(Pictures.Cash, 78), 3)));

        static Image Arrow() => Kit.Picture(Pictures.ArrowRight, 26).Tinted(Palette.Orange);

        // Places -1 to 3 land at -58, -3, 52, 107 and 162, and each piece stays invisible until
        // its scale is raised from 0.
        static Image Piece(Image picture, int place) =>
            picture.CentredAt(Anchor.Centre, place * PieceStep - 3).Set(it => it.Scale = 0);
    }

    /// <summary>
    /// Needs at least one place, because the hand starts at the first. Passing the same sprite name
    /// twice gives a hand that looks the same pressed or not.
    /// </summary>
    private static Element Hand(string open, string pressed, params Vector3[] places)
    {
        var hand = Kit.Picture(size: HandSize).Set(it => it.LocalPosition = places[0]);
        Image[] rings = [Kit.Picture(UIIconsData.RingSprite, 120), Kit.Picture(UIIconsData.RingSprite, 70)];
        var ripple = Kit.Space(0).Holding(rings).Hidden();
        return Kit.Space(0).At(Anchor.Bottom, x: 30, y: SpawnButtonLayout.Height - HandSize / 2)
            .Holding(ripple, hand).Hidden()
            .With(new UIHandController
            {
                handSprites = (Pictures.Named(open), Pictures.Named(pressed)),
                bigHand = hand,
                ringObject = ripple,
                rings = rings,
                handPositions = places,
            });
    }
}
