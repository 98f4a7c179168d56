namespace Vantric.Tarnwick.Desktop.StandIns;

/// <summary>A poster as an ad. It lies on a canvas of its own, above the game and across changes of scene.</summary>
internal sealed class PosterAd(AdFormat format, Poster poster) : IAd
{
    private const int RewardSeconds = 5;

    private Canvas? shown;
    private bool isSpent;

    public event Action<AdEvent>? Happened;

    /// <summary>No money moves.</summary>
    public event Action<long, string>? Paid { add { } remove { } }

    public event Action<string>? FailedToShow;

    public string Response => $"stand-in poster {poster.Id}";

    public bool CanShow => !isSpent && Device.Get<IAdConsent>().CanRequestAds;

    public void Show(Action? rewarded)
    {
        if (format == AdFormat.Banner)
        {
            Hide();
            Put(AdLayouts.Banner(poster));
            return;
        }

        isSpent = true;
        var obstacle = Canvas.OnScreen.Any(canvas => canvas.IsModal) ? "The screen is taken." : null;
        if ((obstacle ?? StandIn.FailureOf("ShowingAds")) is { } error)
        {
            StandIn.Later(() => FailedToShow?.Invoke(error));
            return;
        }

        var countdown = format == AdFormat.Rewarded ? new Countdown(() => Close(rewarded)) : null;
        Put(AdLayouts.FullScreen(format, poster, countdown, onClose: () => Close(rewarded: null)));
        Happened?.Invoke(AdEvent.Opened);
    }

    public void Hide() => shown?.Destroy();

    /// <summary>A full-screen ad that is showing stays until the player is done with it.</summary>
    public void Destroy()
    {
        isSpent = true;
        if (format == AdFormat.Banner)
            Hide();
    }

    private void Put(Canvas canvas)
    {
        shown = Stage.Keep(canvas);
        StandIn.Later(() =>
        {
            if (!canvas.IsGone)
                Happened?.Invoke(AdEvent.Impression);
        });
    }

    private void Close(Action? rewarded)
    {
        Hide();
        rewarded?.Invoke();
        Happened?.Invoke(AdEvent.Closed);
    }

    /// <summary>The seconds that a rewarded ad must be sat through, as a text and a bar.</summary>
    internal sealed class Countdown(Action finished) : Component
    {
        public Label Label { get; set; } = null!;

        public Slider Bar { get; set; } = null!;

        protected override void OnEnable()
        {
            Tween.Value(this, 0, 1, RewardSeconds, share => Bar.Value = share, Ease.Linear);
            Run(Count());
        }

        private IEnumerable<Wait> Count()
        {
            for (var left = RewardSeconds; left > 0; left--)
            {
                Label.Text = Text(Lang.AdRewardIn, left);
                yield return Wait.Seconds(1);
            }

            finished();
        }
    }
}
