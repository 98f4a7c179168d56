/*
 * Checks the friend puzzle from its story to the pet it unlocks. One group looks at the stored
 * flags that arm the story, another at how friends turn into found and claimed pieces, and the
 * rest click through the story, the board, the friend tabs and the unlocking. WithPuzzle and
 * Inhabited prepare the stored state before the game starts, and restarts or kills show what was
 * saved.
 */
namespace Vantric.Tarnwick.Game.Tests.LiveOps;

public sealed class PuzzleTests
{
    private const NotificationType PieceFound = NotificationType.PuzzlePieceFoundNotification;

    /// <summary>
    /// Reads both flags from the store on each access, so it reflects the state at that moment.
    /// </summary>
    private static (bool Fired, bool ThisLevel) Armed => (
        DatabaseManager.GetBool(Constants.viralityNotificationFired, false),
        DatabaseManager.GetBool(Constants.IsAlreadyNotifyForCurrentLevel, false));

    [Fact]
    public void Sixty_percent_of_the_next_level_arms_the_story_once_a_farm_and_shows_nothing()
    {
        using var game = TestGame.PastTutorial(setUp: Inhabited(storySeen: true));
        Assert.Equal((false, false), ArmedAt(game, percent: 59));
        Assert.Equal((true, true), ArmedAt(game, percent: 61));
        Assert.False(game.Tray.IsNotificationAdded(NotificationType.ViralityOnBoardingNotification));

        // A prestige clears the flag for the current level but keeps the one that says the story
        // was fired.
        game.Controller.ResetState(isPrestige: true);
        Assert.Equal((true, false), Armed);
    }

    [Fact]
    public void A_player_who_was_taken_to_the_kennel_is_not_checked_again()
    {
        // Adding the two delegates runs both set-up steps, in this order.
        using var game = TestGame.PastTutorial(
            setUp: Inhabited(storySeen: true) + (_ => DatabaseManager.SetBool(Constants.IsUserTakenToKennel, true)));
        Assert.Equal((false, false), ArmedAt(game, percent: 90));
    }

    /// <summary>
    /// Buying a dog sets both flags if the story is unseen, and neither if it has been seen.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Buying_a_dog_arms_the_story_unless_it_has_been_seen(bool storySeen, bool arms)
    {
        // The stored biscuits are there to pay for the dog.
        using var game = TestGame.PastTutorial(
            setUp: Inhabited(storySeen) + (_ => DatabaseManager.SetDouble(Constants.GoldenBiscuit, 10)));
        Assert.True(game.Kennel.PurchaseDog(2, false, false));
        Assert.Equal((arms, arms), Armed);
    }

    /// <summary>
    /// The pieces found are the friends plus one, at most 6 and no fewer than those claimed: 2
    /// friends give 3, 10 give 6, and none leave 4 claimed pieces at 4. A player who has claimed
    /// nothing yet is not told of new ones.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3, true)]
    [InlineData(0, 2, 3, false)]
    [InlineData(1, 10, 6, true)]
    [InlineData(4, 0, 4, false)]
    public void Friends_find_up_to_six_pieces_and_never_take_one_back(int claimed, int friends, int found, bool told)
    {
        using var game = WithPuzzle(found: Math.Max(claimed, 1), claimed);
        game.Puzzle.CheckForNewPieceFound(friends);
        Assert.Equal((found, told), (game.Puzzle.TotalPuzzlePieces, game.Tray.IsNotificationAdded(PieceFound)));

        game.Puzzle.ClaimAllPuzzlePieces();
        // A kill directly after the claim shows that the claimed count was already saved.
        game.Kill();
        Assert.Equal((found, 0), (game.Virality.PuzzlePieces, game.Puzzle.NewPiecesFound));
    }

