using System.Diagnostics;
using System.Text.Json;

namespace Vantric.Tarnwick.Playtest.Crash;

/// <summary>
/// Starts a <see cref="Shopper"/> in a process of its own, and kills it: at a random moment, or once it is inside the
/// risky window that it was sent to.
/// </summary>
internal sealed class Victim(Random dice)
{
    public const string CommandName = "shop-until-killed";

    /// <summary>The share of random kills that fall into the start, while the save is checked, copied and loaded.</summary>
    private const double EarlyShare = 0.2;

    private static readonly TimeSpan LongestPlay = TimeSpan.FromMilliseconds(600);
    private static readonly TimeSpan LongestStart = TimeSpan.FromMinutes(1);

    private TimeSpan lastStart = TimeSpan.FromSeconds(1);

    /// <param name="folder">The farm's data folder.</param>
    /// <param name="aim">The window to kill it in, or none for a random moment.</param>
    /// <returns>What the process reported before it died, frame by frame.</returns>
    /// <exception cref="PlaytestException">It ended by itself, or never got to play.</exception>
    public List<Progress> PlayAndKill(string folder, string? aim)
    {
        List<string> arguments = [typeof(Victim).Assembly.Location, "crash", CommandName, folder];
        if (aim is not null)
            arguments.AddRange(["--aim", aim]);
        using var child = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var (lines, firstLine, inWindow) = (new List<string>(), new TaskCompletionSource(), new TaskCompletionSource());
        child.OutputDataReceived += (_, line) =>
        {
            if (line.Data is null or Shopper.InWindow)
            {
                inWindow.TrySetResult();
            }
            else
            {
                lock (lines)
                    lines.Add(line.Data);
            }

            firstLine.TrySetResult();
        };
        child.BeginOutputReadLine();
        var isHealthy = (aim is null ? WaitForMoment(firstLine.Task) : inWindow.Task.Wait(LongestStart))
            && !child.HasExited;
        child.Kill();
        child.WaitForExit();
        if (!isHealthy)
            throw new PlaytestException("The game was not playing when it was to be killed.");

        lock (lines)
            return [.. lines.Select(Read).OfType<Progress>()];
    }

    /// <returns>Null for the last line, which the kill may have cut short.</returns>
    private static Progress? Read(string line)
    {
        try
        {
            return JsonSerializer.Deserialize<Progress>(line);
        }
        catch (JsonException)
        {
            return null;
        }
    }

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
