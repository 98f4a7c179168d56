/*
 * Follows sheep from the pod to their house. A sheep reserves a place when it is cloned, walks for
 * some seconds, and counts as housed only on arrival, when the reservation is released. The tests
 * check this at two frame rates, with a house replaced during the walk, and under a constant
 * stream that must reuse its memory.
 */
namespace Vantric.Tarnwick.Game.Tests.Economy;

public sealed class FlockTests
{
    [Theory]
    [InlineData(15)]
    [InlineData(60)]
    public void Sheep_count_once_they_have_walked_into_the_house_that_holds_their_place(int framesPerSecond)
    {
        using var game = Farms.With((1, 0), (1, 0), (1, 0), (1, 0));
        game.Clone(60);
        // Copied because the active list loses sheep as they arrive.
        var sheep = game.Flock.ActiveSheepList.ToList();
        var expected = game.Houses.HouseModelList.Select(house => (double)house.ReservedSlotsCount).ToList();
        game.Run(2, 1f / framesPerSecond);
        Assert.Equal(0, game.Houses.GetTotalUtilization());

        game.Run(8, 1f / framesPerSecond);
        Assert.Equal(expected, game.SheepByPlot);
        Assert.Equal(0, game.Houses.GetTotalReserveSlots());
        Assert.All(sheep, it => AssertIsHome(game, it));
    }

    [Fact]
    public void Sheep_on_their_way_find_the_door_of_a_house_that_is_rebuilt_elsewhere_on_its_plot()
    {
        using var game = TestGame.PastTutorial();
        game.Controller.isoPositionController.GetHousePositionForLevel(2).position = new Vector3(2, 0, 0);
        game.Clone(1);
        var sheep = game.Flock.ActiveSheepList[0];
        // House indexes start at 1, so this puts a level 2 house on the first plot while the sheep
        // is already walking.
        game.Houses.UpgradeHouseAtIndex(1, 2);
        game.RunUntilAllAreHome();
        AssertIsHome(game, sheep);
    }

    [Fact]
    public void A_steady_stream_of_sheep_allocates_nothing()
    {
        using var game = Farms.With((4, 300), (4, 0), (4, 0), (4, 0));
        game.BuyVehicle(1, level: 3);
        game.BuyCommon(RESEARCH_TYPE.AutoSheep);
        EventManager.DoFireUnlimitedSheepBoostNotification(new BoostModel { isActive = true });

        var bytesByFrame = new List<long>();
        for (var frame = 0; frame < 900; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Clone(2);
            game.Runtime.Step(TestGame.FrameSeconds);
            // The allocation is read before the list grows, and the next frame takes its own
            // starting figure, so the list's growth is not counted.
            bytesByFrame.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }

        // The few frames that save or run a timer may allocate.
        Assert.InRange(game.Flock.GetRuningSheepCount(), 200, 500);
        // Only the last 300 of the 900 frames are judged, which leaves 600 for pools and buffers
        // to reach their full size.
        Assert.InRange(bytesByFrame.TakeLast(300).Count(bytes => bytes > 0), 0, 30);
    }

    private static void AssertIsHome(TestGame game, SheepController sheep)
    {
        var indoors = game.Houses.GetBuildingForHouseIndex(sheep.houseIndex)!.FinalPoint.Position;
        Assert.InRange(Vector3.Distance(indoors, sheep.Body.Position), 0, 0.5f);
        Assert.False(sheep.Body.IsLive);
    }
}