    /// <summary>
    /// A single claimed piece shows nothing. From two on, all claimed pieces appear, the first
    /// included.
    /// </summary>
    [Theory]
    [InlineData(1, new int[0])]
    [InlineData(3, new[] { 1, 2, 3 })]
    public void The_board_shows_the_claimed_pieces_from_the_second_on(int claimed, int[] shown)
    {
        using var game = WithPuzzle(found: 6, claimed);
        game.OpenPuzzle();
        Assert.Equal(shown, Enumerable.Range(1, 6).Where(piece => game.IsShown($"Piece{piece}")));
    }

    [Fact]
    public void The_story_moves_on_by_itself_until_its_last_picture_and_leads_to_the_board()
    {
        using var game = TestGame.PastTutorial();
        game.OpenPuzzle();
        game.Click("Help");
        // The times add up to 5.3, 6.3, 10.3, 11.3 and 26.3 seconds, so the second picture arrives
        // between the first two checks and the third between the next pair. The last 15 seconds
        // show that the story then waits for a click.
        foreach (var (seconds, pictures) in new[] { (5.3f, 1), (1, 2), (4, 2), (1, 3), (15, 3) })
        {
            game.Run(seconds);
            Assert.Equal(pictures, PicturesShown(game));
        }

        game.Click("ViralityOnBoardingView/Next");
        game.Run(1);
        Assert.Equal((true, false), (game.IsShown(HudView.ViralityPuzzleView), game.Controller.IsAnyViewShown));
    }

    [Fact]
    public void From_the_tray_the_story_is_clicked_through_once_and_leads_to_the_kennel()
    {
        using var game = TestGame.PastTutorial();
        EventManager.DoFireViralityOnBoardingNotification();
        game.OpenBubble(NotificationType.ViralityOnBoardingNotification);
        game.Click("Help");
        game.Run(0.8f);
        // Each picture takes two clicks at no particular button, one before it is counted and one
        // after. The last click leads on to the kennel.
        for (var picture = 1; picture <= 3; picture++)
        {
            game.ClickAt(default);
            game.Run(1.1f);
            Assert.Equal(picture, PicturesShown(game));
            game.ClickAt(default);
        }

        game.Run(1);
        Assert.True(game.IsShown(HudView.DogHouseView));
        Assert.False(game.Tray.IsNotificationAdded(NotificationType.ViralityOnBoardingNotification));

        // Opened a second time, the popup shows neither the help button nor the first picture, and
        // closing it leads nowhere.
        game.Controller.viewController.OpenPopup(NotificationViewType.ViralityOnBoardingView);
        game.Run(2);
        Assert.False(game.IsShown("Help") || game.IsShown("Picture1"));
        game.Click("ViralityOnBoardingView/Close");
        Assert.False(game.Controller.IsAnyViewShown);
    }

