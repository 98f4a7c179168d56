using System.Diagnostics;
using System.Text.Json;

namespace Vantric.Tarnwick.Playtest.Crash;

/// <summary>Starts a <see cref="Shopper"/> in a process of its own, and kills it at a random moment.</summary>
internal sealed class Victim(Random dice)
{
    public const string CommandName = "shop-until-killed";

    /// <summary>The share of kills that fall into the start, while the save is checked, copied and loaded.</summary>
    private const double EarlyShare = 0.2;

    private static readonly TimeSpan LongestPlay = TimeSpan.FromMilliseconds(600);
    private static readonly TimeSpan LongestStart = TimeSpan.FromMinutes(1);

    private TimeSpan lastStart = TimeSpan.FromSeconds(1);

    /// <returns>What the process reported before it died, frame by frame.</returns>
    /// <exception cref="PlaytestException">It ended by itself, or never got to play.</exception>
    public List<Progress> PlayAndKill(string folder)
    {
        string[] arguments = [typeof(Victim).Assembly.Location, "crash", CommandName, folder];
        using var child = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var firstLine = child.StandardOutput.ReadLineAsync();
        var output = ReadToEnd(child.StandardOutput, firstLine);
        var isHealthy = WaitForMoment(firstLine) && !child.HasExited;
        child.Kill();
        child.WaitForExit();
        if (!isHealthy)
            throw new PlaytestException("The game was not playing when it was to be killed.");

        // The last line is empty, or cut short.
        return [.. output.Result.Split('\n').SkipLast(1).Select(line => JsonSerializer.Deserialize<Progress>(line)!)];
    }

    private static async Task<string> ReadToEnd(StreamReader output, Task<string?> firstLine) =>
        await firstLine is { } first && await output.ReadToEndAsync() is { Length: > 0 } rest ? $"{first}\n{rest}" : "";

    private bool WaitForMoment(Task firstLine)
    {
        if (dice.NextDouble() < EarlyShare)
        {
            Thread.Sleep(lastStart * dice.NextDouble());
            return true;
        }

        var start = Stopwatch.GetTimestamp();
        if (!firstLine.Wait(LongestStart))
            return false;

        lastStart = Stopwatch.GetElapsedTime(start);
        Thread.Sleep(LongestPlay * dice.NextDouble());
        return true;
    }
}
