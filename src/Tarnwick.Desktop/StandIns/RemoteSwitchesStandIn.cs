using System.Globalization;

namespace Vantric.Tarnwick.Desktop.StandIns;

/// <summary>Takes the remote switches from the settings, with a default for any missing or unreadable.</summary>
public sealed class RemoteSwitchesStandIn : IRemoteSwitches
{
    private const long AdIntervalSeconds = 180;

    public void Fetch(Action<FetchStatus> done) =>
        StandIn.Later(() => done(StandIn.Fails("RemoteSwitches") ? FetchStatus.Failure : FetchStatus.Success));

    public bool GetBool(string key) =>
        bool.TryParse(Device.Settings[key], out var value) ? value : key is "AdsEnabled" or "RewardedResearch";

    public long GetLong(string key) => long.TryParse(Device.Settings[key], CultureInfo.InvariantCulture, out var value)
        ? value
        : key is nameof(AdIntervalSeconds) ? AdIntervalSeconds : 0;
}
