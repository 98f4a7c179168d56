/*
 * Adds a "pacing" command that simulates a whole playthrough and judges its pace. The command's
 * action hands the parsed options to the run, which plays to the end first and only then reads the
 * diary that the playthrough filled. It prints when each milestone was first reached, then the
 * targets, and turns those into the exit code.
 */
using System.CommandLine;

namespace Vantric.Tarnwick.Playtest.Pacing;

/// <summary>Plays the game from a fresh install to its end, and holds its pace against the targets.</summary>
internal static class PacingCommand
{
    private const int FirstsPerLine = 6;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Decides all luck.", DefaultValueFactory = _ => 1 };
        // Left out, this yields null and the shipped tables are played. Otherwise each .csv file
        // in the folder replaces the table of the same name, and the rest stay as shipped. A
        // folder that doesn't exist is rejected while parsing, before any play starts.
        var tables = new Option<DirectoryInfo>("--tables") { Description = "A folder of tables to try out." };
        var trace = new Option<bool>("--trace") { Description = "Prints the state of the farm after each visit." };
        var videos = new Option<bool>("--videos") { Description = "Plays someone who watches every video offered." };
        var command = new Command("pacing", "Plays the whole game, and fails if its pace is off. Build it for release.")
        {
            seed, tables.AcceptExistingOnly(), trace, videos,
        };
        command.SetAction(line =>
            Run(line.GetValue(seed), line.GetValue(tables), line.GetValue(trace), line.GetValue(videos)));
        return command;
    }

    private static int Run(int seed, DirectoryInfo? tables, bool trace, bool watchesVideos)
    {
        using var playthrough = new Playthrough(seed, tables, watchesVideos);
        var diary = playthrough.Diary;
        // The callback runs at the end of each sitting, before the game restarts for the next
        // visit, so a trace line shows the farm as the player leaves it.
        playthrough.PlayToTheEnd(game =>
        {
            if (trace)
                Console.WriteLine($"{diary.Now.TotalDays,5:0.00} d  {Describe(game)}");
        });

        foreach (var kind in Enum.GetValues<Milestone>())
        {
            var firsts = diary.All(kind).Select(first => $"{first.Number}: {Target.Describe(first.Time)}");
            Console.WriteLine(kind);
            // Fourteen firsts, for example, print as rows of 6, 6 and 2. A kind that was never
            // reached prints only its name.
            foreach (var line in firsts.Chunk(FirstsPerLine))
                Console.WriteLine("  " + string.Join("   ", line));
        }

        Console.WriteLine();
        var targets = (watchesVideos ? Target.OfVideoWatcher(diary) : Target.OfWholeGame(diary)).ToList();
        targets.ForEach(Console.WriteLine);
        // One missed target is enough for exit code 1, which lets a script fail on it.
        return targets.TrueForAll(target => target.IsMet) ? 0 : 1;
    }

    private static string Describe(TestGame game) => string.Join(
        "  ",
        $"level {game.Levels.woolLevel}",
        $"value {game.Levels.farmValue:0.0e0}",
        $"income {game.Ledger.CashPerSecond:0.0e0}",
        $"earned {game.Ledger.CashOverLifeTime:0.0e0}",
        $"sack {game.Levels.woolSackValue:0.0e0}",
        $"sheep {game.Houses.GetTotalUtilization():0}/{game.Houses.GetTotalCapacity():0}",
        $"wool {game.Depot.GetCurrentWoolPerMin():0.0e0}/{game.Depot.GetMaxShippingRate():0.0e0}",
        $"research {game.Research.totalResearches}",
        $"epic {game.Research.totalEpicResearches}",
        $"gold {game.Ledger.GoldenWool:0}",
        $"spirit {game.Ledger.SpiritWool:0}",
        $"mission {game.Missions.currentMissionId}");
}
