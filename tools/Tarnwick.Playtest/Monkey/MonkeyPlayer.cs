/*
 * Draws moves from a weighted repertoire and lets the game run for a random pause after each,
 * until enough simulated time has passed. Paws, Mishaps and Occasions supply most of the moves,
 * and all share one game, one dice and the Note method, which keeps the log for a failure report.
 * The game's Stepped event drives both the frame count and the balance check, so an exception from
 * either comes out through Play.
 */
namespace Vantric.Tarnwick.Playtest.Monkey;

/// <summary>
/// Plays at random, often too fast for any animation to finish. It checks the balances after every frame, and now and
/// then that there is still a way back to the farm.
/// </summary>
public sealed class MonkeyPlayer
{
    private const int RememberedMoves = 30;

    /// <summary>Seconds between one move and the next.</summary>
    private static readonly float[] Hesitations = [0, 0, 0.1f, 0.2f, 0.4f, 0.4f, 0.6f, 1.2f];

    private readonly TestGame game;
    private readonly Random dice;
    private readonly Paws paws;
    private readonly Mishaps mishaps;
    private readonly Action[] repertoire;
    private readonly Queue<string> lastMoves = [];
    private int moves;
    /// <summary>
    /// Playing time is counted in frames because the mishaps move the game's clock, even backwards.
    /// </summary>
    private long frames;

    public MonkeyPlayer(TestGame game, Random dice)
    {
        (this.game, this.dice) = (game, dice);
        // Made before the mishaps, which need its PrepareRun for each restart.
        var occasions = new Occasions(game, dice, Note);
        paws = new Paws(game, dice, Note);
        mishaps = new Mishaps(game, dice, Note, occasions.PrepareRun);
        (int Weight, Action Move)[] weighted =
        [
            (800, paws.ClickButton),
            (90, paws.TapFarm),
            (30, paws.ClickAnywhere),
            (30, paws.Hold),
            (50, paws.Drag),
            (30, paws.TurnWheel),
            (40, paws.PressBack),
            (5, Idle),
            (8, ReturnToFarm),
            (6, occasions.BringOneOn),
            (8, mishaps.Minimise),
            (2, mishaps.Restart),
            (2, mishaps.CutPower),
            (1, mishaps.SwitchLanguage),
            (4, mishaps.JumpClock),
            (4, mishaps.BreakStandIns),
            (2, mishaps.ResizeWindow),
        ];
        // Each move is repeated by its weight, so an even pick honours the weights: ClickButton
        // fills 800 of 1112 places, about 72%, and SwitchLanguage one.
        repertoire = [.. weighted.SelectMany(it => Enumerable.Repeat(it.Move, it.Weight))];
        game.Stepped += () => frames++;
        game.Stepped += game.CheckBalances;
    }

    public IEnumerable<string> LastMoves => lastMoves;

    public string Summary => $"{moves} moves in {Played.TotalMinutes:0.0} minutes, {paws.ButtonsTried} buttons tried";

    private TimeSpan Played => TimeSpan.FromSeconds(frames * TestGame.FrameSeconds);

    /// <summary>A video pays only those who sit through it.</summary>
    private static bool IsWorthWatching => Canvas.OnScreen is [.., { Name: "RewardedAd" }];

    public void Play(TimeSpan duration)
    {
        while (Played < duration)
        {
            dice.Pick(repertoire)();
            // A move may have made the game ask to quit, and play can only go on after a new
            // start.
            if (game.Runtime.QuitRequested)
                mishaps.Restart();
            game.Run(dice.Pick(Hesitations));
            if (IsWorthWatching && dice.Next(2) == 0)
                Idle();
        }

        // Ends each run with the way back to the farm, so a game that is stuck fails here at the
        // latest.
        ReturnToFarm();
    }

    private void Idle()
    {
        var seconds = dice.Next(2, 12);
        Note($"wait {seconds} s");
        game.Run(seconds);
    }

    private void ReturnToFarm()
    {
        Note("close everything");
        game.ReturnToFarm();
    }

    private void Note(string move)
    {
        // Counts notes rather than picks: a restart adds at least two, "quit" and "start again".
        moves++;
        lastMoves.Enqueue($"{Played.TotalSeconds,9:0.00} s  {move}");
        if (lastMoves.Count > RememberedMoves)
            lastMoves.Dequeue();
    }
}
