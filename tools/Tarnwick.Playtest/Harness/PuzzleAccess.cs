namespace Vantric.Tarnwick.Playtest.Harness;

/// <summary>Reaches the pet's puzzle, to which no button of the game leads.</summary>
public static class PuzzleAccess
{
    extension(TestGame game)
    {
        public ViralityController Virality => game.Controller.viralityController;

        public ViralityPuzzleController Puzzle => game.Virality.viralityPuzzleController;

        public ViralityPuzzleViewController Board => game.Puzzle.viralityPuzzleViewController!;

        /// <summary>Saves a puzzle in progress, whose story has been seen. For a set-up action.</summary>
        public void StorePuzzle(int found, int claimed)
        {
            DatabaseManager.SetBool(Constants.ViralitySeenTheStory, true);
            DatabaseManager.SetInt(Constants.ViralityPuzzlePiecesFound, found);
            DatabaseManager.SetInt(Constants.ViralityPuzzlePiecesClaimed, claimed);
        }

        /// <summary>Opens the board or the story once the tab views have warmed up, and lets it come to rest.</summary>
        public void OpenPuzzle()
        {
            game.Run(2);
            game.Virality.ShowPuzzleView();
            game.Run(1.2f);
        }

        /// <summary>Places the pieces that complete the open board, and waits for the unlock button.</summary>
        public void FinishPuzzle()
        {
            game.Board.CheckFoundNewPiece(delay: 0);
            game.RunUntil(() => game.IsShown("ViralityPuzzleView/Unlock"));
            game.Run(0.5f);
        }
    }
}
