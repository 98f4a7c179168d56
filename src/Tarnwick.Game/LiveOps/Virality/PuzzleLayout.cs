/*
 * Builds the puzzle board, the cells of its friend tables and the popup for a found piece, filling
 * the fields of their views on the way. Board stacks two faces, the picture panel and the friends
 * panel, and starts with the friends hidden. Tray hands its pieces to the view and its effects to
 * PuzzlePiecePlacing, which later animates them. Elements that appear only later start hidden or
 * transparent.
 */
namespace Vantric.Tarnwick.LiveOps;

/// <summary>The look of the puzzle's board, of its friend lists and of the popup that announces a piece.</summary>
public static class PuzzleLayout
{
    public const float FriendHeight = 82;

    /// <summary>The side of a piece on the board, without its knobs.</summary>
    private const float PieceSide = 132;

    /// <summary>
    /// Past the plate's edge on both sides. The plate is 160 wide and reaches 80 from its middle,
    /// while the 160-wide shine centred at -170 ends at -90, so it starts and finishes out of
    /// sight.
    /// </summary>
    private const float ShineTravel = 170;

    /// <summary>Degrees a second.</summary>
    private const float SpinnerSpeed = 120;

    public static Element Board()
    {
        var view = new ViralityPuzzleViewController();
        var page = Kit.Page(Text(Lang.SolvePuzzle), Palette.Teal,
        [
            view.picturePanel = PicturePanel(view).Growing(),
            view.friendsPanel.panel = FriendsPanel(view.friendsPanel).Growing().Hidden(),
        ]);
        return page.Holding(view.closeButton = Kit.CloseButton(view.CloseButtonClicked).InHeaderCorner()).With(view);
    }

    public static Element InvitableCell() => FriendCell(Lang.ViralityFriendInvitable, Pictures.Named("MenuMail"));

    public static Element PlayingCell() => FriendCell(Lang.ViralityFriendPlaying, Pictures.Named("TrayPuzzlePiece"));

    public static Element PieceFound()
    {
        var view = new ViralityPuzzlePieceFoundViewController
        {
            shineStartPosition = new Vector2(-ShineTravel, 0),
            shineEndPosition = new Vector2(ShineTravel, 0),
        };
        // Both glows start fully transparent. They are children of the plate and not of the
        // clipping area, so they can spill over its corner while the shine is cut off at the edge.
        var unlit = Palette.White.WithAlpha(0);
        var plate = Kit.Patch(Palette.Teal.Lighter(0.6f), Kit.LargeRadius).Sized(160, 160).Holding(
            Kit.Picture(Pictures.Named("TrayPuzzlePiece"), 124),
            Kit.Area(view.shine = Kit.Picture(Pictures.Named("PuzzleShine"), 160)).Set(it => it.ClipsChildren = true),
            view.edgeGlow = Kit.Picture(Pictures.Glow, 110).Tinted(unlit).CentredAt(Anchor.TopRight, -12, -12),
            view.edgeGlowSpot = Kit.Picture(Pictures.Sparkle, 52).Tinted(unlit).CentredAt(Anchor.TopRight, -12, -12));
        return Kit.Popup(Text(Lang.ViralityPieceFoundTitle), Palette.Teal,
        [
            Kit.Showcase(plate),
            view.piecesFoundText = Kit.Amount().Named("Count"),
            Kit.Body(Text(Lang.ViralityPieceFoundDescription)),
            Kit.Button(Text(Lang.TakeMeThere), Palette.Green, view.OnPressCloseBtn).Named("TakeMeThere"),
        ]).With(view);
    }

    /// <summary>
    /// The two buttons share one layer, so that unlocking can take the place of finding more. The
    /// unlock button starts hidden, and the view has to swap them.
    /// </summary>
    private static Stack PicturePanel(ViralityPuzzleViewController view) => Kit.Column(
        Tray(view),
        Kit.Row(
            Kit.Badge(view.remaningPieces = Kit.Value().Named("Count"), Palette.Purple, 64),
            view.remaningPiecesDes = Kit.Subheading().Left().Named("Left")).Wide(Jigsaw.Columns * PieceSide),
        view.morePiecesDes = Kit.Caption(Text(Lang.ViralityFindMorePieceDes)).Tall(42),
        Kit.Layers(
            view.findMorePiecesButton = Kit
                .Button(Text(Lang.FindMorePiece), Palette.Blue, view.FindMorePiecesClicked)
                .Named("FindMore").Wide(340),
            view.unlockPetButton = Kit.Button(Text(Lang.Unlock), Palette.Green, view.UnlockPetClicked)
                .Named("Unlock").Silent().Wide(340).TrueToSizeAt(ViralityPuzzleViewController.UnlockButtonScale)
                .Hidden()));

