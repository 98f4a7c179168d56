namespace Vantric.Tarnwick.Desktop.StandIns;

/// <summary>A video player that has no films, so each ends as soon as it starts.</summary>
public sealed class VideoPlayerStandIn : IVideoPlayer
{
    public Signal Ended { get; } = new();

    public Signal<string> Failed { get; } = new();

    public bool IsPrepared { get; private set; }

    public void Prepare(Action whenPrepared)
    {
        IsPrepared = true;
        whenPrepared();
    }

    public void Play(string film)
    {
        Log.Info($"Video stand-in: there is no film \"{film}\".");
        Ended.Raise();
    }

    public void Stop() => IsPrepared = false;
}
