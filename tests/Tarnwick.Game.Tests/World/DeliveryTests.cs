/*
 * Checks when the delivery van brings parcels, what they hold and how a reward row is rolled.
 * Start replaces the delivery table with a single row and stocks a house, so that the farm has a
 * value. The tests then run the game past the interval plus Drive and look in the notification
 * tray.
 */
using static Vantric.Tarnwick.Views.NotificationType;

namespace Vantric.Tarnwick.Game.Tests.World;

public sealed class DeliveryTests
{
    private const float Leap = 0.5f;

    /// <summary>Seconds that are ample for the van to reach its stop.</summary>
    private const float Drive = 30;

    [Theory]
    [InlineData("1,1,1,1,0", RewardType.Cash)]
    [InlineData("1,1,1,0,1", RewardType.GoldenWool)]
    public void A_parcel_comes_after_the_levels_interval_with_a_share_of_the_farm_or_golden_wool(
        string row, RewardType type)
    {
        using var game = Start(row);
        // The interval of 1 acts as a minute: at 50 seconds nothing may be there, and 10 more plus
        // the drive must bring the parcel.
        game.Run(50, Leap);
        Assert.False(game.Tray.IsNotificationAdded(PackageNotification));

        game.Run(10 + Drive, Leap);

        var parcel = Assert.IsType<PackageNotificationModel>(game.Tray.GetNotificationModel(PackageNotification));
        Assert.Equal(type, parcel.rewardType);
        // Cash is a hundredth of the farm value; golden wool is a fixed 10.
        Assert.Equal(type == RewardType.Cash ? game.Levels.farmValue / 100 : 10, parcel.quantity, precision: 3);
        Assert.True(parcel.quantity > 0);
    }

    [Fact]
    public void No_van_comes_while_two_parcels_wait()
    {
        using var game = Start("1,1,1,0,1");
        // Three intervals pass but only two parcels are waiting. Removing one then lets a new one
        // in within a minute.
        game.Run(180 + Drive, Leap);
        Assert.Equal(2, game.Tray.NotificationAddedCount(PackageNotification));

        game.Tray.RemoveNotification(PackageNotification);
        game.Run(60, Leap);
        Assert.Equal(2, game.Tray.NotificationAddedCount(PackageNotification));
    }

    [Fact]
    public void The_wait_begins_only_when_the_tutorial_ends()
    {
        using var game = TestGame.Start(game => game.ReplaceRows("[DELIVERY PACKAGE]", "1,1,1,0,1"));
        game.Run(60 + Drive, Leap);
        game.Controller.TutorialLastStep();
        // The 90 seconds spent in the tutorial must not count, so 55 seconds after its end is
        // still too early.
        game.Run(55, Leap);
        Assert.False(game.Tray.IsNotificationAdded(PackageNotification));

        game.RunUntil(() => game.Tray.IsNotificationAdded(PackageNotification), withinSeconds: 10 + Drive, Leap);
    }

    /// <summary>
    /// The running sums are 50 and 80. A roll of 49 is below 50 and takes the first row, 50 takes
    /// the second, and 80 exceeds no sum and yields null.
    /// </summary>
    [Theory]
    [InlineData(49, 5f)]
    [InlineData(50, 20f)]
    [InlineData(80, null)]
    public void A_roll_takes_the_first_row_whose_running_sum_exceeds_it(int roll, float? quantity)
    {
        RewardData[] table =
            [new() { RewardQuantity = 5, Probability = 50 }, new() { RewardQuantity = 20, Probability = 30 }];

        Assert.Equal(quantity, table.RowAt(roll)?.RewardQuantity);
    }

    private static TestGame Start(string row) => TestGame.PastTutorial(setUp: game =>
    {
        game.ReplaceRows("[DELIVERY PACKAGE]", row);
        game.StoreHouses((1, 100));
    });
}
