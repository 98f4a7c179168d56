/*
 * Tests by repeated kills whether a farm's save survives. Create builds the public command and
 * nests a hidden one in it, through which Victim starts this same program again as the process to
 * be killed. For each kill, Run lets Victim play in a farm's folder, loads a copy of what the kill
 * left, and has SecondsLost weigh it against the reported frames. The folder itself goes on to the
 * next kill, so a farm grows over several of them. Failures arrive as exceptions, are tallied by
 * where the kill landed, and decide the exit code.
 */
using System.CommandLine;
using Vantric.Tarnwick.Desktop.Storage;
using Vantric.Tarnwick.Playtest.Monkey;

namespace Vantric.Tarnwick.Playtest.Crash;

/// <summary>
/// Kills a game that is playing on a real save, again and again, mostly inside the windows in which value is on its
/// way, and examines whether each restart finds what the game had before the kill.
/// </summary>
internal static class CrashCommand
{
    /// <summary>After so many kills there is little left to buy, and a new farm is begun.</summary>
    private const int KillsPerFarm = 20;

    /// <summary>The share of kills at a random moment; the others are aimed at a window.</summary>
    private const double RandomShare = 0.3;

    private const string Elsewhere = "elsewhere", InTheStart = "in the start";

    public static Command Create()
    {
        var kills = new Option<int>("--kills") { Description = "How many times", DefaultValueFactory = _ => 200 };
        var command = new Command("crash", "Kills a running game, and fails if it loses value.") { kills, Child() };
        command.SetAction(parsed => Run(parsed.GetValue(kills)));
        return command;
    }

    /// <summary>
    /// Victim.PlayAndKill builds its argument list to match: crash, the command name, the folder
    /// and perhaps --aim. Without --aim the shopper gets null and runs errands without stopping in
    /// a window.
    /// </summary>
    private static Command Child()
    {
        var folder = new Argument<string>("folder");
        var aim = new Option<string?>("--aim");
        var command = new Command(Victim.CommandName) { folder, aim };
        command.Hidden = true;
        command.SetAction(parsed =>
        {
            using var farm = new AuditedFarm(parsed.GetRequiredValue(folder));
            new Shopper(farm, parsed.GetValue(aim)).Play();
        });
        return command;
    }

    private static int Run(int kills)
    {
        var root = Directory.CreateTempSubdirectory("tarnwick-crash-").FullName;
        var dice = new Random();
        var victim = new Victim(dice);
        // These keys must cover what WhereLanded can return: a window that Shopper reports but
        // does not list in Windows would make the counting below throw.
        var landed = new[] { InTheStart, Elsewhere }.Concat(Shopper.Windows).ToDictionary(it => it, _ => 0);
        var losses = landed.Keys.ToDictionary(it => it, _ => 0);
        var (mostLost, purchases, kept) = (0.0, 0, "");
        for (var kill = 0; kill < kills; kill++)
        {
            // Integer division groups the kills: 0 to 19 share farm-0, 20 to 39 share farm-1, and
            // the default of 200 uses ten farms.
            var folder = Path.Combine(root, $"farm-{kill / KillsPerFarm}");
            if (!Directory.Exists(folder))
                Directory.CreateDirectory(folder);
            var aim = dice.NextDouble() < RandomShare ? null : dice.Pick(Shopper.Windows);
            var played = new List<Progress>();
            try
            {
                // Assigned before the comparison, so that a failed comparison is still counted
                // under the window of the last frame. If PlayAndKill itself throws, the list stays
                // empty and the kill counts as in the start.
                played = victim.PlayAndKill(folder, aim);
                mostLost = Math.Max(mostLost, SecondsLost(played, LoadCopyOf(folder)));
                if (played is [var first, .., var last])
                    purchases += last.Goods + last.Packs - first.Goods - first.Packs;
            }
            catch (Exception failure) when (failure is PlaytestException or StorageException)
            {
                Console.WriteLine($"FAILED at kill {kill + 1}, aimed at {aim ?? "a random moment"}: {failure.Message}");
                losses[WhereLanded(played)]++;
                // Keeps the first failure's files. They are still as the kill left them, because
                // the restart ran on a copy.
                kept = kept == "" ? KeepCopy(folder) : kept;
                if (failure is StorageException)
                    break;
            }
            finally
            {
                landed[WhereLanded(played)]++;
            }
        }

        Console.WriteLine($"{landed.Values.Sum()} kills. After each, the restart was compared with the last frame "
            + "before the kill:");
        Console.WriteLine($"  {string.Join(", ", Progress.Compared)}, each with what was in flight to it.");
        Console.WriteLine($"Kills where they landed: {Tally(landed)}.");
        Console.WriteLine($"{purchases} purchases, none half applied. At most {mostLost:0.00} s of play was lost.");
        var failed = losses.Values.Sum();
        if (failed > 0)
            Console.WriteLine($"FAILED: {failed} kills lost value: {Tally(losses)}. The first save is kept in {kept}.");
        // The kept save lies in a temporary folder of its own, outside this root, and so outlives
        // it.
        Directory.Delete(root, recursive: true);
        return failed > 0 ? 1 : 0;
    }

