namespace Vantric.Tarnwick.LiveOps;

/// <summary>Counts the puzzle's pieces: the player finds one, and each friend who plays another.</summary>
public sealed class ViralityPuzzleController
{
    public const int MaxPuzzlePiecesToFind = 6;

    private const int OwnPieces = 1;

    /// <summary>The board, once it has opened.</summary>
    public ViralityPuzzleViewController? viralityPuzzleViewController;

    /// <summary>The pieces found, whether placed or not.</summary>
    public int TotalPuzzlePieces { get; private set; } =
        DatabaseManager.GetInt(Constants.ViralityPuzzlePiecesFound, OwnPieces);

    /// <summary>The pieces placed on the board.</summary>
    public int PuzzlePiecesClaimed { get; private set; } =
        DatabaseManager.GetInt(Constants.ViralityPuzzlePiecesClaimed, 0);

    public int NewPiecesFound => TotalPuzzlePieces - PuzzlePiecesClaimed;

    /// <summary>A piece on the board stays found, even if the friend who brought it has left.</summary>
    public void CheckForNewPieceFound(int totalFriends)
    {
        TotalPuzzlePieces = Math.Max(PuzzlePiecesClaimed, Math.Min(totalFriends + OwnPieces, MaxPuzzlePiecesToFind));
        FireNewPieceFoundNotification();
    }

    public void FireNewPieceFoundNotification()
    {
        if (PuzzlePiecesClaimed > 0 && NewPiecesFound > 0)
            EventManager.DoFirePuzzlePieceFound();
    }

    public void ClaimPuzzlePiece()
    {
        if (NewPiecesFound > 0)
            PuzzlePiecesClaimed++;
    }

    public void ClaimAllPuzzlePieces()
    {
        PuzzlePiecesClaimed = TotalPuzzlePieces;
        SaveState();
    }

    public void SendInivation() => viralityPuzzleViewController?.friendsPanel.invitable.Reload();

    public void SaveState()
    {
        DatabaseManager.SetInt(Constants.ViralityPuzzlePiecesFound, TotalPuzzlePieces);
        DatabaseManager.SetInt(Constants.ViralityPuzzlePiecesClaimed, PuzzlePiecesClaimed);
    }
}
