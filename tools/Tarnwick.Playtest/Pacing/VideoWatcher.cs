namespace Vantric.Tarnwick.Playtest.Pacing;

/// <summary>Takes every video that the game offers, and has the diary weigh what each one paid.</summary>
internal sealed class VideoWatcher(TestGame game, Diary diary)
{
    /// <summary>Seconds for a video to end and its reward's icons to land.</summary>
    private const float VideoSeconds = 7;

    /// <summary>Seconds for a video to start, or for the game to say that there is none.</summary>
    private const float StartingSeconds = 0.5f;

    /// <summary>Seconds for the wheel's page to open.</summary>
    private const float OpeningSeconds = 1;

    /// <summary>Seconds within which the wheel stops.</summary>
    private const float SpinSeconds = 20;

    /// <summary>How long a player who was told that there is no video leaves the videos alone.</summary>
    private static readonly TimeSpan PatienceAfterRefusal = TimeSpan.FromMinutes(5);

    private const string Spin = "Spin";
    private const string Double = "Double";
    private const string TenPercent = "TenPercent";
    private const string Wheel = "SpinWheelBadge";

    /// <summary>The buttons of the popups and the wheel that start a video.</summary>
    private static readonly string[] Videos = ["Watch", Double, Spin];

    private TimeSpan refusedUntil;

    private bool IsPatient => diary.Now < refusedUntil;

    /// <summary>
    /// A video, or the way to one, beside the farm. Nobody spins the wheel again while its boost runs, for a new spin
    /// would only replace it.
    /// </summary>
    public Action? OfferBeside() =>
        IsPatient ? null
        : IsInReach(TenPercent) ? () => Watch(TenPercent)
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

    /// <summary>
    /// What came in beyond the farm's own income, taken as soon as the player is back at the farm. Told that there is no
    /// video, the player tries again only some minutes later.
    /// </summary>
    private void Watch(string button)
    {
        if (IsPatient || InReach(button) is not { } target)
            return;
        var (cash, income, start) = (game.Ledger.TotalCash, game.Ledger.CashPerSecond, Time.Elapsed);
        var watched = game.Controller.videoAdsController.adsWatchedLifeTime;
        game.Click(target);
        game.Run(StartingSeconds, Playthrough.FrameSeconds);
        var isShown = game.Controller.videoAdsController.adsWatchedLifeTime > watched;
        if (!isShown)
            refusedUntil = diary.Now + PatienceAfterRefusal;
        if (isShown && button == Spin)
        {
            game.RunUntil(() => IsInReach("Keep"), SpinSeconds, Playthrough.FrameSeconds);
            if (InReach("Keep") is { } keep)
                game.Click(keep);
        }

        game.Run(VideoSeconds, Playthrough.FrameSeconds);
        if (game.Controller.IsAnyViewShown)
        {
            game.ReturnToFarm();
            game.Run(VideoSeconds, Playthrough.FrameSeconds);
        }

        if (!isShown)
            return;
        var paid = game.Ledger.TotalCash - cash - (Time.Elapsed - start) * income;
        // The farm earned the first half of a doubled welcome by itself.
        diary.NoteVideoPayout(button == Double ? paid / 2 : paid, income);
    }
}