    /// <summary>
    /// Hollows and pieces go through the same OnBoard with the same index, so a piece rests exactly
    /// over its hollow. Pieces start hidden but already in place: Place reads that resting position
    /// before it moves the piece to spawnPoint, and then flies it back.
    /// </summary>
    private static Box Tray(ViralityPuzzleViewController view)
    {
        var placing = view.placing;
        var size = new Vector2(Jigsaw.Columns, Jigsaw.Rows) * PieceSide;
        // Names count from 1 while the list counts from 0, so piecesList[0] is Piece1.
        view.piecesList = [.. Jigsaw.Pieces.Select((it, i) => OnBoard(it, i).Named($"Piece{i + 1}").Hidden())];
        return Kit.Patch(Palette.DeepBlue).Sized(size.X + 24, size.Y + 24).Holding(
        [
            .. Jigsaw.Hollows.Select(OnBoard),
            placing.darkBackground = Kit.Patch(Palette.Night.WithAlpha(0)),
            .. view.piecesList,
            placing.pieceGlow = Kit.Picture(Pictures.Glow, 2 * PieceSide).Tinted(Palette.White.WithAlpha(0)),
            placing.spawnPoint = Kit.Space(0),
            new SceneObject("Stars") { Components = [placing.starParticles = Stars()] },
        ]);
    }

    private static Image OnBoard(Picture piece, int index)
    {
        // Steps go by the bare side and the picture's size by Jigsaw.Span, so enlarging a picture
        // does not shift its place. A place of (1, 0) lands 132 units right of the centre.
        var place = Jigsaw.PlaceOf(index) * PieceSide;
        return Kit.Picture(piece, PieceSide * Jigsaw.Span).At(Anchor.Centre, place.X, place.Y);
    }

    /// <summary>
    /// Place plays this at take-off and stops it after the flip, the flight and the hover: 0.01 +
    /// 0.5 + 0.2 = 0.71 seconds.
    /// </summary>
    private static ParticleEmitter Stars() => new()
    {
        Shape = ParticleShapes.Flake,
        Colours = [Palette.Yellow, Palette.White],
        Glows = true,
        Burst = 14,
        Rate = 50,
        Life = (0.4f, 0.8f),
        Size = (10, 20),
        Scatter = new Vector3(320, 320, 0),
        Drag = 2,
        Spin = 300,
    };

    /// <summary>
    /// The starting state has to agree with PuzzleFriendsPanel. The tick is hidden and the send
    /// button disabled, as SelectAllClicked pairs them, and only the invitable page is visible,
    /// which marks it as the chosen tab.
    /// </summary>
    private static Stack FriendsPanel(PuzzleFriendsPanel friends)
    {
        var selectAll = Kit.IconButton(Pictures.Tick, Palette.Blue, friends.SelectAllClicked).Named("SelectAll");
        friends.selectAllTick = selectAll.Icon.Hidden();
        friends.sendInvitationButton = Kit
            .Button(Text(Lang.ViralitySendInvitation), ColorConstants.darkGreen, SendInvitation)
            .Named("Send").Wide(230).Set(it => it.Interactable = false);
        return Kit.Column(
            Kit.Segments(friends.SelectTab,
                ("Invitable", Text(Lang.InviteFriends), Palette.Blue),
                ("Playing", Text(Lang.FriendsPlaying), Palette.Purple)),
            Kit.Area(
                friends.invitable.page = Kit.Column(
                    friends.invitable.table = Kit.Table(),
                    Kit.Row(selectAll, Kit.Value(Text(Lang.ViralitySelectAll)).Left(), friends.sendInvitationButton))
                    .Filling(),
                friends.playing.page = Kit.Column(friends.playing.table = Kit.Table()).Filling().Hidden(),
                friends.loadingIndicator = Kit.Column(
                    Kit.Picture(Pictures.Sheep, 84)
                        .With(new Rotate { rotationAxis = -Vector3.UnitZ, rotationSpeed = SpinnerSpeed }),
                    Kit.Subheading(Text(Lang.Loading) + "...")).Named("Loading"))
                .Growing());

        // Looks up the puzzle controller at the click and not while the panel is built, so the
        // button follows whichever controller is current.
        static void SendInvitation() => ViralityController.Instance.viralityPuzzleController.SendInivation();
    }

    /// <summary>
    /// The name label starts without an id. FriendList.CellFor writes one through the attached
    /// FacebookFriendItemRefs each time it supplies a row.
    /// </summary>
    private static Element FriendCell(string descriptionKey, Picture mark)
    {
        var friend = new FacebookFriendItemRefs();
        return Kit.Cell(Kit.ListRow(
            Kit.Tile(Kit.Picture(Pictures.Sheep), Palette.Teal, 52),
            [friend.friendName = Kit.Subheading(), Kit.Aside(Text(descriptionKey))],
            Kit.Picture(mark, 44))).With(friend);
    }
}
