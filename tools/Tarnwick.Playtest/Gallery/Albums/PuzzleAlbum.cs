/*
 * Builds the shots of the pet puzzle, from its help page to the shared result. Board stores how
 * many pieces are found and claimed, opens the puzzle and then runs the entry's script; Friends
 * builds on Board for the friends panel. A claimed count below the found count leaves a piece
 * still to be placed.
 */
namespace Vantric.Tarnwick.Playtest.Gallery;

/// <summary>The pet's story, its puzzle and its homecoming.</summary>
internal sealed class PuzzleAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.Farm("puzzle-help", game => game.OpenPuzzle()),
        Shot.Farm("puzzle-story", game =>
        {
            game.OpenPuzzle();
            game.Click("Help");
            game.Run(12);
        }),
        Board("placing", found: 4, claimed: 3, game =>
        {
            // One found piece is unclaimed here, 4 against 3. The check starts without delay and
            // the short run stops while the piece is on its way.
            game.Board.CheckFoundNewPiece(delay: 0);
            game.Run(0.75f);
        }),
        Board("board", found: 4, claimed: 4, _ => { }),
        Board("loading", found: 1, claimed: 1, game => game.Click("FindMore")),
        Friends("friends-invitable", "SelectAll"),
        Friends("friends-playing", "Playing"),
        Board("complete", found: 6, claimed: 5, game => game.FinishPuzzle()),
        Board("share", found: 6, claimed: 5, game =>
        {
            game.FinishPuzzle();
            game.Click("Unlock");
            game.Run(2);
        }),
        Shot.Farm("puzzle-piece-found", setUp: game => game.StorePuzzle(found: 3, claimed: 1), script: game =>
        {
            game.Puzzle.FireNewPieceFoundNotification();
            game.OpenBubble(NotificationType.PuzzlePieceFoundNotification);
            game.Run(0.8f);
        }),
    ];

    /// <summary>
    /// Adding the delegates makes one that calls them in order, so the puzzle is open before the
    /// script touches it.
    /// </summary>
    private static Shot Board(string state, int found, int claimed, Action<TestGame> script) => Shot.Farm(
        $"puzzle-{state}", PuzzleAccess.OpenPuzzle + script, setUp: game => game.StorePuzzle(found, claimed));

    private static Shot Friends(string state, string button) => Board(state, found: 3, claimed: 3, game =>
    {
        // Both lists are filled before FindMore is clicked and the friends are fetched, so the
        // panel has names to show. The single step lets the result arrive before the button is
        // clicked.
        game.Board.friendsPanel.invitable.Ids.AddRange(["Agnes", "Bertram", "Clover", "Dougal", "Effie"]);
        game.Board.friendsPanel.playing.Ids.AddRange(["Fergus", "Greta"]);
        game.Click("FindMore");
        game.Virality.FetchFacebookUninvitedFriends(null);
        game.Step();
        game.Click(button);
        game.Run(0.5f);
    });
}
