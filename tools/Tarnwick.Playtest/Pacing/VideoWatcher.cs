namespace Vantric.Tarnwick.Playtest.Pacing;

/// <summary>Takes every video that the game offers, and has the diary weigh what each one paid.</summary>
internal sealed class VideoWatcher(TestGame game, Diary diary)
{
    /// <summary>Seconds for a video to end and its reward's icons to land.</summary>
    private const float VideoSeconds = 7;

    /// <summary>Seconds for the wheel's page to open.</summary>
    private const float OpeningSeconds = 1;

    /// <summary>Seconds within which the wheel stops.</summary>
    private const float SpinSeconds = 20;

    private const string Spin = "Spin";
    private const string Double = "Double";
    private const string TenPercent = "TenPercent";
    private const string Wheel = "SpinWheelBadge";

    /// <summary>The buttons of the popups and the wheel that start a video.</summary>
    private static readonly string[] Videos = ["Watch", Double, Spin];

    /// <summary>
    /// A video, or the way to one, beside the farm. Nobody spins the wheel again while its boost runs, for a new spin
    /// would only replace it.
    /// </summary>
    public Action? OfferBeside() =>
        IsInReach(TenPercent) ? () => Watch(TenPercent)
        : IsInReach(Wheel) && game.Boosts.GetDoubleCashBoost() is not { isActive: true } ? OpenWheel
        : null;

    /// <summary>Starts the video of what is open, if it has one.</summary>
    public void WatchWhatIsOpen()
    {
        if (Videos.FirstOrDefault(IsInReach) is { } video)
            Watch(video);
    }

    private void OpenWheel()
    {
        game.Click(InReach(Wheel)!);
        game.Run(OpeningSeconds, Playthrough.FrameSeconds);
        WatchWhatIsOpen();
        game.ReturnToFarm();
    }

    private bool IsInReach(string name) => InReach(name) is not null;

    /// <summary>By the button itself, for another of the same name may lie hidden.</summary>
    private Button? InReach(string name) => game.ButtonsInReach().FirstOrDefault(button => button.Name == name);

    /// <summary>What came in beyond the farm's own income, taken as soon as the player is back at the farm.</summary>
    private void Watch(string button)
    {
        if (InReach(button) is not { } target)
            return;
        var (cash, income, start) = (game.Ledger.TotalCash, game.Ledger.CashPerSecond, Time.Elapsed);
        game.Click(target);
        if (button == Spin)
        {
            game.RunUntil(() => IsInReach("Keep"), SpinSeconds, Playthrough.FrameSeconds);
            game.Click(InReach("Keep")!);
        }

        game.Run(VideoSeconds, Playthrough.FrameSeconds);
        if (game.Controller.IsAnyViewShown)
        {
            game.ReturnToFarm();
            game.Run(VideoSeconds, Playthrough.FrameSeconds);
        }

        var paid = game.Ledger.TotalCash - cash - (Time.Elapsed - start) * income;
        // The farm earned the first half of a doubled welcome by itself.
        diary.NoteVideoPayout(button == Double ? paid / 2 : paid, income);
    }
}
