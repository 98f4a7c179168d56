namespace Vantric.Tarnwick.Engine.Platform;

/// <summary>The shapes that an ad comes in. All but the banner fill the screen.</summary>
public enum AdFormat
{
    AppOpen,
    Banner,
    Interstitial,
    Rewarded,
}

/// <summary>One of the suppliers behind an ad network, and why it is not ready if it is not.</summary>
public readonly record struct AdAdapter(string Name, string? Trouble = null);

/// <summary>Supplies ads. It answers on the main thread, in a later frame.</summary>
public interface IAdNetwork
{
    /// <summary>The unit that serves a format without counting for anything.</summary>
    string TestUnit(AdFormat format);

    void Initialise(Action<IReadOnlyList<AdAdapter>> done);

    void Load(AdFormat format, string unit, Action<IAd> loaded, Action<string> failed);
}
