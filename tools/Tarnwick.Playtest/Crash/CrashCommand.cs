using System.CommandLine;
using Vantric.Tarnwick.Desktop.Storage;

namespace Vantric.Tarnwick.Playtest.Crash;

/// <summary>Kills a game that is playing on a real save, again and again, and examines what each kill leaves.</summary>
internal static class CrashCommand
{
    private const double MostSecondsLost = 10;

    /// <summary>After so many kills there is little left to buy, and a new farm is begun.</summary>
    private const int KillsPerFarm = 20;

    public static Command Create()
    {
        var kills = new Option<int>("--kills") { Description = "How many times", DefaultValueFactory = _ => 200 };
        var command = new Command("crash", "Kills a running game, and fails if its save suffers.") { kills, Child() };
        command.SetAction(parsed => Run(parsed.GetValue(kills)));
        return command;
    }

    private static Command Child()
    {
        var folder = new Argument<string>("folder");
        var command = new Command(Victim.CommandName) { folder };
        command.Hidden = true;
        command.SetAction(parsed =>
        {
            using var farm = new AuditedFarm(parsed.GetRequiredValue(folder));
            new Shopper(farm).Play();
        });
        return command;
    }

    private static int Run(int kills)
    {
        var root = Directory.CreateTempSubdirectory("tarnwick-crash-").FullName;
        var victim = new Victim(new Random());
        var (mostLost, purchases, inPlay) = (0.0, 0, 0);
        for (var kill = 0; kill < kills; kill++)
        {
            var folder = Directory.CreateDirectory(Path.Combine(root, $"farm-{kill / KillsPerFarm}")).FullName;
            try
            {
                var played = victim.PlayAndKill(folder);
                mostLost = Math.Max(mostLost, SecondsLost(played, LoadCopyOf(folder)));
                if (played is [var first, .., var last])
                    (purchases, inPlay) = (purchases + last.Goods + last.Packs - first.Goods - first.Packs, inPlay + 1);
            }
            catch (Exception failure) when (failure is PlaytestException or StorageException)
            {
                Console.WriteLine($"FAILED at kill {kill + 1}; the save is kept in {folder}.");
                Console.WriteLine(failure);
                return 1;
            }
        }

        Directory.Delete(root, recursive: true);
        Console.WriteLine($"{kills} kills, {kills - inPlay} of them during the start. The save always loaded.");
        Console.WriteLine($"{purchases} purchases, none half applied. At most {mostLost:0.00} s of play was lost.");
        return 0;
    }

    /// <summary>A copy, so that the next start finds the files just as the kill left them.</summary>
    private static Progress LoadCopyOf(string folder)
    {
        var copy = Directory.CreateDirectory(folder + "-copy");
        foreach (var file in new DirectoryInfo(folder).GetFiles())
            file.CopyTo(Path.Combine(copy.FullName, file.Name));

        Progress saved;
        using (var farm = new AuditedFarm(copy.FullName))
        {
            farm.CheckBooks();
            saved = farm.Progress with { Earnings = farm.Saved.Earnings, Sheep = farm.Saved.Sheep };
        }

        copy.Delete(recursive: true);
        return saved;
    }

    /// <exception cref="PlaytestException">A purchase is lost, or too much play.</exception>
    private static double SecondsLost(List<Progress> played, Progress saved)
    {
        if (played is not [var first, .., var last])
            return 0;

        var lost = last.Second - (played.FindLast(moment => moment.IsKeptIn(saved)) ?? first).Second;
        return lost <= MostSecondsLost && saved.Goods >= last.Goods && saved.Packs >= last.Packs
            ? lost
            : throw new PlaytestException($"{lost:0.00} s was lost. Played: {last}. Saved: {saved}.");
    }
}
