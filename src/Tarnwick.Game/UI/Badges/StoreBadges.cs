using System.Globalization;

namespace Vantric.Tarnwick.Views;

/// <summary>The badges of the permit shop, the no-ads pack and the starter pack, with its countdown.</summary>
public sealed class StoreBadges : Component
{
    /// <summary>The scale of a badge that is shown.</summary>
    public const float RestScale = 0.7f;

    private const float PopSeconds = 0.3f;
    private const float TickSeconds = 0.5f;
    private const int LongestTime = 16;

    // Canvas units: the docked starter badge's height above the screen's middle, how far its timer steps aside, and
    // how far the column sinks to make room.
    private const float DockedY = 319;
    private const float DockedYUnderNotch = 287;
    private const float DockedTimerShift = 50;
    private const float DockedColumnDrop = 100;

    public Element PowerUpsContainer = null!;
    public Element starterPackNotification = null!;
    public Element permitAndCoNotification = null!;
    public Element noAdsNotifications = null!;
    public Element starterPackBigImage = null!;
    public Element starterPackShortImage = null!;
    public Element starterPackTimer = null!;
    public Label starterPackTime = null!;

    private Routine? countdown;

    private static double SecondsLeft => TheGame.starterPack.starterPackTimer();

    /// <summary>Docks the starter pack's badge near the top, in its small form.</summary>
    public void MoveStarterPackUp()
    {
        var badge = starterPackNotification;
        PowerUpsContainer.SlideTo(Axis.Y, -DockedColumnDrop, PopSeconds);
        badge.ScaleTo(0, PopSeconds, Ease.InBack).Then(() =>
        {
            (starterPackBigImage.Scale, starterPackShortImage.Scale) = (0, 1);
            badge.LocalPosition = badge.LocalPosition with { Y = Utility.IsiPhoneX() ? DockedYUnderNotch : DockedY };
            starterPackTimer.LocalPosition += Vector3.UnitX * DockedTimerShift;
            badge.ScaleTo(RestScale, PopSeconds, Ease.OutBack);
        });
    }

    protected override void OnEnable() => EventManager.triggerStarterPack.Subscribe(WhileEnabled, StarterPack);

    private void StarterPack(StarterPackEvent status)
    {
        if (status == StarterPackEvent.StarterPackUnInitialize)
            HideStarterPack();
        else if (status == StarterPackEvent.StartCounter)
            ShowStarterPack();
    }

    private void ShowStarterPack()
    {
        // Reading the time is what ends a pack that ran out while the game was closed.
        if (SecondsLeft == 0)
            return;

        if (countdown is not { IsRunning: true })
            countdown = Run(CountDown());

        ScaleInTurn(RestScale);
    }

    private void HideStarterPack()
    {
        ScaleInTurn(0);
        countdown?.Stop();
        if (DatabaseManager.GetBool(Constants.isStarterPackClicked, false))
            PowerUpsContainer.SlideTo(Axis.Y, 0, PopSeconds);
    }

    private void ScaleInTurn(float scale)
    {
        this.StopTweens();
        var turns = new Sequence(this);
        foreach (var badge in new[] { starterPackNotification, permitAndCoNotification, noAdsNotifications })
            turns.Append(badge.ScaleTo(scale, PopSeconds, Ease.OutBack));
    }

    private IEnumerable<Wait> CountDown()
    {
        for (var seconds = SecondsLeft; seconds != 0; seconds = SecondsLeft)
        {
            ShowTime(TimeSpan.FromSeconds(seconds));
            yield return Wait.Seconds(TickSeconds);
        }
    }

    private void ShowTime(TimeSpan left)
    {
        Span<char> text = stackalloc char[LongestTime];
        ((int)left.TotalHours).TryFormat(text, out var hours, "00", CultureInfo.InvariantCulture);
        left.TryFormat(text[hours..], out var rest, @"\:mm\:ss", CultureInfo.InvariantCulture);
        starterPackTime.SetText(text[..(hours + rest)]);
    }
}
