using System.Globalization;

namespace Vantric.Tarnwick.Engine.Platform;

/// <summary>Texts under keys that outlive the run. Both may hold any UTF-16 unit.</summary>
public interface IPreferenceStore
{
    /// <summary>Whether the last commit failed, so that a kill now would lose earlier frames too.</summary>
    bool IsBehind => false;

    /// <summary>The stored text, or null. Storing null removes the key.</summary>
    string? this[string key] { get; set; }

    /// <summary>Makes the writes since the last commit durable, all or none. Called after each frame.</summary>
    void Commit();

    /// <summary>The next trouble that has not been reported yet, if any.</summary>
    SaveTrouble? TakeTrouble() => null;

    int GetInt(string key, int defaultValue = 0) =>
        int.TryParse(this[key], CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    void SetInt(string key, int value) => this[key] = value.ToString(CultureInfo.InvariantCulture);
}
