/*
 * Sets up the trophy cabinet by calling the game's controllers directly. StartCabinet supplies the
 * goals and has the cabinet created, and BuildCabinet attaches a controller to the cabinet's site
 * on the farm and fills it.
 */
namespace Vantric.Tarnwick.Playtest.Harness;

/// <summary>Starts the trophy cabinet, which ordinary play never does.</summary>
public static class TrophyAccess
{
    private static readonly int[] SmallGoals = [50, 100, 200, 400];

    extension(TestGame game)
    {
        public TrophyCabnetController Cabinet => game.Controller.isoController.trophyCabnet!;

        /// <summary>For a set-up action.</summary>
        public void StoreMissionsDone() =>
            DatabaseManager.SetInt(Constants.CurrentMissionIdKey, Constants.MaxMissionsCount);

        /// <summary>Creates the cabinet, with goals of 50, 100, 200 and 400 sheep.</summary>
        public void StartCabinet()
        {
            // The position in SmallGoals becomes the trophy's id, so id 0 needs 50 and id 3 needs
            // 400. The goals go in before the cabinet is created.
            foreach (var (id, goal) in SmallGoals.Index())
                game.Controller.gameMetaData.AddTrophyCabnetGoal(new TrophyCabnetGoals { TrophyID = id, Goal = goal });
            game.Controller.isoController.CreateTrophyCabnet();
        }

        // Creates the houses before updating the trophies, and returns the newly attached
        // controller for the caller to inspect.
        public TrophyCabnetIsoController BuildCabinet()
        {
            var site = game.Controller.isoController.isoRef.trophyCabnetIsoRef;
            var builder = site.Object.Attach(new TrophyCabnetIsoController(site));
            builder.CreateHouses();
            builder.UpdateAllTrophies();
            return builder;
        }
    }
}
