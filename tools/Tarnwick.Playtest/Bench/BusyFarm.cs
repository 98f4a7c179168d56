namespace Vantric.Tarnwick.Playtest.Bench;

/// <summary>A late farm with a full fleet, in the rain, that keeps a given number of sheep on their way.</summary>
internal sealed class BusyFarm : IDisposable
{
    private const double Cash = 1e15;
    private const int FleetSize = 17;
    private const int LowestVehicle = 8;

    // Long enough for the lanes to fill from end to end and for every pool to reach its size.
    private const int SettlingFrames = 900;

    // The flock is let out over this many frames, about the length of a walk, so that it arrives evenly too.
    private const float ReleaseFrames = 150;

    private static readonly int[] HouseLevels = [15, 16, 17, 18];

    private readonly int walkers;

    public BusyFarm(int walkers)
    {
        this.walkers = walkers;
        Game = TestGame.PastTutorial(Cash, setUp: game =>
        {
            game.UseShippedTables();
            foreach (var (index, level) in HouseLevels.Index())
                DatabaseManager.SetInt(Constants.HouseLevelKey + (index + 1), level);
            game.StoreFleet([.. Enumerable.Range(0, FleetSize).Select(vehicle => LowestVehicle + vehicle % 3)]);
        });
        var weather = Stage.Find<RainController>();
        weather.StopRoutines();
        weather.StartRaining();
        for (var frame = 0; frame < SettlingFrames; frame++)
            Step();
    }

    public TestGame Game { get; }

    public void Step()
    {
        var flock = Game.Controller.isoController.isoRef.flockingController;
        for (var released = 0; released < walkers / ReleaseFrames && flock.GetRuningSheepCount() < walkers; released++)
            flock.CreateSheep();
        Game.Step();
    }

    public void Dispose() => Game.Dispose();
}
