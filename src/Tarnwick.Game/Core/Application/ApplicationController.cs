namespace Vantric.Tarnwick.Game;

/// <summary>The farm's ear to its platform: going to the background, coming back, and answers to requests.</summary>
public sealed class ApplicationController : Component
{
    private static readonly PerRun<Action<bool>?> sharingCallBack = new(() => null);
    private static readonly PerRun<Action<bool>?> permitCallBack = new(() => null);

    private bool _notificationSent;

    /// <summary>Hears the result of every share from now on.</summary>
    public static Action<bool>? SharingCallBack
    {
        set => sharingCallBack.Value = value;
    }

    /// <summary>Hears the answer to the next request for a permission.</summary>
    public static Action<bool>? PermitCallBack
    {
        set => permitCallBack.Value = value;
    }

    /// <summary>Shares a picture among the game's files. <see cref="SharingCallBack"/> hears how it went.</summary>
    public void Share(string fileName, string header, string message) => Device.Get<ISharing>().Share(
        new ShareRequest(fileName, header, message, $"{Configs.BundleIndentifier}.imagesharing"),
        isShared => (isShared ? (Action)SharingSuccess : SharingFailure)());

    public void SharingSuccess() => sharingCallBack.Value?.Invoke(true);

    public void SharingFailure() => sharingCallBack.Value?.Invoke(false);

    public void OnPermit() => AnswerPermit(true);

    public void NotPermit() => AnswerPermit(false);

    protected override void OnStart()
    {
        // Making one registers the reminders' channel.
        _ = new LocalNotification();
        Peltrix.Instance.ShowBannerAd();
    }

    protected override void OnPause() => ApplicationPaused();

    protected override void OnResume() => ApplicationResumed();

    private void ApplicationPaused()
    {
        // Until the farm is built there is nothing to remind of; a start that failed never builds one.
        if (_notificationSent || !TheGame.IsFarmBuilt)
            return;

        _notificationSent = true;
        TheGame.localNotificationController.CreateNotifications();
    }

    private void ApplicationResumed()
    {
        _notificationSent = false;
        var sound = SoundController.Instance;
        if (!sound.IsBgMusicPlaying)
            return;
        sound.StopBGMusicOnly();
        sound.PlayBGMusic();
    }

    private static void AnswerPermit(bool isGranted)
    {
        permitCallBack.Value?.Invoke(isGranted);
        permitCallBack.Reset();
    }
}
