/*
 * Plays the clip named by videoClip on the device's player and hands the end to one callback;
 * videoEnded stays false from PlayVideo until VideoEnded, so OnResume can tell that a pause cut a
 * film short.
 */
namespace Vantric.Tarnwick.Game;

/// <summary>Plays one film and reports its end exactly once, however it ends. A pause starts it over.</summary>
public sealed class VideoPlayerController : Component
{
    public string videoClip = "";

    private Action? endedCallback;
    private bool videoEnded = true;

    private static IVideoPlayer Player => Device.Get<IVideoPlayer>();

    public void PlayVideo(Action? endCallback)
    {
        (videoEnded, endedCallback) = (false, endCallback);
        if (Player.IsPrepared)
            Player.Play(videoClip);
        else
            Player.Prepare(() => PlayVideo(endCallback));
    }

    public void VideoEnded()
    {
        if (videoEnded)
            return;
        videoEnded = true;
        Player.Stop();
        // The callback is taken out of the field before it runs, because it may itself call
        // PlayVideo, and clearing the field afterwards would lose the next film's callback.
        var callback = endedCallback;
        endedCallback = null;
        callback?.Invoke();
    }

    public void VideoError(string errorMessage)
    {
        Log.Warning(errorMessage);
        VideoEnded();
    }

    protected override void OnEnable()
    {
        Player.Ended.Subscribe(WhileEnabled, VideoEnded);
        Player.Failed.Subscribe(WhileEnabled, VideoError);
    }

    protected override void OnPause() => Player.Stop();

    protected override void OnResume()
    {
        if (!videoEnded)
            PlayVideo(endedCallback);
    }
}
