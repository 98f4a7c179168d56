namespace Vantric.Tarnwick.Engine.Platform;

/// <summary>Asks the player whether ads are welcome. Each callback gets an error's message, or null.</summary>
public interface IAdConsent
{
    bool CanRequestAds { get; }

    /// <summary>Whether the game must offer a way back to the form.</summary>
    bool ArePrivacyOptionsRequired { get; }

    void Update(Action<string?> done);

    void ShowFormIfRequired(Action<string?> done);

    void ShowPrivacyOptions(Action<string?> done);
}
