/*
 * Plays through buying, choosing and keeping dogs at the kennel. AtTheKennel starts a game with a
 * given number of biscuits and opens the view, Browse moves on to the next dog, and Offered tells
 * which button is on show. The tests compare these with the ledger and the kennel's own record,
 * also after a farm reset, a restart or a restored snapshot.
 */
namespace Vantric.Tarnwick.Game.Tests.World;

public sealed class KennelTests
{
    private static readonly string[] Choices = ["CurrentDog", "Use", "Free", "Buy"];

    [Fact]
    public void A_dog_is_bought_then_let_out_and_is_still_the_one_after_a_reset_and_a_restart()
    {
        using var game = AtTheKennel(biscuits: 25);
        Assert.Equal("CurrentDog", Offered(game));

        Browse(game);
        game.Click("DogHouseView/Buy");
        // The dog costs 10 of the 25 biscuits. Buying does not select it: dog 1 stays in use until
        // Use is clicked.
        Assert.Equal((15, "Use", 1), (game.Ledger.GoldenBiscuit, Offered(game), game.Kennel.SelectedDog));

        game.Click("DogHouseView/Use");
        game.AwaitDog(2);
        Assert.False(game.Controller.IsTabPanelOpen() || game.IsShown("Blocker"));

        // The reset and the restart come one after the other, so both the purchase and the choice
        // must survive each of them.
        game.Controller.ResetState(isPrestige: true);
        game.Restart();
        game.AwaitDog(2);
        Open(game);
        Assert.Equal(("Border Collie", "CurrentDog"), (game.Find<Label>("DogHouseView/Name").Text, Offered(game)));
        Assert.Equal([true, true, false], Enumerable.Range(1, 3).Select(order => IsCrateOpen(game, order)));
        Assert.True(game.Kennel.IsAnyDogPurchased);
    }

    [Fact]
    public void Too_few_biscuits_lead_to_the_shop_with_its_close_button_and_buy_nothing()
    {
        // One biscuit short of the price of 10.
        using var game = AtTheKennel(biscuits: 9);
        Browse(game);

        game.Click("DogHouseView/Buy");
        game.Run(1);

        Assert.True(game.IsShown(HudView.ShopNewView) && TabViewController.Instance.closeBtn.Active);
        Assert.Equal((9, false), (game.Ledger.GoldenBiscuit, game.Kennel.IsDogAtIndexBeenPurchased(2)));
    }

    /// <summary>
    /// Dog 3 is accepted as an existing dog and 15 as a new one. Number 9 is refused, and then no
    /// dog is unlocked.
    /// </summary>
    [Theory]
    [InlineData(3, true, false, true)]
    [InlineData(15, false, true, true)]
    [InlineData(9, true, false, false)]
    public void A_gift_of_a_dog_from_the_catalogue_costs_nothing(int id, bool existing, bool isNew, bool given)
    {
        using var game = AtTheKennel(biscuits: 5);

        Assert.Equal(given, game.Kennel.PurchaseDog(id, existing, isNew));

        Assert.Equal(given ? [id] : [], DogHouseController.GetUnlockedDogs());
        Assert.Equal(5, game.Ledger.GoldenBiscuit);
    }

    [Fact]
    public void A_snapshot_restores_the_dogs_and_the_selection()
    {
        // Declared outside the block so that the old game is disposed before the second one
        // starts; only the snapshot passes between them.
        Dictionary<string, string> snapshot;
        using (var old = TestGame.PastTutorial())
        {
            old.Kennel.PurchaseDog(3, gotExistingDogForFree: true, gotNewDogForFree: false);
            old.Kennel.UseDog(3);
            snapshot = old.Kennel.GetUserState();
        }

        using var game = TestGame.PastTutorial(setUp: _ => DogHouseController.SetServerState(snapshot));

        Assert.Equal((3, true), (game.Kennel.SelectedDog, game.Kennel.IsDogAtIndexBeenPurchased(3)));
    }

    [Fact]
    public void In_the_tutorial_no_dog_comes_out_by_itself_and_a_choice_is_not_stored()
    {
        using var game = TestGame.Start();
        // Four seconds without a dog show that none comes by itself. The later choice must leave
        // no stored key.
        game.Run(4, frameSeconds: 0.2f);
        Assert.Null(game.Kennel.currentDogController);

        game.Kennel.UseDog(2);

        Assert.False(DatabaseManager.HasKey(Constants.DogUseKey));
    }

    [Fact]
    public void The_notice_leads_to_the_kennel_once()
    {
        using var game = TestGame.PastTutorial();
        EventManager.DoFireDogKennelNotificationEvent();
        game.OpenBubble(NotificationType.DogKennelNotification);

        game.Click("DogKennelView/OK");
        game.Run(1);

        Assert.True(game.IsShown(HudView.DogHouseView));
        // Having opened the kennel from the notice, the player must not be due for it again.
        Assert.False(DogHouseController.ShouldFireDogKennelNotification());
    }

    private static TestGame AtTheKennel(double biscuits)
    {
        var game = TestGame.PastTutorial(setUp: _ => DatabaseManager.SetDouble(Constants.GoldenBiscuit, biscuits));
        Open(game);
        return game;
    }

    private static void Open(TestGame game)
    {
        game.Tap("DogKennel");
        game.Run(1);
    }

    private static void Browse(TestGame game)
    {
        game.Click("DogHouseView/Right");
        game.Run(1);
    }

    /// <summary>
    /// Single throws unless exactly one of the choices is shown, so each call also checks that the
    /// buttons exclude one another.
    /// </summary>
    private static string Offered(TestGame game) => Choices.Single(name => game.IsShown($"DogHouseView/{name}"));

    /// <summary>
    /// A crate counts as open when its gate is turned by a positive angle about Y.
    /// </summary>
    private static bool IsCrateOpen(TestGame game, int order) =>
        game.Find($"DogHouseView/Dog{order}/Gate").LocalAngles.Y > 0;
}
