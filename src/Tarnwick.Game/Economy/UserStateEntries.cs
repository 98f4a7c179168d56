using System.Globalization;

namespace Vantric.Tarnwick.Iso;

/// <summary>Writes numbers into a backup of the player's progress, and from a backup into the saved game.</summary>
public static class UserStateEntries
{
    extension(Dictionary<string, string> state)
    {
        public void Put(string entry, double value) => state[entry] = value.ToString(CultureInfo.InvariantCulture);

        public void RestoreInt(string entry, string key)
        {
            if (state.TryGetValue(entry, out var text))
                DatabaseManager.SetInt(key, Utility.toInt(text));
        }

        public void RestoreDouble(string entry, string key)
        {
            if (state.TryGetValue(entry, out var text))
                DatabaseManager.SetDouble(key, Utility.toDouble(text));
        }
    }
}
