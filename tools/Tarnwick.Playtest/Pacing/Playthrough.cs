namespace Vantric.Tarnwick.Playtest.Pacing;

/// <summary>A fresh install with the shipped tables, played for an hour and then in four short visits a day.</summary>
public sealed class Playthrough : IDisposable
{
    /// <summary>Twice the window's, and still short enough for the fastest held button.</summary>
    internal const float FrameSeconds = 1 / 15f;

    /// <summary>Each restart takes the next seed, so playthroughs start this far apart.</summary>
    private const int MostRestarts = 1000;

    /// <summary>The pay for the time away is on screen by then.</summary>
    private const float WelcomeSeconds = 1;

    private static readonly TimeSpan FirstSitting = TimeSpan.FromHours(1);
    private static readonly TimeSpan Visit = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan VisitPeriod = TimeSpan.FromHours(6);

    /// <summary>A game that brings nothing new for so long has missed its targets anyway.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromDays(5);

    private readonly TestGame game;
    private readonly SensiblePlayer player;

    /// <param name="tables">A folder whose tables are played instead of those that were built in.</param>
    /// <param name="watchesVideos">The player takes every video that the game offers.</param>
    public Playthrough(int seed, DirectoryInfo? tables = null, bool watchesVideos = false)
    {
        game = TestGame.Start(game => UseTables(game, tables), seed * MostRestarts);
        Diary = new Diary(game);
        player = new SensiblePlayer(game, Diary, seed, watchesVideos);
        game.FinishTutorial();
        Diary.NoteTutorialDone();
    }

    public Diary Diary { get; }

    /// <summary>Plays on in the first sitting, until so long after the start.</summary>
    public void PlayOpening(TimeSpan until) => player.PlayUntil(until, Outlook.Staying);

    /// <summary>Plays until nothing is left to reach, and reports after each sitting.</summary>
    public void PlayToTheEnd(Action<TestGame> afterSitting)
    {
        PlayOpening(FirstSitting - Visit);
        for (var end = FirstSitting; ; end += VisitPeriod)
        {
            player.PlayUntil(end, Outlook.Leaving);
            afterSitting(game);
            if (Diary.IsComplete || end - Diary.LastFirst > Patience)
                return;
            game.Machine.AnalyticsLines.Clear();
            game.Machine.Log.Lines.Clear();
            game.Restart(after: end + VisitPeriod - Visit - Diary.Now);
            game.Run(WelcomeSeconds);
        }
    }

    public void Dispose() => game.Dispose();

    private static void UseTables(TestGame game, DirectoryInfo? folder)
    {
        game.UseShippedTables();
        foreach (var file in folder?.GetFiles("*.csv") ?? [])
            game.Machine.Tables[$"Files/{Path.ChangeExtension(file.Name, null)}"] = File.ReadAllText(file.FullName);
    }
}
