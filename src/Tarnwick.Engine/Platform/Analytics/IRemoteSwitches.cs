namespace Vantric.Tarnwick.Engine.Platform;

/// <summary>How a fetch of the remote switches ended.</summary>
public enum FetchStatus
{
    Success,
    Failure,
    Pending,
}

/// <summary>Values that a game's operator can change from afar. A key that is not held reads as false or 0.</summary>
public interface IRemoteSwitches
{
    /// <summary>Answers in a later frame. After a success the fetched values are the ones that are read.</summary>
    void Fetch(Action<FetchStatus> done);

    bool GetBool(string key);

    long GetLong(string key);
}