    [Fact]
    public void Found_pieces_lead_from_the_tray_to_the_board_land_in_their_places_and_are_saved()
    {
        using var game = WithPuzzle(found: 4, claimed: 2);
        game.Puzzle.FireNewPieceFoundNotification();
        game.OpenBubble(PieceFound);
        // Four found less two claimed leaves two new pieces.
        Assert.Equal("2", game.Find<Label>("PuzzlePieceFoundView/Count").Text);
        game.Click("TakeMeThere");
        game.Run(1);
        Assert.True(game.IsShown(HudView.ViralityPuzzleView));
        Assert.False(game.Tray.IsNotificationAdded(PieceFound));

        // The poses are taken before the pieces fly in and compared after a close and a reopening,
        // so a piece left shifted or scaled would be noticed.
        var poses = Poses();
        game.Board.CheckFoundNewPiece(delay: 0.2f);
        game.Run(0.7f);
        game.Click("ViralityPuzzleView/Close");
        game.OpenPuzzle();
        Assert.Equal(poses, Poses());
        Assert.Equal(("4/6", false), (game.Find<Label>("ViralityPuzzleView/Count").Text, game.IsShown("Unlock")));

        game.Restart();
        Assert.Contains("ViralityPuzzlePiecesClaimed=4", game.Controller.GetUserState()["UserState"]);

        List<(Vector3, Vector3)> Poses() => [.. game.Board.piecesList.Select(it => (it.LocalPosition, it.LocalScale))];
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_finished_puzzle_gives_the_pet_for_nothing_whether_it_is_shared_or_not(bool shares)
    {
        using var game = WithPuzzle(found: 6, claimed: 4);
        var kennel = game.Kennel;
        game.OpenPuzzle();
        game.FinishPuzzle();
        game.Click("ViralityPuzzleView/Close");
        // Finishing and closing the board does not give the pet yet; that takes the click on
        // Unlock.
        Assert.False(kennel.IsDogAtIndexBeenPurchased(ViralityController.RuruzDogID));

        game.Click("Unlock");
        game.Run(2);
        if (shares)
            game.Click("ShareUnlockedNewPet/Share");
        game.Click("ShareUnlockedNewPet/Close");
        game.Run(4);
        Assert.True(kennel.IsDogAtIndexBeenPurchased(ViralityController.RuruzDogID));
        Assert.Equal((true, false), (game.IsShown(HudView.DogHouseView), game.IsShown("Confetti")));
        // Sharing only adds the saved picture. The pet is given either way.
        Assert.Equal(shares, game.Machine.Files.ContainsKey(Constants.unlockedPetImageName));
    }

    [Fact]
    public void The_friend_tabs_list_whoever_arrives_and_close_back_to_the_picture()
    {
        using var game = WithPuzzle(found: 1, claimed: 1);
        game.OpenPuzzle();
        var friends = game.Board.friendsPanel;
        // The lists are filled before the panel opens, but it keeps showing the loading sign until
        // the fetch below has run.
        friends.invitable.Ids.Add("Agnes");
        friends.playing.Ids.AddRange(["Fergus", "Greta"]);
        game.Click("FindMore");
        Assert.True(game.IsShown("ViralityPuzzleView/Loading"));

        game.Virality.FetchFacebookUninvitedFriends(null);
        game.Click("SelectAll");
        Assert.False(game.IsShown("ViralityPuzzleView/Loading"));
        Assert.True(friends.sendInvitationButton.Interactable);
        Assert.Equal(["Agnes"], Listed());
        game.Click("Playing");
        Assert.Equal(["Fergus", "Greta"], Listed());

        // The first close only leaves the friend tabs and returns to the picture. The second
        // closes the board itself.
        game.Click("ViralityPuzzleView/Close");
        Assert.True(game.IsShown("FindMore"));
        game.Click("ViralityPuzzleView/Close");
        game.Run(1);
        Assert.False(game.Controller.IsTabPanelOpen());

        // Skips items that are not running and sorts the rest, so the order on screen does not
        // matter.
        IEnumerable<string> Listed() =>
            friends.panel.FindAll<FacebookFriendItemRefs>().Where(it => it.IsRunning).Select(it => it.ID).Order();
    }

    private static TestGame WithPuzzle(int found, int claimed) =>
        TestGame.PastTutorial(setUp: game => game.StorePuzzle(found, claimed));

    private static Action<TestGame> Inhabited(bool storySeen) => game =>
    {
        game.StoreHouses((1, 10));
        DatabaseManager.SetBool(Constants.ViralitySeenTheStory, storySeen);
    };

    /// <summary>Makes the farm worth a share of the next level, and waits for two checks.</summary>
    private static (bool, bool) ArmedAt(TestGame game, float percent)
    {
        // Scales the farm's value by the wanted share over the present one: from 20 percent to 60
        // it is tripled. The progress must be above zero for this, so callers store houses first.
        game.Levels.farmValueMultiplier *= percent / game.Levels.GetLevelProgressInPercentage();
        game.Run(21, frameSeconds: 0.1f);
        return Armed;
    }

    /// <summary>
    /// A picture counts as shown once it has slid to the middle, where its X is exactly 0.
    /// </summary>
    private static int PicturesShown(TestGame game) =>
        Enumerable.Range(1, 3).Count(number => game.Find($"Picture{number}").LocalPosition.X == 0);
}
