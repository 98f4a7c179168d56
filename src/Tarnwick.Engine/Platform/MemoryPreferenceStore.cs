namespace Vantric.Tarnwick.Engine.Platform;

/// <summary>A preference store that lasts as long as the object does.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, string> entries = [];

    public IReadOnlyDictionary<string, string> Entries => entries;

    /// <summary>Memory never is; a test sets this to act out a full disk.</summary>
    public bool IsBehind { get; set; }

    public string? this[string key]
    {
        get => entries.GetValueOrDefault(key);
        set
        {
            if (value is null)
                entries.Remove(key);
            else
                entries[key] = value;
        }
    }

    public void Commit() { }
}
