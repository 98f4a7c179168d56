/*
 * Draws the puzzle from the claimed count kept in ViralityPuzzleController, and switches between
 * the picture and the friends panel. CheckFoundNewPiece claims a piece and animates it; the end of
 * the animation runs OnPiecePlaced, which goes back for the next piece or, with none left to
 * claim, waits and calls OfferPet. UnlockPetClicked then closes the panel, unlocks the pet and
 * opens the celebration.
 */
namespace Vantric.Tarnwick.LiveOps;

/// <summary>The puzzle's board: places the pieces that were found, and hands over the pet once all are in.</summary>
public sealed class ViralityPuzzleViewController : BaseView
{
    public const float UnlockButtonScale = 0.8f;

    private const int FewestPiecesShown = 2;
    private const float UnlockDelaySeconds = 0.4f;
    private const float UnlockPopSeconds = 0.3f;

    public readonly PuzzleFriendsPanel friendsPanel = new();
    public readonly PuzzlePiecePlacing placing = new();

    public IReadOnlyList<Image> piecesList = [];
    public Element picturePanel = null!, findMorePiecesButton = null!, unlockPetButton = null!;
    public Label remaningPieces = null!, remaningPiecesDes = null!, morePiecesDes = null!;
    public Button closeButton = null!;

    /// <summary>
    /// Kept from OnEnable so that OnDisable restores the close button on the same instance that hid
    /// it.
    /// </summary>
    private TabViewController tabs = null!;

    private static ViralityPuzzleController Puzzle => ViralityController.Instance.viralityPuzzleController;

    private static int PiecesLeft => ViralityController.MaxPuzzlePiecesToFind - Puzzle.PuzzlePiecesClaimed;

    public override void OnOpen(object? viewObject)
    {
        // Gives the puzzle's controller its way to friendsPanel; until then its SendInivation does
        // nothing.
        Puzzle.viralityPuzzleViewController = this;
        friendsPanel.findMoreClicked = false;
        LoadData();
    }

    public override void OnClose() { }

    public void LoginFacebookSuccess() => LoadData();

    public void FindMorePiecesClicked()
    {
        picturePanel.Active = false;
        friendsPanel.Show();
    }

    public void CloseButtonClicked()
    {
        if (friendsPanel.isFriendsTabSelected)
            ShowPicturePanel();
        else
            TheGame.CloseTabPanel();
    }

    /// <summary>Places the next piece found. The first goes in alone; any other brings the rest.</summary>
    public void CheckFoundNewPiece(float delay)
    {
        if (Puzzle.NewPiecesFound > 0)
        {
            // Claiming comes first because the new count gives the slot: the third piece raises it
            // to 3 and fills piecesList[2].
            Puzzle.ClaimPuzzlePiece();
            ShowCount();
            placing.Place(piecesList[Puzzle.PuzzlePiecesClaimed - 1], delay).Then(OnPiecePlaced);
        }

        NotificationController.Instance.RemoveNotification(NotificationType.PuzzlePieceFoundNotification);
    }

    public void UnlockPetClicked()
    {
        CloseButtonClicked();
        SoundController.PlayPuzzleCompletedSound();
        ViralityController.UnlockPet();
        ViewController.Instance.CreateNotificationView(ViewController.GetNotificationViewModel(
            NotificationViewType.ShareUnlockedNewPet, null, ViewTweens.PopupRest, ViewTransition.BounceView));
    }

    // The board has a close button of its own, which also leads back from the friends.
    protected override void OnEnable() => (tabs = TabViewController.Instance).HideCloseButton();

    protected override void OnDisable() => tabs.ShowCloseButton();

    private void LoadData()
    {
        ShowPicturePanel();
        ShowCount();
        // A lone claimed piece stays hidden here, as 1 is below FewestPiecesShown; with 3 claimed,
        // indexes 0 to 2 show.
        var claimed = Puzzle.PuzzlePiecesClaimed;
        for (var i = 0; i < piecesList.Count; i++)
            piecesList[i].Active = claimed >= FewestPiecesShown && i < claimed;
    }

    private void ShowPicturePanel()
    {
        picturePanel.Active = true;
        friendsPanel.Hide();
    }

    private void ShowCount()
    {
        remaningPieces.Text = $"{Puzzle.PuzzlePiecesClaimed}/{ViralityController.MaxPuzzlePiecesToFind}";
        remaningPiecesDes.Text = Text(Lang.ViralityPuzzleRemainingDes, PiecesLeft);
    }

    /// <summary>
    /// After the first piece the count is 1, so the chain stops and the rest wait for another call.
    /// From the second on, each placing calls for the next without delay until NewPiecesFound is 0.
    /// </summary>
    private void OnPiecePlaced()
    {
        if (PiecesLeft == 0)
            After(UnlockDelaySeconds, OfferPet);
        else if (Puzzle.PuzzlePiecesClaimed > 1)
            CheckFoundNewPiece(delay: 0);
    }

    private void OfferPet()
    {
        ShowPicturePanel();
        morePiecesDes.Text = Text(Lang.ViralityUnlockPet);
        findMorePiecesButton.Active = closeButton.Interactable = false;
        (unlockPetButton.Active, unlockPetButton.Scale) = (true, 0);
        unlockPetButton.ScaleTo(UnlockButtonScale, UnlockPopSeconds, Ease.OutBack);
    }
}