    private static string Tally(Dictionary<string, int> counts) =>
        string.Join(", ", counts.Where(it => it.Value > 0).Select(it => $"{it.Key} {it.Value}"));

    private static string WhereLanded(List<Progress> played) =>
        played is [.., var last] ? last.Window ?? Elsewhere : InTheStart;

    private static string KeepCopy(string folder)
    {
        var kept = Directory.CreateTempSubdirectory("tarnwick-lost-").FullName;
        foreach (var file in new DirectoryInfo(folder).GetFiles())
            file.CopyTo(Path.Combine(kept, file.Name));
        return kept;
    }

    /// <summary>A copy, so that the next start finds the files just as the kill left them.</summary>
    private static Progress LoadCopyOf(string folder)
    {
        // A restart that threw skipped the deletion at the end, and CopyTo refuses to overwrite
        // the files it left behind.
        if (Directory.Exists(folder + "-copy"))
            Directory.Delete(folder + "-copy", recursive: true);
        var copy = Directory.CreateDirectory(folder + "-copy");
        foreach (var file in new DirectoryInfo(folder).GetFiles())
            file.CopyTo(Path.Combine(copy.FullName, file.Name));

        Progress saved;
        using (var farm = new AuditedFarm(copy.FullName))
        {
            farm.CheckBooks();
            saved = farm.Progress;
        }

        copy.Delete(recursive: true);
        return saved;
    }

    /// <exception cref="PlaytestException">More is lost than a few seconds of what the farm makes by itself.</exception>
    private static double SecondsLost(List<Progress> played, Progress saved)
    {
        // Fewer than two frames give nothing to compare, but the copy has been loaded and its
        // books checked by then.
        if (played is not [var first, .., var last])
            return 0;

        // With the last frame at 130 s and the newest frame that the save holds at 127.5 s, 2.5 s
        // were lost. If the save holds none of them, the loss is counted from the first frame.
        var lost = last.Second - (played.FindLast(moment => moment.IsKeptIn(saved)) ?? first).Second;
        // In that example this is the first frame at 120 s or later, from which Shortfall counts
        // the sheep that walked in.
        var earlier = played.Find(moment => moment.Second >= last.Second - Progress.MostSecondsLost) ?? first;
        return last.Shortfall(saved, earlier) is var shortfall && shortfall == "" && lost <= Progress.MostSecondsLost
            ? lost
            : throw new PlaytestException($"{lost:0.00} s was lost ({last.Window ?? Elsewhere}): {shortfall}."
                + $"\nPlayed: {last}.\nRestarted: {saved}.");
    }
}
