/*
 * Builds the "monkey" command, whose Run plays one fresh game for each FarmAge in turn and gives
 * each an equal share of the time. The exit code is 0 when all of them finish. The first exception
 * prints the seed, the age and the last moves, and ends the command with 1.
 */
using System.CommandLine;

namespace Vantric.Tarnwick.Playtest.Monkey;

/// <summary>Lets a <see cref="MonkeyPlayer"/> loose on a farm of each age. The same seed plays the same game.</summary>
internal static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Which game to play", DefaultValueFactory = _ => 1 };
        var minutes = new Option<double>("--minutes")
        {
            Description = "Simulated minutes of play, shared between a new, a middle and a late farm",
            DefaultValueFactory = _ => 60,
        };
        var command = new Command("monkey", "Plays at random, and fails if the game goes wrong.") { seed, minutes };
        command.SetAction(parsed => Run(parsed.GetValue(seed), TimeSpan.FromMinutes(parsed.GetValue(minutes))));
        return command;
    }

    private static int Run(int seed, TimeSpan playingTime)
    {
        var ages = Enum.GetValues<FarmAge>();
        // One dice serves all the farms, so a later farm's game depends on every draw made before
        // it. To replay its failure, the earlier farms must be played too, with the same minutes.
        var dice = new Random(seed);
        foreach (var age in ages)
        {
            using var game = TestGame.AtSplash(game => Install(game, age), dice.Next(int.MaxValue / 2));
            var monkey = new MonkeyPlayer(game, dice);
            try
            {
                // With three ages, the default 60 minutes give each farm 20.
                monkey.Play(playingTime / ages.Length);
                Console.WriteLine($"Seed {seed}, {age} farm: {monkey.Summary}.");
            }
            catch (Exception failure)
            {
                Console.WriteLine($"FAILED: seed {seed}, {age} farm, after {monkey.Summary}. The last moves:");
                Console.WriteLine(string.Join(Environment.NewLine, monkey.LastMoves));
                Console.WriteLine(failure);
                return 1;
            }
        }

        return 0;
    }

    /// <summary>As players have it: with the ads on, and no answer yet to whether they are welcome.</summary>
    private static void Install(TestGame game, FarmAge age)
    {
        // The clearing comes before StoreFarm, so that it cannot wipe what that stores.
        game.Machine.Settings.Clear();
        game.Machine.Files.Clear();
        game.StoreFarm(age);
    }
}
